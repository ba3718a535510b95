namespace Tonelane.Shell;

// Tells the player when progress stops reaching the disk: once each time writing begins to fail, and only where a
// notice interrupts nothing.
public sealed partial class UISupport
{
    public const string SaveUnwrittenNotice = "SAVE_UNWRITTEN";

    private bool isSaveTroubleTold;

    private void WatchSave()
    {
        if (!Prefs.IsFailingToWrite)
            isSaveTroubleTold = false;
        else if (!isSaveTroubleTold && IsBetweenRuns())
        {
            isSaveTroubleTold = true;
            ShowNoticeMessage(LocalizationManager.GetString(SaveUnwrittenNotice));
        }
    }

    // At home or on the results, never over the road nor over a run's pause.
    private bool IsBetweenRuns() =>
        !IsChangingScene && (HomeController.Instance is not null || EndGame.Instance is { IsOpen: true });
}
