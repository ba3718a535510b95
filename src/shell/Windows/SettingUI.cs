namespace Tonelane.Shell;

public enum WAnimation { MOVE, FADE_MOVE, FADE }

public enum WStartPos { TOP, BOTTOM, LEFT, RIGHT }

/// <summary>
/// A full-screen window that sits in its scene and is shown many times. Its constructor builds the hidden child "Window",
/// usually with <see cref="Widgets.Page"/>; it calls <see cref="SettingWindow"/> at creation and <see cref="ShowUI"/>
/// at the end of each <c>Init</c>.
/// </summary>
public abstract class SettingUI : Widget
{
    private const float CutOutMargin = 10;

    public WAnimation windowAnimation = WAnimation.FADE;
    public WStartPos windowStartPos;
    public bool hasBtnClose;

    /// <summary>Keeps the window below the screen's cut-out.</summary>
    public bool needSetBunnyEar;
    public Vector3 startPos;
    public float moveTime = 0.2f;

    private Widget? foundWindow;
    private int moves;

    protected SettingUI() => this.Stretched().OnLayer(Layers.Window);

    public Widget window => foundWindow ??= Get<Widget>("Window");

    public Image? background => window.Find("Background") as Image;

    public Button? btnClose { get; private set; }

    public AniFade? aniFade { get; private set; }

    /// <summary>Shown and not leaving. A window that has begun to leave takes no more presses.</summary>
    public bool IsOpen => window is { Active: true, Interactable: true };

    public void SettingWindow()
    {
        if (needSetBunnyEar)
            AvoidCutOut();
        if (windowAnimation == WAnimation.MOVE)
        {
            window.LocalPosition = startPos = windowStartPos switch
            {
                WStartPos.TOP => GSetting.TopPos,
                WStartPos.BOTTOM => GSetting.BottomPos,
                WStartPos.LEFT => GSetting.LeftPos,
                _ => GSetting.RightPos,
            };
        }
        if (windowAnimation == WAnimation.FADE)
            aniFade ??= window.Add(new AniFade()).Init();
        if (hasBtnClose)
        {
            btnClose = window.Get<Button>(Widgets.CloseButtonName);
            btnClose.Clicked += BtnClose_Click;
        }
    }

    public void ShowUI()
    {
        window.Active = window.Interactable = true;
        if (windowAnimation == WAnimation.FADE)
            FadeInAll();
        else
            Move(_MoveIn(moveTime));
    }

    public void HideUI()
    {
        if (!IsOpen)
            return;
        window.Interactable = false;
        if (windowAnimation == WAnimation.FADE)
            FadeOutAll();
        else
            Move(_MoveOut(moveTime));
    }

    public void Close() => HideUI();

    public void BtnClose_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        HideUI();
    }

    public void FadeInAll() => aniFade?.Fade(0, 1, moveTime);

    public void FadeOutAll() => aniFade?.Fade(1, 0, moveTime, ActionAfterFade.DISABLE_OBJECT);

    private IEnumerator _MoveIn(float timer) => Animate.Move(window, window.LocalPosition, Vector3.Zero, timer);

    private IEnumerator _MoveOut(float timer)
    {
        int move = moves;
        yield return Animate.Move(window, window.LocalPosition, startPos, timer);
        // A window that is opened again while it leaves must not be hidden by the end of that leaving.
        if (move == moves)
            window.Active = false;
    }

    // Moves that overlap run side by side, and the one that ends last leaves the window where it ends.
    private void Move(IEnumerator animation)
    {
        moves++;
        Run(animation);
    }

    private void AvoidCutOut()
    {
        float y = Device.SafeArea.Min.Y;
        Log.Info($"{Name} - {y}");
        if (y <= 0)
            return;
        float shift = y + CutOutMargin;
        window.Sized(0, -shift).At(0, -shift / 2);
        background?.LocalPosition = new Vector3(0, shift / 2, 0);
    }
}
