/*
 * Builds the advert's window once, hidden, and keeps the parts that Show and the countdown change:
 * the seconds, the progress bar, the close button and the two hints.
 */
namespace Tonelane.Services;

public sealed partial class AdvertCard
{
    /// <summary>
    /// This is what gets shown and hidden, while the AdvertCard around it stays active. Its Active
    /// flag is also the record of whether an advert is showing.
    /// </summary>
    private readonly Widget window;
    private readonly Button btnClose;
    private readonly Label lbSeconds;
    private readonly Image progress;
    /// <summary>
    /// Lies in the same place as breakHint, so Show turns on exactly one: this for a rewarded
    /// video, the other for an interstitial.
    /// </summary>
    private readonly Widget rewardHint;
    private readonly Widget breakHint;

    public AdvertCard() => this.Stretched().OnLayer(Layers.Advert).With(
        window = Widgets.Group(
            "Window",
            Widgets.Background("Background", "window"),
            Widgets.Text("Title", "ADVERT_TITLE", Theme.BodySize, 700).Tinted(Theme.SoftText).FromTop(0, 110),
            btnClose = Widgets.IconButton("BtnCloseAdvert", "glyph_close", Theme.Quiet).FromTop(440, 110),
            Widgets.Icon("Logo", "logo", 800, 450).At(0, 400),
            Widgets.Card(
                "Card", 880, 720,
                Widgets.Glow("Glow", Theme.Pink.WithAlpha(0.4f), 560).At(0, 140),
                Widgets.Shape("Dial", Theme.Well).Sized(290, 290).At(0, 140).With(
                    Widgets.Rim("Rim", Theme.Pink, float.MaxValue, 8),
                    lbSeconds = Widgets.Value("Seconds", 160, 240, 220)),
                Widgets.Bar("Progress", 720, 32, Theme.Pink, out progress).At(0, -90),
                rewardHint = Widgets.Text("RewardHint", "ADVERT_REWARD_HINT", Theme.BodySize, 740, 150).At(0, -225),
                breakHint = Widgets.Text("BreakHint", "ADVERT_BREAK_HINT", Theme.BodySize, 740, 150).At(0, -225)).At(0, -290))
            .Hidden());
}
