namespace Tonelane.Engine;

/// <summary>A point of a curve, and the curve's slope there.</summary>
public readonly record struct Keyframe(float Time, float Value, float Slope = 0);

/// <summary>A cubic Hermite curve through keys, held at its end values outside them.</summary>
public sealed class KeyedCurve
{
    private readonly List<Keyframe> keys;

    /// <summary>Keys of the same time keep their order.</summary>
    public KeyedCurve(params Keyframe[] keyframes)
    {
        // Room for a smooth key, so that adding one does not grow the list.
        keys = new List<Keyframe>(keyframes.Length + 1);
        foreach (Keyframe key in keyframes)
        {
            int index = keys.Count;
            while (index > 0 && keys[index - 1].Time > key.Time)
                index--;
            keys.Insert(index, key);
        }
    }

    /// <summary>Adds a key whose slope is the mean of the slopes to its neighbours. Keys already there keep theirs.</summary>
    /// <remarks>Written without queries: a pickup's flight adds one as it takes off, in the middle of a run.</remarks>
    public KeyedCurve AddSmoothKey(float time, float value)
    {
        for (int i = keys.Count - 1; i >= 0; i--)
        {
            if (keys[i].Time == time)
                keys.RemoveAt(i);
        }
        int index = 0;
        while (index < keys.Count && keys[index].Time < time)
            index++;
        // Summed in double, as the mean of a sequence of floats is.
        (double sum, int count) = (0, 0);
        for (int i = Math.Max(0, index - 1); i <= index && i < keys.Count; i++, count++)
            sum += (keys[i].Value - value) / (keys[i].Time - time);
        keys.Insert(index, new Keyframe(time, value, count == 0 ? 0 : (float)(sum / count)));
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
