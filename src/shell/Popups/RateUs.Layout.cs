/*
 * Builds the rating dialog with its message label, which Init fills, and the three answer buttons,
 * which Init wires.
 */
namespace Tonelane.Shell;

public sealed partial class RateUs
{
    private readonly Label lbMessage;
    private readonly Button btnRateNow;
    private readonly Button btnRateLater;
    private readonly Button btnDontAsk;

    public RateUs()
    {
        // Without a close button the dialog offers only its three answers, and each of them
        // updates the stored state.
        hasBtnClose = false;
        Add(Widgets.Dialog(
            "RATE_US_TITLE",
            880,
            1140,
            Widgets.Icon("Art", "art_rate", 560, 420).At(0, 215),
            lbMessage = Widgets.Value("Message", Theme.BodySize, 760, 190).At(0, -85),
            btnRateNow = Widgets.Button("BtnYes", "RateNow", Theme.Primary, "glyph_star").Sized(740, 132).At(0, -290),
            btnRateLater = Widgets.Button("BtnNo", "LATER", Theme.Quiet).Sized(290, 100).At(-225, -450),
            btnDontAsk = Widgets.Button("DontAsk", "DONT_ASK", Theme.Quiet).Sized(426, 100).At(157, -450)));
    }
}
