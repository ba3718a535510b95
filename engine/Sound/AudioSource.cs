namespace Tonelane.Engine;

/// <summary>Plays one clip at a time. Made by <see cref="Mixer.CreateSource"/>.</summary>
public sealed class AudioSource
{
    private const float HighestPitch = 3;

    /// <summary>The part of a volume change made in each output frame; a sudden step would click.</summary>
    private const float VolumeGlide = 0.01f;

    private readonly Mixer mixer;
    private AudioClip? clip;
    private double cursor;
    private double playedFrom;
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

    public float Volume { get; set; } = 1;

    /// <summary>The playback rate, from 0 to 3.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, HighestPitch); } = 1;

    public bool Loop { get; set; }

    /// <summary>False again, with the position back at 0, once a clip that does not loop has ended.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip; a value outside it is moved to its nearer end.</summary>
    public float Position
    {
        get
        {
            lock (mixer.Gate)
            {
                double ahead = IsPlaying ? mixer.SecondsMixedAhead * Pitch : 0;
                return clip is null ? 0 : (float)Math.Max(cursor / clip.SampleRate - ahead, Math.Min(playedFrom, cursor) / clip.SampleRate);
            }
        }

        set
        {
            lock (mixer.Gate)
                playedFrom = cursor = clip is null ? 0 : Math.Clamp((double)value * clip.SampleRate, 0, clip.FrameCount - 1);
        }
    }

    /// <summary>Plays on from the present position.</summary>
    public void Play()
    {
        lock (mixer.Gate)
        {
            if (IsPlaying || clip is null)
                return;
            (IsPlaying, playedFrom, heardVolume) = (true, cursor, Volume);
        }
    }

    public void Pause()
    {
        lock (mixer.Gate)
        {
            Position = Position;
            IsPlaying = false;
        }
    }

    internal void Skip(double seconds)
    {
        if (!IsPlaying || clip is null)
            return;
        cursor = Math.Max(0, cursor + seconds * Pitch * clip.SampleRate);
        Wrap(clip);
    }

    internal void MixInto(Span<Vector2> output)
    {
        if (clip is null)
            return;
        double stride = (double)Pitch * clip.SampleRate / Mixer.SampleRate;
        for (int i = 0; i < output.Length && IsPlaying; i++)
        {
            heardVolume += (Volume - heardVolume) * VolumeGlide;
            output[i] += clip.Sample(cursor) * heardVolume;
            cursor += stride;
            Wrap(clip);
        }
    }

    private void Wrap(AudioClip playing)
    {
        if (cursor < playing.FrameCount)
            return;
        cursor = Loop ? cursor % playing.FrameCount : 0;
        IsPlaying = Loop;
    }
}
