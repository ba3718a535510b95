using System.Diagnostics;

namespace Tonelane.Engine;

/// <summary>Adds up the playing sources for the sound card, or keeps their time when there is none.</summary>
public sealed class Mixer(IAudioDevice device)
{
    public const int SampleRate = 44100;

    private readonly List<AudioSource> sources = [];
    private long filledAt;
    private double filledSeconds;

    /// <summary>While it is set, every source is silent and keeps its place.</summary>
    public bool IsHeld { get; set; }

    internal Lock Gate { get; } = new();

    internal bool IsSuspended { get; set; }

    /// <summary>The card takes sound in blocks; this much of the latest ones has not been heard yet.</summary>
    internal double SecondsMixedAhead => Math.Max(0, filledSeconds - Stopwatch.GetElapsedTime(filledAt).TotalSeconds);

    public AudioSource CreateSource()
    {
        lock (Gate)
        {
            sources.Add(new AudioSource(this));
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
            foreach (AudioSource source in sources)
                source.MixInto(output);
            filledSeconds = (double)output.Length / SampleRate;
            filledAt = Stopwatch.GetTimestamp();
        }
        foreach (ref Vector2 frame in output)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    /// <summary>Leaves the sources exactly as far on as the frame moved the game, of the time that really passed.</summary>
    internal void Account(float passed, float counted)
    {
        float skip = device.IsPulling ? counted - passed : counted;
        if (skip == 0 || IsHeld)
            return;
        lock (Gate)
        {
            foreach (AudioSource source in sources)
                source.Skip(skip);
        }
    }
}
