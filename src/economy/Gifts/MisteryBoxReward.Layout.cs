/*
 * Builds the widget tree of the mystery box window and keeps references to the parts that the
 * opening steps switch on, off or relabel. The constructor fills the fields while it composes the
 * page, and OnCreate later attaches the click handlers. The picture has two states, a shut box
 * with lbDescription1 and an open one with lbDescription2 and the two prize cards; Reveal moves
 * from the first to the second. BoxPicture animates the box, and PrizeCard displays one rolled
 * Prize.
 */
namespace Tonelane.Economy;

public sealed partial class MisteryBoxReward
{
    private readonly BoxPicture boxAnimator;
    private readonly Widget tranBoxNumber;
    private readonly Label lbBoxNumber;
    private readonly Label lbDescription1;
    private readonly Label lbDescription2;
    private readonly Widget objEarn;
    private readonly PrizeCard firstCard;
    private readonly PrizeCard secondCard;
    private readonly Button btnOpenNow;
    private readonly ThemeButton btnOpenNowAds;
    private readonly Button btnDoubleReward;
    private readonly ThemeButton btnCloseSub;

    public MisteryBoxReward()
    {
        // The fields are assigned inside the argument list, so they are set once the page has been
        // composed. Three main buttons share the spot (0, -660), so the step code must show only
        // one at a time.
        Add(Widgets.Page(
            "MYSTERY_BOX",
            "event",
            Widgets.Glow("Glow", Theme.Purple.WithAlpha(0.6f), 1100).At(0, 200),
            Widgets.Icon("Rays", "light_rays", 980).Tinted(Theme.Yellow.WithAlpha(0.3f)).At(0, 200).With(Motion.Spin(14)),
            boxAnimator = new BoxPicture().Sized(720, 720).At(0, 260),
            tranBoxNumber = Widgets.Shape("BoxNumber", Theme.Pink).Sized(124, 124).At(235, 400).Hidden().With(
                Widgets.Rim("Rim", Color.White, float.MaxValue, 6),
                lbBoxNumber = Widgets.Value("Value", 70, 104)),
            lbDescription1 = Widgets.Text("Description1", "MYSTERY_BOX_TEXT", 48, 960, 260).At(0, -330),
            lbDescription2 = Widgets.Text("Description2", "MYSTERY_BOX_FOUND", Theme.HeadingSize, 840).At(0, -160),
            objEarn = new Widget("Earn").At(0, -370).With(
                firstCard = new PrizeCard("0").At(-185, 0),
                secondCard = new PrizeCard("1").At(185, 0)),
            btnOpenNow = MainButton("BtnOpenNow", "glyph_eye"),
            btnOpenNowAds = MainButton("BtnOpenNowAds", ScreenWidgets.VideoGlyphOr("glyph_gift")),
            btnDoubleReward = ScreenWidgets.DoubleButton("BtnDoubleReward").Sized(700, 144).At(0, -660)));

        // Leaving forfeits a shut box and collects an open one, which a back arrow would not tell.
        btnCloseSub = window.Get<ThemeButton>(Widgets.CloseButtonName).Sized(700, 112).FromBottom(0, 140);
        btnCloseSub.Icon.Active = false;
    }

    /// <summary>
    /// Both open buttons get the same look and place, so the second can take over from the first
    /// after a preview; the steps later change its caption to CLAIM.
    /// </summary>
    private static ThemeButton MainButton(string name, string glyph) =>
        Widgets.Button(name, "OpenNow", Theme.Reward, glyph).Sized(700, 144).At(0, -660).With(Motion.Pulse(0.02f));

    /// <summary>The box, whose lid flies off in a burst of sparks.</summary>
    private sealed class BoxPicture : Widget
    {
        private const float OpenTime = 0.25f;

        private readonly Image shut;
        private readonly Image open;
        private readonly Sparkles burst;

        public BoxPicture()
            : base("Box") => this.With(
                shut = Widgets.Icon("Shut", "mystery_box", 0).Stretched(),
                open = Widgets.Icon("Open", "mystery_box_open", 0).Stretched(),
                burst = new Sparkles("Burst", Widgets.UiAtlas.GetSprite("sparkle"))
                {
                    BurstCount = 48,
                    Lifetime = 1.1f,
                    Speed = 800,
                    Gravity = 700,
                    ParticleSize = 70,
                    Palette = Theme.RunColors,
                });

        /// <summary>
        /// Needed at each opening, because the same picture still shows the open box from the time
        /// before.
        /// </summary>
        public void Shut() => (shut.Active, open.Active) = (true, false);

        public void Open()
        {
            (shut.Active, open.Active) = (false, true);
            burst.Play();
            // Half a sine wave swells the box and brings it back: scale 1 at t = 0, 1.18 at t =
            // 0.5 and 1 again at t = 1.
            Run(Tween.Over(OpenTime, t => this.SetScale(1 + 0.18f * MathF.Sin(MathF.PI * t))));
        }
    }

    private sealed class PrizeCard : Widget
    {
        private readonly Label value;

        public PrizeCard(string name)
            : base(name) => this.With(
                Widgets.Card("Card", 330, 280).At(0, -40),
                Widgets.Glow("Glow", Theme.Yellow.WithAlpha(0.35f), 260),
                Icon = Widgets.Icon("Icon", "icon_gold", 90),
                value = Widgets.Value("Value", 72, 290).At(0, -115));

        /// <summary>
        /// Readable from outside because Leave uses its position as the start of the currency
        /// flight.
        /// </summary>
        public Image Icon { get; }

        public void Show(Prize prize)
        {
            SetIcon(prize.Currency);
            value.Text = $"+{prize.Amount}";
        }

        private void SetIcon(Currency currency)
        {
            // Replaces the size of 90 from the constructor, since a card can show another currency
            // at the next roll.
            float size = currency switch { Currency.GOLD => 90, Currency.NOTE => 150, _ => 100 };
            // The note icon stands in both for a currency without a wallet and for a wallet
            // without an icon.
            Icon.Sized(size, size).Sprite = Wallet.Of(currency)?.Icon ?? Widgets.UiAtlas.GetSprite("icon_note");
        }
    }
}
