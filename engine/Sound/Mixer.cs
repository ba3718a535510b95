namespace Tonelane.Engine;

/// <summary>Adds up the playing sources for the sound card, or keeps their time when there is none.</summary>
public sealed class Mixer(IAudioDevice device)
{
    public const int SampleRate = 44100;

    /// <summary>The usual seconds from mixing a sample to hearing it; cards do not tell their own.</summary>
    public const double Latency = 0.02;

    /// <summary>A card asks for blocks in uneven bursts; its pace is averaged over this many seconds.</summary>
    private const double Settling = 0.4;

    /// <summary>A block that is further off the pace than this follows a break, and sets a new one.</summary>
    private const double LongestJitter = 0.1;

    private readonly List<AudioSource> sources = [];
    private double frameAt;
    private double nextHeardAt = double.NegativeInfinity;

    /// <summary>While it is set, every source is silent and keeps its place.</summary>
    public bool IsHeld { get; set; }

    internal Lock Gate { get; } = new();

    internal bool IsSuspended { get; set; }

    /// <param name="keepsGameTime">See <see cref="AudioSource.KeepsGameTime"/>.</param>
    public AudioSource CreateSource(bool keepsGameTime = false)
    {
        lock (Gate)
        {
            sources.Add(new AudioSource(this) { KeepsGameTime = keepsGameTime });
            return sources[^1];
        }
    }

    /// <inheritdoc cref="IAudioDevice.Decode"/>
    public AudioClip? Decode(byte[] file) => device.Decode(file) is { FrameCount: > 0 } clip ? clip : null;

    /// <summary>Reads and decodes a sound file off the main thread; the result is null when either fails.</summary>
    public Task<AudioClip?> Load(string path) => Device.InBackground(() =>
    {
        try
        {
            return Decode(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    });

    /// <summary>Called by the sound card's thread for the next block of left and right samples.</summary>
    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (Gate)
        {
            if (IsSuspended || IsHeld)
                return;
            double length = (double)output.Length / SampleRate;
            double now = device.Seconds;
            double expected = now + Latency;
            double jitter = expected - nextHeardAt;

            // Nothing is heard before it is handed over. A block asked for later than the pace allows follows a dropout,
            // short or long, or is the first: the card then plays at once what it is given.
            nextHeardAt = jitter > LongestJitter ? now
                : jitter < -LongestJitter ? expected
                : Math.Max(now, nextHeardAt + jitter * Math.Min(1, length / Settling));
            foreach (AudioSource source in sources)
                source.MixInto(output, nextHeardAt - frameAt);
            nextHeardAt += length;
        }
        foreach (ref Vector2 frame in output)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    /// <summary>Moves on, by a frame's length, the sources that the card does not move.</summary>
    internal void BeginFrame(float seconds)
    {
        lock (Gate)
        {
            frameAt = device.Seconds;
            foreach (AudioSource source in sources)
            {
                if (!IsHeld && (source.KeepsGameTime || !device.IsPulling))
                    source.Advance(seconds);
            }
        }
    }
}
