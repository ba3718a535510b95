namespace Tonelane.Songs;

/// <summary>Owns the effects source, on which a new sound cuts the one that is playing.</summary>
public sealed class AudioManager() : Node("Audio Manager")
{
    /// <summary>The manager, made on first use.</summary>
    public static AudioManager init => Sole<AudioManager>.Current ?? Scenes.Add(new AudioManager());

    public AudioSource audioSFX { get; } = Audio.CreateSource();

    /// <summary>A sound that does not exist plays nothing.</summary>
    public void PlaySFX(string sfx, float volume)
    {
        audioSFX.Volume = volume;
        audioSFX.Clip = Resources.Sound("Sfx/" + sfx);
        audioSFX.Play();
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);
}
