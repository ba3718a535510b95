namespace Tonelane.Shell;

public enum PopUpAnimate { SLIDEDOWN, FADEIN, NONE }

/// <summary>
/// A popup that lives once. Its constructor builds the child "Window", usually with <see cref="Widgets.Dialog"/>; its
/// <c>Init</c> calls <see cref="SettingWindow"/>, fills it and ends with <see cref="ShowPopup"/>.
/// </summary>
public abstract class PopupUI : Widget
{
    public PopUpAnimate animate = PopUpAnimate.FADEIN;
    public bool hasBtnClose = true;
    public bool destroyOnClose = true;
    public float moveTime = 0.3f;

    private Image? foundWindow;

    protected PopupUI() => this.Stretched();

    public Image window => foundWindow ??= Get<Image>("Window");

    /// <summary>The window's own picture, which veils the screen.</summary>
    public Image background => window;

    public Button? btnClose { get; private set; }

    public AniFade? aniFade { get; private set; }

    /// <summary>A popup that has begun to close takes no more presses.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Wires the close button, or hides the layout's when the popup is to have none.</summary>
    public void SettingWindow()
    {
        if (hasBtnClose)
        {
            btnClose = window.Get<Button>(Widgets.CloseButtonName);
            btnClose.Clicked += Close;
        }
        else
        {
            window.Find(Widgets.CloseButtonName)?.Active = false;
        }
        if (animate == PopUpAnimate.FADEIN)
            aniFade = window.Add(new AniFade()).Init();
    }

    public void ShowPopup()
    {
        (IsClosing, Interactable) = (false, true);
        this.SetScale(1);
        if (animate == PopUpAnimate.FADEIN)
        {
            window.LocalPosition = Vector3.Zero;
            FadeInAll();
        }
        else if (animate == PopUpAnimate.SLIDEDOWN)
        {
            Run(Animate.Fade(background, 0, 1, moveTime));
            Run(Animate.Move(window, GSetting.TopPos, Vector3.Zero, moveTime));
        }
    }

    public void Close() => CloseAfter(animate == PopUpAnimate.NONE ? 0 : moveTime);

    public void BtnClose_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        CloseAfter(moveTime);
    }

    public void FadeInAll() => aniFade?.Fade(0, 1, moveTime);

    public void FadeOutAll() => aniFade?.Fade(1, 0, moveTime);

    /// <summary>Hands the dialog's close button over as "BtnClose", to a popup that wires it itself.</summary>
    protected Button TakeCloseButton()
    {
        hasBtnClose = false;
        return window.Get<Button>(Widgets.CloseButtonName).Named("BtnClose");
    }

    private void CloseAfter(float delay)
    {
        if (IsClosing)
            return;
        (IsClosing, Interactable) = (true, false);
        if (animate == PopUpAnimate.FADEIN)
        {
            FadeOutAll();
        }
        else if (animate == PopUpAnimate.SLIDEDOWN)
        {
            Run(Animate.Fade(background, background.Alpha, 0, moveTime));
            Run(Animate.Move(window, Vector3.Zero, GSetting.TopPos, moveTime));
        }
        Run(CheckDestroy(delay));
    }

    private IEnumerator CheckDestroy(float delay)
    {
        yield return Wait.Seconds(delay);
        if (destroyOnClose)
            Destroy();
        else
            Active = false;
    }
}
