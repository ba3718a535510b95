namespace Tonelane.Shell;

/// <summary>The root of the interface. It outlives scenes, and carries the header, the popups and the loading screens.</summary>
public sealed partial class UISupport : Widget
{
    public const string SCENE_HOME = "1.Home";
    public const string SCENE_GAME = "2.Game";

    private const int FrameRate = 60;

    /// <summary>The purpose of the rewarded video under way.</summary>
    public VIDEOREWARD videoReward;

    /// <summary>The <c>Path</c> of the song that the rewarded video under way unlocks.</summary>
    public string videoUnlockLevel = "";

    // Where the next reward icons start and land, in the effect layer's coordinates, and how many of them fly.
    public Vector3 sourcePos;
    public Vector3 targetPos;
    public int flatEffectCount = 1;

    public static UISupport Instance => Sole<UISupport>.Required;

    public static Vector3 rightPos => new(Screen.Width, 0, 0);

    public static Vector3 leftPos => -rightPos;

    public static Vector3 topPos => new(0, Screen.Height, 0);

    public static Vector3 bottomPos => -topPos;

    public Atlas uiAtlas => Widgets.UiAtlas;

    public Atlas eventAtlas => Widgets.UiAtlas;

    public Texture? avatarHolderTex { get; private set; }

    /// <summary>Blocks all input behind a spinner.</summary>
    public void ShowOverlay() => objAdsSupport.Active = true;

    public void HideOverlay()
    {
        GameTime.Instance.ContinueTimer();
        objAdsSupport.Active = false;
    }

    protected override void OnCreate()
    {
        if (!Sole.ClaimAndKeep(this))
            return;
        WireMoreButtons();
        avatarHolderTex = Resources.Texture("Textures/UI/avatar_holder");
    }

    protected override void OnStart()
    {
        Time.TargetFrameRate = FrameRate;
        BlackBackground.CoverScreen();
        TutorialBackground.CoverScreen();
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed)
            Back();
        if (isLoadingResource)
            SetFillAmount(FileDownloader.Instance.GetProgress());
        WatchSave();
    }
}
