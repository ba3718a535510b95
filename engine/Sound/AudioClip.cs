namespace Tonelane.Engine;

/// <summary>Decoded sound: interleaved 16-bit samples. A clip without samples is silence of the given length.</summary>
public sealed class AudioClip(int frameCount, int sampleRate, int channels = 1, short[]? samples = null)
{
    public int FrameCount => frameCount;

    public int SampleRate => sampleRate;

    public float Length => (float)frameCount / sampleRate;

    /// <summary>Left and right at a position between frames, from -1 to 1.</summary>
    internal Vector2 Sample(double position)
    {
        int frame = (int)position;
        return Vector2.Lerp(At(frame), At(Math.Min(frame + 1, frameCount - 1)), (float)(position - frame));
    }

    private Vector2 At(int frame) => samples is null
        ? Vector2.Zero
        : new Vector2(samples[frame * channels], samples[frame * channels + (channels > 1 ? 1 : 0)]) / 32768;
}
