/*
 * Shows a message on the notice layer with a button that copies it. Init has to run after
 * construction: it claims the instance, sets the text, wires both buttons and shows the window.
 * ShowMessage can later replace the text of the open popup.
 */
namespace Tonelane.Shell;

/// <summary>A message that the player can copy to the clipboard.</summary>
public sealed class SystemMessage : PopupUI
{
    private readonly Label lbMessage;
    private readonly Button btnCopy;
    private readonly Button btnCloseSub;

    public SystemMessage()
    {
        this.OnLayer(Layers.Notice).Add(Widgets.Dialog(
            "NOTICE",
            880,
            800,
            Widgets.Shape("Well", Theme.Well, 36).Sized(780, 360).At(0, 30),
            lbMessage = Widgets.Value("Message", Theme.BodySize, 720, 320).At(0, 30),
            btnCopy = Widgets.Button("BtnCopy", "COPY", Theme.Primary, "glyph_file").At(0, -270)));
        btnCloseSub = TakeCloseButton();
    }

    public static SystemMessage? instance => Sole<SystemMessage>.Current;

    public void Init(string message)
    {
        Sole.Claim(this);
        SettingWindow();
        lbMessage.Text = message;
        btnCloseSub.Clicked += BtnCloseSub_Click;
        btnCopy.Clicked += BtnCopy_Click;
        ShowPopup();
    }

    public void ShowMessage(string mess)
    {
        Log.Info(mess);
        lbMessage.Text = mess;
    }

    public void BtnCloseSub_Click() => BtnClose_Click();

    public void BtnCopy_Click()
    {
        // Takes what the label holds now, so a text set by ShowMessage is copied instead of the
        // one given to Init.
        Device.Clipboard = lbMessage.Text;
        btnCopy.Active = false;
    }
}
