/*
 * Wires the developer tools of the settings panel and keeps their captions in step with the state.
 * OnStart calls SetUpDeveloperControls, and LoadData ends with LoadDeveloperData, so a press that
 * goes through Change repaints these controls along with the rows.
 */
namespace Tonelane.Shell;

// The controls that a release build hides.
public sealed partial class SettingManager
{
    private const int TestNoteCount = 100;

    private static readonly Color OtherLanguage = new(0.5f, 0.5f, 0.5f);

    public void BtnGodMode_Click() => Change(() => GSetting.IsGodMode = !GSetting.IsGodMode);

    public void BtnShowAds_Click() => Press(() => AdsManager.instance.ShowInterstitialVideo(VIDEOREWARD.SKIPABLE_ENDGAME));

    public void BtnSelect_Click() => Press(() => UISupport.Instance.PrepareShowFileSelector(0));

    /// <param name="btnId">A value of <see cref="Language"/>.</param>
    public void BtnChooseLanguage_Click(int btnId) => Change(() =>
    {
        Log.Info($"{(Language)btnId}");
        ChooseLanguage.Apply((Language)btnId);
    });

    public void BtnRemoveNoteEvent_Click()
    {
        AchievementData.SetInt(AchievementType.NOTE_EVENT, TestNoteCount);
        AchievementData.SetInt(AchievementType.NOTE_EVENT_EARN, 0);
        // Emptied before WriteEventSong, so that the write sees the cleared collection.
        Player.UnlockedEventSong.Clear();
        Player.WriteEventSong();
    }

    private void SetUpDeveloperControls()
    {
        developerControls.Active = !GSetting.IsRelease;
        // The logo and the tools overlap at the bottom of the panel, so just one of the two is
        // active.
        logo.Active = GSetting.IsRelease;
        btnShowAds.Clicked += BtnShowAds_Click;
        btnSelect.Clicked += BtnSelect_Click;
        btnGodMode.Clicked += BtnGodMode_Click;
        btnRemoveNoteEvent.Clicked += BtnRemoveNoteEvent_Click;
        btnSmallSettings.Clicked += () => Press(() => Setting.Instance?.Init());
        // Opens the language popup, through the same handler as the language row.
        btnCloseLanguage.Clicked += BtnLanguage_Click;
        // A button's index is also its Language value: the first, labelled EN, applies
        // (Language)0. Each pass has its own id, so every handler keeps the right one.
        foreach ((int id, ThemeButton button) in btnChooseLanguage.Index())
            button.Clicked += () => BtnChooseLanguage_Click(id);
    }

    private void LoadDeveloperData()
    {
        btnGodMode.Caption.ChangeKey(SettingRow.SwitchKey(GSetting.IsGodMode));
        foreach ((int id, ThemeButton button) in btnChooseLanguage.Index())
            button.Caption.Color = id == (int)Player.Language ? Color.White : OtherLanguage;
    }
}
