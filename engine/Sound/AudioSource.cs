namespace Tonelane.Engine;

/// <summary>Plays one clip at a time. Made by <see cref="Mixer.CreateSource"/>.</summary>
public sealed class AudioSource
{
    private const float HighestPitch = 3;

    /// <summary>The part of a volume change made in each output frame; a sudden step would click.</summary>
    private const float VolumeGlide = 0.01f;

    /// <summary>Sound that has strayed further than this from the game, in seconds, leaps back; less is eased away.</summary>
    private const double LongestStray = 0.012;

    /// <summary>The largest change of speed that eases it: five cents, which the ear does not notice.</summary>
    private const double StrongestNudge = 0.003;

    private readonly Mixer mixer;
    private AudioClip? clip;
    private double cursor;

    /// <summary>For a source that keeps game time: where the card has got to, or null until it has joined in.</summary>
    private double? mixedTo;
    private float heardVolume;

    internal AudioSource(Mixer mixer) => this.mixer = mixer;

    /// <summary>Setting it stops the source at the new clip's start.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            lock (mixer.Gate)
                (clip, cursor, IsPlaying) = (value, 0, false);
        }
    }

    /// <summary>
    /// For music: the position moves with the frames, and what is heard follows it through the card's delay, drift and
    /// dropouts. The price is the first instant after a start or a seek, which is skipped.
    /// </summary>
    public bool KeepsGameTime { get; internal init; }

    public float Volume { get; set; } = 1;

    /// <summary>The playback rate, from 0 to 3.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, HighestPitch); } = 1;

    public bool Loop { get; set; }

    /// <summary>False again, with the position back at 0, once a clip that does not loop has ended.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip; a value outside it is moved to its nearer end. What is heard leaps there.</summary>
    public float Position
    {
        get => clip is null ? 0 : (float)(cursor / clip.SampleRate);
        set
        {
            lock (mixer.Gate)
                (cursor, mixedTo) = (clip is null ? 0 : Math.Clamp((double)value * clip.SampleRate, 0, clip.FrameCount - 1), null);
        }
    }

    /// <summary>Plays on from the present position.</summary>
    public void Play()
    {
        lock (mixer.Gate)
        {
            if (!IsPlaying && clip is not null)
                (IsPlaying, mixedTo, heardVolume) = (true, null, Volume);
        }
    }

    public void Pause()
    {
        lock (mixer.Gate)
            IsPlaying = false;
    }

    internal void Advance(double seconds)
    {
        if (IsPlaying && clip is not null)
            MoveTo(cursor + seconds * Pitch * clip.SampleRate, clip);
    }

    /// <param name="heardAfter">The seconds from the start of the latest frame until this block will be heard.</param>
    internal void MixInto(Span<Vector2> output, double heardAfter)
    {
        if (!IsPlaying || clip is null)
            return;
        double rate = (double)Pitch * clip.SampleRate;
        if (!KeepsGameTime)
        {
            MoveTo(Mix(output, clip, cursor, rate), clip);
            return;
        }

        double due = Math.Max(0, cursor + heardAfter * rate);
        double stray = (due - mixedTo) / rate ?? double.PositiveInfinity;
        mixedTo = Math.Abs(stray) <= LongestStray
            ? Mix(output, clip, mixedTo!.Value, rate * (1 + Math.Clamp(stray, -StrongestNudge, StrongestNudge)))
            : Mix(output, clip, due, rate);
    }

    private double Mix(Span<Vector2> output, AudioClip playing, double from, double rate)
    {
        for (int i = 0; i < output.Length && (Loop || from < playing.FrameCount); i++)
        {
            heardVolume += (Volume - heardVolume) * VolumeGlide;
            output[i] += playing.Sample(from < playing.FrameCount ? from : from % playing.FrameCount) * heardVolume;
            from += rate / Mixer.SampleRate;
        }
        return from;
    }

    private void MoveTo(double frame, AudioClip playing)
    {
        cursor = frame;
        if (frame < playing.FrameCount)
            return;
        (cursor, IsPlaying) = (Loop ? frame % playing.FrameCount : 0, Loop);
        mixedTo -= frame - cursor;
    }
}
