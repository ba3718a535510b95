/*
 * Holds the set-up steps that OnCreate runs before loading begins. CopySwitches comes first, then
 * MeasureScreen derives the screen metrics and CreateSongFolder makes the folder for songs. Their
 * results go into the static GSetting, where code outside this scene reads them.
 */
namespace Tonelane.Core;

public sealed partial class InitController
{
    /// <summary>Sets the screen metrics for a screen of the given size in pixels.</summary>
    public static void MeasureScreen(Vector2 pixels)
    {
        GSetting.ScreenHeight = Screen.Height;
        // The height is fixed and the width follows the window's shape: if Screen.Height were
        // 1920, a window of 1080 by 2400 pixels would give 864. The cast drops any fraction, and
        // WidthRatio below builds on this result.
        GSetting.ScreenWidth = (int)((double)pixels.X * Screen.Height / pixels.Y);
        GSetting.WidthRatio = GSetting.ScreenWidth / Screen.Width;
        GSetting.ScreenRatio = pixels.Y / pixels.X;
        (GSetting.LeftPos, GSetting.RightPos) = (new(-2160, 0, 0), new(2160, 0, 0));
        (GSetting.TopPos, GSetting.BottomPos) = (new(0, 1920, 0), new(0, -1920, 0));
        Log.Info("ScreenWidth: " + GSetting.ScreenWidth);
        Log.Info("WidthRatio: " + GSetting.WidthRatio);
        Log.Info("Screen Ratio: " + GSetting.ScreenRatio);
    }

    private static void CopySwitches(BuildSettings build)
    {
        GSetting.IsRelease = build.IsRelease;
        // A default for this switch and IsActiveNoteEvent: LoadWithConfiguration overwrites both,
        // but they stand when the remote values come too late.
        GSetting.IsDisableEndlessMode = build.IsDisableEndlessMode;
        // Content-server mode turns this off even where the build asks for it.
        GSetting.IsActiveFacebook = build.IsActiveFacebook && !build.IsUseContentTool;
        GSetting.IsActiveAds = build.IsActiveAds;
        GSetting.IsActiveNoteEvent = build.IsActiveNoteEvent;
        GSetting.IsActiveLOD = build.IsActiveLOD;
        GSetting.MaxThemeId = build.MaxThemeId;
        GSetting.IsTest = build.IsTest;
        GSetting.IsActiveTouchTip = build.IsActiveTouchTip;
        GSetting.IsActiveWiggleRemote = build.IsActiveWiggleRemote;
        GSetting.IsGodMode = build.IsGodMode;
        GSetting.IsUseContentTool = build.IsUseContentTool;
        GSetting.IsShowTimeInRoad = build.IsShowTimeInRoad;
        GSetting.IsForScreenRecord = build.IsForScreenRecord;
        GSetting.IsActiveCameraRadius = build.IsActiveCameraRadius;
        GSetting.IsActiveCgRecord = build.IsActiveCgRecord;
    }

    private static void CreateSongFolder()
    {
        GSetting.SongPath = Path.Combine(DataFolder, "Songs");
        try
        {
            // Does nothing when the folder exists, so it can run at each start. An I/O or access
            // failure is logged and start-up goes on.
            Directory.CreateDirectory(GSetting.SongPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
            if (IsDiskFull(exception))
                UISupport.Instance.ShowNoticeMessage(LocalizationManager.GetString("DISK_FULL"));
        }
    }

    private static bool IsDiskFull(Exception exception) =>
        exception.Message.Contains("Disk full") || FileError.IsDiskFull(exception);
}
