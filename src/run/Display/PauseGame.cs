namespace Tonelane.Run;

/// <summary>What the back key opens: a pause during a run, the question whether to quit on the home screen.</summary>
public sealed partial class PauseGame : PopupUI
{
    public static PauseGame? instance => Sole<PauseGame>.Current;

    private static bool IsAtHome => HomeController.Instance is not null;

    public void Init()
    {
        Sole.Claim(this);
        SettingWindow();
        btnResume.Clicked += BtnResume_Click;
        btnExit.Clicked += BtnExit_Click;

        // Merely closing would leave the run standing with no way to go on.
        btnClose!.Clicked += BtnResume_Click;
        ShowPopup();
        UISupport.Instance.isPausePopupShow = true;
    }

    public void BtnResume_Click()
    {
        Dismiss();
        if (!IsAtHome && UISupport.Instance.isNeedGameResume)
            UISupport.Instance.Resume();
    }

    public void BtnExit_Click()
    {
        Dismiss();
        if (IsAtHome)
        {
            Log.Info("Quit App");
            Device.Quit();
            return;
        }
        GameController.Instance?.ResetValue();
        UISupport.Instance.LoadLevel(UISupport.SCENE_HOME);
    }

    private void Dismiss()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        UISupport.Instance.isPausePopupShow = false;
        Close();
    }
}
