/*
 * Builds the notice dialog and keeps the label and the buttons that the rest of the class fills
 * and wires.
 */
namespace Tonelane.Shell;

public sealed partial class NoticeMessage
{
    public readonly Label lbMessage;

    private readonly Button btnCloseSub;
    private readonly Button btnOk;

    public NoticeMessage()
    {
        this.OnLayer(Layers.Notice).Add(Widgets.Dialog(
            "NOTICE",
            880,
            900,
            Widgets.Icon("Art", "art_notify", 400, 300).At(0, 150),
            lbMessage = Widgets.Value("2.Message", 46, 760, 220).At(0, -110),
            btnOk = Widgets.Button("BtnOk", "OK", Theme.Primary).At(0, -320)));
        // The lookup goes by path, so it must follow the Add above.
        btnCloseSub = Get<Button>("Window/" + Widgets.CloseButtonName);
    }
}
