namespace Tonelane.Shell;

// Sharing, the store page and the languages' own names.
public sealed partial class UISupport
{
    private const int SharedScale = 2;
    private const float CaptureSettleSeconds = 0.3f;
    private const float ShareSheetSeconds = 1;

    private readonly IShareSheet shareSheet = new LoggedShareSheet();

    /// <summary>True while a capture is being shared.</summary>
    public bool isProcessing { get; private set; }

    /// <summary>Empty when no store address is set.</summary>
    public static string GetAppUrl() => GSetting.Build.StorePageAddress.Replace("{0}", GSetting.Build.ApplicationId);

    public static string GetLanguage(Language lang) => lang switch
    {
        Language.Spanish => "Español",
        Language.French => "Français",
        Language.German => "Deutsch",
        Language.Korean => "한국어",
        Language.Russian => "Pусский",
        Language.Japanese => "日本人",
        Language.Portuguese => "Português",
        Language.Vietnamese => "Tiếng Việt",
        Language.Indonesian => "Bahasa Indonesia",
        Language.ChineseSimplified => "简体中文",
        Language.ChineseTraditional => "漢語",
        _ => "English",
    };

    public void ShareScreenShot() => Run(ShareCapture());

    public void OnShareScreenDone() => AchievementData.Add(AchievementType.SHARE_SONG);

    /// <summary>Posts a capture to the player's photos, behind the busy overlay.</summary>
    public IEnumerator PostScreenShot()
    {
        ShowOverlay();
        yield return Wait.EndOfFrame;
        if (ScreenShot.Capture(ScreenShot.ScreenshotName, SharedScale) is { } file)
            CoreUser.instance.Network.Post("me/photos", "image", "temp.png", File.ReadAllBytes(file), HideOverlay);
        else
            HideOverlay();
    }

    private static IEnumerator WaitRealSeconds(float seconds) => Tween.Over(seconds, _ => { }, unscaled: true);

    /// <summary>Routines stand still while another application is in front, so this ends once the player is back.</summary>
    private IEnumerator ShareCapture()
    {
        yield return null;
        isProcessing = true;
        yield return Wait.EndOfFrame;
        if (ScreenShot.Capture(ScreenShot.ScreenshotName, SharedScale) is { } file)
        {
            yield return WaitRealSeconds(CaptureSettleSeconds);
            shareSheet.Share("file://" + file, "image/jpeg", "Can you beat my score?", "Share your new score");
            yield return WaitRealSeconds(ShareSheetSeconds);
        }
        isProcessing = false;
    }
}
