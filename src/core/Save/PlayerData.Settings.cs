/*
 * Holds the player's switches, language, last song and folder, each as a field paired with a store
 * key. A setter assigns the field inside the store call's argument, so both get the same value.
 * The getters leave the fields alone; ReadSave copies their results in at load. Changing a switch
 * does not touch the audio, which follows once LoadSoundConfig runs.
 */
namespace Tonelane.Core;

// Getters read the store; setters write the field and the store.
public sealed partial class PlayerData
{
    private const float InterfaceVolume = 0.3f;

    public bool GetSoundOn() => Prefs.GetBool(SaveKey.SoundOn, true);

    public void SetSoundOn(bool isOn) => Prefs.SetBool(SaveKey.SoundOn, IsSoundOn = isOn);

    public bool GetMusicOn() => Prefs.GetBool(SaveKey.MusicOn, true);

    public void SetMusicOn(bool isOn) => Prefs.SetBool(SaveKey.MusicOn, IsMusicOn = isOn);

    /// <summary>
    /// True when nothing is stored, although the field IsAdsOn starts out false until the load.
    /// </summary>
    public bool GetADSOn() => Prefs.GetBool(SaveKey.AdsOn, true);

    public void SetADSOn(bool isOn) => Prefs.SetBool(SaveKey.AdsOn, IsAdsOn = isOn);

    public bool GetVibrate() => Prefs.GetBool(SaveKey.Vibrate, true);

    public void SetVibrate(bool isOn) => Prefs.SetBool(SaveKey.Vibrate, IsVibrate = isOn);

    public bool GetAutoPlayOn() => Prefs.GetBool(SaveKey.AutoPlayOn);

    public void SetAutoPlayOn(bool isOn) => Prefs.SetBool(SaveKey.AutoPlayOn, IsAutoPlayOn = isOn);

    public bool GetABTest() => Prefs.GetBool(SaveKey.ABTest);

    public void SetABTest(bool isOn) => Prefs.SetBool(SaveKey.ABTest, IsABTest = isOn);

    public bool GetVIP() => Prefs.GetBool(SaveKey.VIP);

    /// <summary>Becoming VIP also turns ads off.</summary>
    public void SetVIP(bool isVip)
    {
        Prefs.SetBool(SaveKey.VIP, IsVIP = isVip);
        // Losing VIP does not turn ads back on.
        if (isVip)
            SetADSOn(false);
    }

    /// <summary>
    /// The cast checks no range, so a stored number outside the enum passes through. In a save
    /// older than version 1 this key still holds the scores.
    /// </summary>
    public Language GetLanguage() => (Language)Prefs.GetInt(SaveKey.Language);

    /// <summary>Rebuilding the translation table is left to the caller.</summary>
    public void SetLanguage(Language language) => Prefs.SetInt(SaveKey.Language, (int)(Language = language));

    public string GetLastSongId() => Prefs.GetString(SaveKey.LastSongId);

    public void SetLastSongId(string path) => Prefs.SetString(SaveKey.LastSongId, LastSongId = path);

    public string GetCurrentFolderPath() => Prefs.GetString(SaveKey.CurrentFolderPath, UISupport.GetPersistentPath());

    /// <summary>
    /// Null is stored as empty text, and "My%20Songs" becomes "My Songs"; other escapes stay as
    /// they are.
    /// </summary>
    public void SetCurrentFolderPath(string? path) =>
        Prefs.SetString(SaveKey.CurrentFolderPath, CurrentFolderPath = path?.Replace("%20", " ") ?? "");

    public void LoadSoundConfig()
    {
        // Works from the fields, so the save must be loaded first.
        SuperpoweredSDK.Instance.SetVolume(IsMusicOn ? 1 : 0);
        SoundManager.instance.soundVolume = IsSoundOn ? InterfaceVolume : 0;
    }
}
