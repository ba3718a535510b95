namespace Tonelane.Engine;

/// <summary>A point of a curve, and the curve's slope there.</summary>
public readonly record struct Keyframe(float Time, float Value, float Slope = 0);

/// <summary>A cubic Hermite curve through keys, held at its end values outside them.</summary>
public sealed class KeyedCurve(params Keyframe[] keyframes)
{
    private readonly List<Keyframe> keys = [.. keyframes.OrderBy(key => key.Time)];

    /// <summary>Adds a key whose slope is the mean of the slopes to its neighbours. Keys already there keep theirs.</summary>
    public KeyedCurve AddSmoothKey(float time, float value)
    {
        keys.RemoveAll(key => key.Time == time);
        int index = keys.Count(key => key.Time < time);
        float slope = keys.Where((_, i) => i == index - 1 || i == index)
            .Select(key => (key.Value - value) / (key.Time - time))
            .DefaultIfEmpty()
            .Average();
        keys.Insert(index, new Keyframe(time, value, slope));
        return this;
    }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Count; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }
}
