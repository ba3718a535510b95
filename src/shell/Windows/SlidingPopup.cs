namespace Tonelane.Shell;

/// <summary>A popup whose panel, "Container", drops in from above over a veil, and rises again before it closes.</summary>
public abstract class SlidingPopup : PopupUI
{
    private readonly Widget container = Widgets.Group("Container");

    public void BtnCloseSub_Click()
    {
        if (!Interactable)
            return;
        SoundManager.instance.Play(SoundKey.CLICK);
        Interactable = false;
        Run(animationOut(moveTime));
    }

    /// <summary>Takes a <see cref="Widgets.Dialog"/> as the window, with all that is on it as the panel.</summary>
    protected void AddDialog(Backdrop dialog)
    {
        Add(dialog);
        TakeCloseButton().Clicked += BtnCloseSub_Click;
        dialog.Add(container.With([.. dialog.Children]));
    }

    protected void SlideIn()
    {
        SettingWindow();
        Run(animationIn(moveTime));
        ShowPopup();
    }

    /// <summary>Called when the panel has left the screen.</summary>
    protected virtual void OnSlidOut()
    {
    }

    private IEnumerator animationIn(float timer) => Animate.Move(container, UISupport.topPos, Vector3.Zero, timer);

    private IEnumerator animationOut(float timer)
    {
        yield return Animate.Move(container, Vector3.Zero, UISupport.topPos, timer);
        OnSlidOut();
        Close();
    }
}
