namespace Tonelane.Services;

/// <summary>Captures the screen to PNG files in the data folder.</summary>
public sealed class ScreenShot : Node
{
    public const string ScreenshotName = "screenshot.png";

    public static ScreenShot? Instance => Sole<ScreenShot>.Current;

    /// <summary>Writes the screen to a file of the data folder. Gives its path, or logs a failure and gives null.</summary>
    /// <param name="scale">A multiple of the window's resolution.</param>
    public static string? Capture(string fileName, int scale)
    {
        string path = Path.Combine(DataFolder, fileName);
        bool isWritten = Guard.Try(() =>
        {
            File.Delete(path);
            AtomicFile.Write(path, Device.CaptureScreen(scale) ?? throw new IOException("The screen could not be captured."));
        });
        return isWritten ? path : null;
    }

    /// <summary>Counts a share once the capture exists. A desktop has no use for the two texts.</summary>
    public void ShareScreenshot(string subject, string text)
    {
        Hint.Dismiss();
        Run(AtEndOfFrame(() =>
        {
            if (Capture(ScreenshotName, 1) is not { } path)
                return;
            UISupport.Instance.OnShareScreenDone();
            Hint.Show(LocalizationManager.Format("SCREENSHOT_SAVED", path));
        }));
    }

    /// <summary>Keeps a capture under a name that begins with the time.</summary>
    public void Screenshot() => Run(AtEndOfFrame(() =>
    {
        string name = $"{Device.Now:dd-MM-yyyy_HH:mm:ss}_{ScreenshotName}";

        // Whether a name may hold ":" depends on the file system that the data folder is on.
        if (Path.GetInvalidFileNameChars().Contains(':') || Capture(name, 1) is null)
            Capture(name.Replace(':', '-'), 1);
    }));

    public void Clear_SavedScreenShots() => Guard.Try(() => Array.ForEach(Directory.GetFiles(DataFolder, "*.png"), File.Delete));

    protected override void OnCreate() => Sole.Claim(this);

    private static IEnumerator AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
