/*
 * Flips sound and music in the player data and opens the popups for ad removal and language. Init
 * redraws the rows before ShowUI, so the window appears with current values. Each flip ends in
 * LoadRows, which rereads PlayerData instead of trusting what the rows last showed.
 */
namespace Tonelane.Shell;

/// <summary>The small settings window, which a developer control of the settings panel opens.</summary>
public sealed partial class Setting : SettingUI
{
    private const float RemoveAdsDelay = 0.2f;
    private const float LanguageDelay = 0.5f;

    public static Setting? Instance => Sole<Setting>.Current;

    private static PlayerData Player => PlayerData.Instance;

    public void Init()
    {
        LoadRows();
        ShowUI();
    }

    public void BtnSound_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        Player.SetSoundOn(!Player.IsSoundOn);
        Player.LoadSoundConfig();
        LoadRows();
    }

    public void BtnMusic_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        // Switched first: the music facade applies no volume while the music is off.
        Player.SetMusicOn(!Player.IsMusicOn);
        Player.LoadSoundConfig();
        LoadRows();
    }

    public void BtnRemoveADS_Click()
    {
        SoundManager.instance.Play(SoundKey.BUY);
        // With ads already off, the press plays its sound and opens nothing.
        if (Player.IsAdsOn)
            UISupport.Instance.ShowPopup(UISupport.POPUP_REMOVE_ADS, RemoveAdsDelay);
    }

    public void BtnLanguage_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        // This window closes first. The popup follows half a second later, and only if the home
        // screen still exists by then.
        BtnClose_Click();
        UISupport.Instance.ShowPopup(UISupport.POPUP_CHOOSE_LANGUAGE, LanguageDelay);
    }

    protected override void OnCreate()
    {
        Sole.Claim(this);
        SettingWindow();
        btnSound.Clicked += BtnSound_Click;
        btnMusic.Clicked += BtnMusic_Click;
        btnRemoveADS.Clicked += BtnRemoveADS_Click;
        btnLanguage.Clicked += BtnLanguage_Click;
    }

    private void LoadRows()
    {
        btnSound.Show(Player.IsSoundOn, SettingRow.SwitchKey(Player.IsSoundOn));
        btnMusic.Show(Player.IsMusicOn, SettingRow.SwitchKey(Player.IsMusicOn));
        btnRemoveADS.Show(Player.IsAdsOn, "");
        // Languages other than the two Chinese ones pass their enum name, so renaming a member
        // changes what the row shows.
        btnLanguage.Show(isLit: true, Player.Language switch
        {
            Language.ChineseSimplified => "Chinese Simplified",
            Language.ChineseTraditional => "Chinese Traditional",
            var other => $"{other}",
        });
        // The settings panel shows the same flags, so it is repainted too, if there is one.
        SettingManager.Instance?.LoadData();
    }
}
