/*
 * Pictures the screens around the game itself: settings, developer tools, the file browser,
 * popups, notices and loading screens. Every test configures the shared game field first and then
 * calls AtHome, directly or through InEachLanguage. Open taps and waits for a window to settle,
 * while InEachLanguage goes through the available languages and opens the popup anew in each.
 */
namespace Tonelane.Tests;

[Trait("Category", "Tour")]
public sealed class ShellTour : IDisposable
{
    /// <summary>
    /// xUnit makes a new ShellTour for each case, so this game belongs to one case, and Dispose
    /// ends it even when the case fails.
    /// </summary>
    private readonly TestGame game = new();

    private static UISupport UI => UISupport.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Settings()
    {
        game.Diamonds(1).WithSave(player => player.SetIntValue("PlayerLive", 3)).AtHome();
        Open("BtnSettings");
        Open("BtnVibrate");
        game.SnapTranslated("shell-settings");
        Open("BtnLanguage");
        game.Snap("shell-language");
        Open("ChooseLanguage/BtnClose");
        Open("BtnCredit");
        game.SnapTranslated("shell-credits");
    }

    [Fact]
    public void DeveloperTools()
    {
        // The browser is shown real files: a folder and an empty mp3 are made inside the game's
        // own folder, which is then named as the storage root. The path is saved as the current
        // folder before home opens, so the browser starts there.
        string root = Directory.CreateDirectory(game.FileIn("Music")).FullName;
        Directory.CreateDirectory(Path.Combine(root, "Albums"));
        File.WriteAllText(Path.Combine(root, "A tune with a rather long name.mp3"), "");
        game.Machine.StorageRoots = [game.Folder];
        game.Setting("isRelease", false).WithSave(player => player.SetCurrentFolderPath(root)).AtHome();
        TestGame.Player.SetVIP(true);
        Open("BtnSettings");
        game.Snap("shell-developer");
        Open("BtnSmallSettings");
        game.SnapTranslated("shell-small-settings");
        Open("Setting/0.BtnClose");
        Open("SettingManager/BtnSelect");
        game.SnapTranslated("shell-browser");
        Open("FileSelector/2");
        game.SnapTranslated("shell-import");
    }

    [Fact]
    public void StorageRoots()
    {
        // Two roots instead of one, so that the browser has a choice of roots to list.
        game.Machine.StorageRoots = [game.Folder, game.FileIn("Songs")];
        game.AtHome();
        UI.PrepareShowFileSelector(0);
        game.Wait(0.5f);
        game.Snap("shell-browser-roots");
    }

    /// <summary>
    /// Each name is both the popup to open and the end of the picture's name.
    /// </summary>
    [Theory]
    [InlineData(UISupport.POPUP_RATE_US)]
    [InlineData(UISupport.POPUP_FORCE_UPDATE)]
    [InlineData(UISupport.POPUP_DELETE_SONG)]
    [InlineData(UISupport.POPUP_ACHIEVEMENT_UNLOCK)]
    public void Popups(string name) => InEachLanguage("shell-" + name, () => UI.ShowPopup(name, 0));

    [Theory]
    [InlineData("DOWNLOAD_ERROR", "shell-notice")]
    [InlineData(PlayerData.UnreadableNotice, "shell-notice-save")]
    [InlineData(UISupport.SaveUnwrittenNotice, "shell-notice-unwritten")]
    public void Notices(string key, string name)
    {
        // GetString is called inside the callback, after the language has been set. Looked up
        // beforehand, the text would stay the same for all the pictures.
        InEachLanguage(name, () => UI.ShowNoticeMessage(LocalizationManager.GetString(key)));
        // The loop leaves the game in the last language, so English is put back before the system
        // message is pictured.
        game.Speak(Language.English);
        UI.ShowSystemMessage(ContentCatalogue.TimeoutNotice);
        game.Wait(0.5f);
        game.Snap("shell-system-message");
    }

    [Fact]
    public void LoadingScreens()
    {
        game.AtHome();
        UI.ShowOverlay();
        game.Snap("shell-busy");
        UI.HideOverlay();
        // The layers are switched on by hand, without any loading, so each stays still for its
        // picture. The tutorial background is added while the black one is still on.
        UI.BlackBackground.Active = true;
        game.Snap("shell-loading");
        UI.TutorialBackground.Active = true;
        UI.SetFillAmount(0.6f);
        game.SnapTranslated("shell-tutorial");
    }

    private void Open(string button)
    {
        // Tap alone would let the next tap or picture come while the window is still opening.
        game.Tap(button);
        game.Wait(1.2f);
    }

    // For popups that fill in their texts as they open.
    private void InEachLanguage(string name, Action open)
    {
        game.AtHome();
        foreach (Language language in ChooseLanguage.GetAvailable())
        {
            game.Speak(language);
            open();
            game.Wait(0.5f);
            game.Snap($"{name}-{language}");
            // Clears the popup before the next language, so that pictures do not show one popup on
            // top of another.
            UI.popupParent.DestroyChildren();
        }
    }
}
