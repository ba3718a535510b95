/*
 * Plays interface sounds by key or by name through AudioManager. Play turns a key into a name and
 * passes it to PlaySingleSound, which reads the player's sound switch on each call, so a change
 * counts from the next sound on.
 */
namespace Tonelane.Songs;

public enum SoundKey { LOADING, WIN, BUY, CLICK, DIE, MISTERY_OPEN, POPUP_OPEN, STAR_COLLECT, CHALLENGE_COMPLETE }

/// <summary>Plays the interface sounds while the player has them switched on.</summary>
public sealed class SoundManager : Node
{
    public float soundVolume = 0.2f;

    /// <summary>
    /// Each SoundKey needs an entry here, since Play indexes the dictionary and a key without one
    /// would throw.
    /// </summary>
    private static readonly Dictionary<SoundKey, string> soundDict = new()
    {
        [SoundKey.LOADING] = "loading",
        [SoundKey.WIN] = "Bonus_Win",
        [SoundKey.BUY] = "buy_sound",
        [SoundKey.CLICK] = "click",
        [SoundKey.DIE] = "die-explosion",
        [SoundKey.MISTERY_OPEN] = "mystery_open_2",
        [SoundKey.POPUP_OPEN] = "popup_open",
        [SoundKey.STAR_COLLECT] = "star",
        [SoundKey.CHALLENGE_COMPLETE] = "MissionCompleted",
    };

    public static SoundManager instance => Sole<SoundManager>.Required;

    public void Play(SoundKey key) => PlaySingleSound(soundDict[key]);

    public void PlaySingleSound(string type)
    {
        Log.Info("sound =" + type);
        if (PlayerData.Instance.IsSoundOn)
            AudioManager.init.PlaySFX(type, soundVolume);
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);
}
