namespace Tonelane.Shell;

/// <summary>The hidden control whose sixth tap swaps the player's song catalogue and the content server's list.</summary>
public sealed class ContentModeSwitch : TapCounter
{
    private const float Timeout = 60;

    public ContentModeSwitch()
        : base("BtnSwitchContentMode") => Completed += () =>
        {
            SwitchContentMode();
            HomeController.Instance?.BtnHome_Click();
        };

    public static void SwitchContentMode()
    {
        if (GSetting.IsUseContentTool)
            ShowCatalogue(isFromServer: false);
        else
            LoadContent();
    }

    // The wait runs on the UI root, so that the overlay is lifted even when the control has gone by then.
    private static void LoadContent()
    {
        UISupport ui = UISupport.Instance;
        ui.ShowOverlay();
        Routine timer = ui.After(Timeout, () =>
        {
            ui.HideOverlay();
            ui.ShowNoticeMessage(ContentCatalogue.TimeoutNotice);
        });
        ContentCatalogue.Ask(isLoaded =>
        {
            if (!isLoaded)
                return;
            timer.Stop();
            ui.HideOverlay();
            ShowCatalogue(isFromServer: true);
        });
    }

    private static void ShowCatalogue(bool isFromServer)
    {
        GSetting.IsUseContentTool = isFromServer;
        if (HomeController.Instance is { } home)
        {
            home.LoadSong(isFirst: true);
            home.BtnHome_Click();
        }
        else if (!isFromServer)
        {
            SongItemData.LoadData();
        }
    }
}
