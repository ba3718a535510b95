namespace Tonelane.Engine;

/// <summary>The one linear-progress routine.</summary>
public static class Tween
{
    /// <summary>
    /// Hands <paramref name="apply"/> a progress that grows each frame by the frame time over the duration, starting in
    /// this frame. On the frame after it has reached 1, or at once for a duration of 0, it hands over exactly 1 and ends.
    /// </summary>
    /// <param name="unscaled">Counts real time, whatever the time scale.</param>
    public static IEnumerator Over(float seconds, Action<float> apply, bool unscaled = false)
    {
        for (float t = 0; seconds > 0 && t < 1;)
        {
            t += (unscaled ? Time.UnscaledDelta : Time.UnscaledDelta * Time.Scale) / seconds;
            apply(MathF.Min(t, 1));
            yield return null;
        }
        apply(1);
    }
}
