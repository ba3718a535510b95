namespace Tonelane.Run;

public sealed partial class PauseGame : PopupUI
{
    public static PauseGame? instance => Sole<PauseGame>.Current;

    public void Init() { }
    public void BtnResume_Click() { }
    public void BtnExit_Click() { }
}
