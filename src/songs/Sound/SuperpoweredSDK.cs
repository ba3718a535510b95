namespace Tonelane.Songs;

/// <summary>The one source that all music plays on. Fades count real time, and only one runs at once.</summary>
public sealed class SuperpoweredSDK : Node
{
    private const float HighestSpeed = 3;
    private const float DefaultBpm = 100;
    private const float BeatPhase = 0.835f;

    /// <summary>The volume that a fade-in ends at.</summary>
    public float songVolume = 1;

    private Routine? loading;
    private Routine? fade;

    public static SuperpoweredSDK Instance => Sole<SuperpoweredSDK>.Required;

    public AudioSource audioSource { get; } = Audio.CreateSource(keepsGameTime: true);

    /// <summary>In seconds, as of the last <see cref="UpdateMusicLength"/>.</summary>
    public float musicLength { get; private set; }

    public bool isReady { get; private set; }

    /// <summary>The volume last applied.</summary>
    public float currVolume => audioSource.Volume;

    /// <summary>True once the file that was last asked for has turned out to be missing or not to be music.</summary>
    public bool HasLoadFailed => loading is { IsDone: true } && !isReady;

    /// <summary>Reads "bpm|offset in milliseconds" as the tempo and the seconds until the first beat.</summary>
    public static (float Bpm, float Phase) ParseBPM(string? bpmStr)
    {
        if (string.IsNullOrEmpty(bpmStr))
            return (DefaultBpm, 0);
        if (bpmStr.Split('|') is not [var tempo, var offset, ..])
            throw new FormatException($"'{bpmStr}' holds no offset.");
        float bpm = float.Parse(tempo);
        float beat = 60 / bpm;
        float phase = float.Parse(offset) / 1000 + beat * BeatPhase;
        return (bpm, phase > beat ? phase % beat : phase);
    }

    /// <summary>Files are not analysed: each has the default tempo.</summary>
    public static (float Bpm, float Phase) GetBPM(string path) => ParseBPM(null);

    /// <summary>The folders from which the player's own music can be reached, joined by "|".</summary>
    public static string AndroidSdCardPath() => string.Join('|', Device.StorageRoots);

    /// <summary>The API level of a phone's system; the desktop game runs on none, so it is 0.</summary>
    public static int GetAndroiSDKInt() => 0;

    /// <summary>Decoded music is let go with its clip, so there is nothing else to free.</summary>
    public void RemoveMusic(string path)
    {
    }

    /// <summary>Starts to load an MP3 file. It never plays by itself: the caller waits for <see cref="IsReady"/>.</summary>
    public void LoadMusic(string path, bool isPlayAfterLoad, bool isLoop)
    {
        Log.Info(path);
        (musicLength, isReady, audioSource.Loop) = (0, false, isLoop);
        loading?.Stop();
        loading = Run(Load(path));
    }

    public bool IsReady() => isReady;

    public void UpdateMusicLength() => musicLength = audioSource.Clip?.Length ?? 0;

    public void PlayMusic() => audioSource.Play();

    public void PauseMusic() => audioSource.Pause();

    public bool IsPlaying() => audioSource.IsPlaying;

    public float GetPosition() => audioSource.Position;

    public void SetPosition(float position, bool andStop)
    {
        if (andStop)
            PauseMusic();
        audioSource.Position = position;
        if (!andStop)
            PlayMusic();
    }

    public void SetSpeed(float speed) => audioSource.Pitch = MathF.Min(speed, HighestSpeed);

    /// <summary>Applies 0 while the player has the music switched off.</summary>
    public void SetVolume(float volume) => audioSource.Volume = PlayerData.Instance.IsMusicOn ? volume : 0;

    public float GetVolume() => currVolume;

    /// <summary>Fades out and leaves the music paused at its start.</summary>
    /// <param name="isPause">When false, the music is let go and so stops at once.</param>
    public void SmoothStop(float sec, bool isPause)
    {
        StartFade(FadeOut(sec));
        if (!isPause)
            audioSource.Clip = null;
    }

    /// <summary>Plays on from the present position and fades in to <see cref="songVolume"/>.</summary>
    public void SmoothPlay(float sec)
    {
        StartFade(Tween.Over(songVolume > 0 ? sec : 0, t => SetVolume(songVolume * t), unscaled: true));
        PlayMusic();
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);

    private void StartFade(IEnumerator steps)
    {
        fade?.Stop();
        fade = Run(steps);
    }

    private IEnumerator FadeOut(float sec)
    {
        float from = GetVolume();
        yield return Tween.Over(sec, t => SetVolume(from * (1 - t)), unscaled: true);
        SetPosition(0, andStop: true);
    }

    private IEnumerator Load(string path)
    {
        Task<AudioClip?> decoding = Audio.Load(path);
        do
        {
            yield return null;
        }
        while (!decoding.IsCompleted);
        if (decoding is { IsCompletedSuccessfully: true, Result: { } clip })
            (audioSource.Clip, isReady) = (clip, true);
    }
}
