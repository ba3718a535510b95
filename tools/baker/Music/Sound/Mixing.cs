/*
 * Changes the level of whole sample arrays, with levels given in decibels and applied as linear
 * gains. The methods that change samples overwrite the array they are given, and Sum adds into the
 * first track and returns it.
 */
namespace Tonelane.Baker.Music;

/// <summary>Changes of level, made in place on interleaved stereo samples.</summary>
public static class Mixing
{
    private const float AttackPerFrame = 1 / (0.004f * Studio.SampleRate);
    private const float ReleasePerFrame = 1 / (0.08f * Studio.SampleRate);

    public static double PeakDecibels(this float[] samples) => 20 * Math.Log10(samples.Max(MathF.Abs));

    public static void Amplify(this float[] samples, double decibels)
    {
        float gain = Gain(decibels);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>
    /// The first track becomes the mix, so the others must be at least as long, and an empty
    /// sequence throws.
    /// </summary>
    public static float[] Sum(IEnumerable<float[]> tracks) => tracks.Aggregate((mix, track) =>
    {
        for (int i = 0; i < mix.Length; i++)
            mix[i] += track[i];
        return mix;
    });

    public static void FadeOut(this float[] samples, double seconds)
    {
        int length = (int)(seconds * Studio.SampleRate) * Studio.Channels;
        // Counts back from the end, so the very last sample is multiplied by zero.
        for (int left = 0; left < length; left++)
            samples[^(left + 1)] *= (float)left / length;
    }

    /// <summary>Turns the level down ahead of each peak that would pass the ceiling, without delaying the sound.</summary>
    public static void Limit(this float[] samples, double ceilingDecibels)
    {
        float ceiling = Gain(ceilingDecibels);
        var gains = new float[samples.Length / Studio.Channels];
        float gain = 1;
        for (int frame = 0; frame < gains.Length; frame++)
        {
            float peak = MathF.Max(MathF.Abs(samples[2 * frame]), MathF.Abs(samples[2 * frame + 1]));
            // The gain drops at once to what a peak needs and then creeps back towards 1. In a
            // silent frame the division gives infinity, so the release term wins.
            gain = gains[frame] = MathF.Min(gain + (1 - gain) * ReleasePerFrame, ceiling / peak);
        }
        // Walking backwards spreads each drop over the frames before it, at most 1/176.4 per
        // frame: a drop to 0.5 begins about 88 frames, or 2 ms, early. Gains are only lowered
        // here, so the ceiling still holds.
        for (int frame = gains.Length - 2; frame >= 0; frame--)
            gains[frame] = MathF.Min(gains[frame], gains[frame + 1] + AttackPerFrame);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gains[i / Studio.Channels];
    }

    private static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);
}
