/*
 * Turns presses on the setting rows into changes of PlayerData, popups or opened links. OnStart
 * attaches the handlers, sets the version and the rating texts, and then lets LoadData paint the
 * rest. The row handlers all go through Press for the click sound; those that alter a setting use
 * Change, which repaints afterwards.
 */
namespace Tonelane.Shell;

/// <summary>The settings panel of the home screen.</summary>
public sealed partial class SettingManager : Widget
{
    public static SettingManager? Instance => Sole<SettingManager>.Current;

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>Refreshes every label and icon.</summary>
    public void LoadData()
    {
        btnSound.ShowState(Player.IsSoundOn, "icon_sound_d1", "icon_sound_off");
        btnMusic.ShowState(Player.IsMusicOn, "icon_music_d1", "icon_music_off");
        btnVibrate.ShowState(Player.IsVibrate, "icon_vibrate", "icon_vibrate_off");
        btnLanguage.Value.ShowLiteral(UISupport.GetLanguage(Player.Language));
        LoadDeveloperData();
    }

    public void BtnSound_Click() => Change(() =>
    {
        Player.SetSoundOn(!Player.IsSoundOn);
        Player.LoadSoundConfig();
    });

    public void BtnMusic_Click() => Change(() =>
    {
        // The flag is switched before the configuration is loaded, because no music volume is
        // applied while the music is off.
        Player.SetMusicOn(!Player.IsMusicOn);
        Player.LoadSoundConfig();
    });

    public void BtnVibrate_Click() => Change(() => Player.SetVibrate(!Player.IsVibrate));

    public void BtnLanguage_Click() => Press(() => UISupport.Instance.ShowPopup(UISupport.POPUP_CHOOSE_LANGUAGE, 0));

    public void BtnRate_Click() => OpenLink(UISupport.GetAppUrl());

    public void BtnPolicy_Click() => OpenLink(GSetting.Build.PrivacyPageAddress);

    public void BtnCredit_Click() => Press(() => UISupport.Instance.ShowPopup(UISupport.POPUP_CREDIT, 0));

    /// <summary>
    /// Makes this panel the one that Instance returns, through which the small settings window
    /// repaints it.
    /// </summary>
    protected override void OnCreate() => Sole.Claim(this);

    protected override void OnStart()
    {
        btnSound.Clicked += BtnSound_Click;
        btnMusic.Clicked += BtnMusic_Click;
        btnVibrate.Clicked += BtnVibrate_Click;
        btnLanguage.Clicked += BtnLanguage_Click;
        btnRate.Clicked += BtnRate_Click;
        btnPolicy.Clicked += BtnPolicy_Click;
        btnCredit.Clicked += BtnCredit_Click;
        SetUpDeveloperControls();

        lbVersion.Text = "V" + TonelaneGame.Version;
        bool isOutdated = HomeController.IsNewVersion();
        // One answer picks both texts, so title and value agree. LoadData does not touch them, so
        // they stay as set here.
        btnRate.Title.ChangeKey(isOutdated ? "NewVersion" : "SupportUs");
        btnRate.Value.ChangeKey(isOutdated ? "UpdateNow" : "RateNow");
        LoadData();
    }

    private static void Press(Action effect)
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        effect();
    }

    /// <summary>
    /// The hint appears only when the device reports that it could not open the address.
    /// </summary>
    private static void OpenLink(string address) => Press(() =>
    {
        if (!Device.OpenUrl(address))
            Hint.Show(LocalizationManager.GetString("NOT_AVAIABLE"));
    });

    /// <summary>
    /// The change must finish before it returns: LoadData runs straight after it, so anything
    /// completed later by a callback would not be on screen until the next repaint.
    /// </summary>
    private void Change(Action change)
    {
        Press(change);
        LoadData();
    }
}
