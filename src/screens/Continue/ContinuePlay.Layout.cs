/*
 * Builds the widgets of the revive offer and fits them to the configured look. The constructor
 * creates three dials, hidden, and points objStyle and circle at the first. Init later calls
 * ApplyBackground and ApplyStyle, which choose the backdrop and the dial that shows. From then on
 * the countdown fills circle, and closing the offer hides objStyle.
 */
namespace Tonelane.Screens;

public sealed partial class ContinuePlay
{
    private const float DialSize = 520;
    private const float DialY = 150;

    private readonly Image card;
    private readonly Widget[] styles;
    /// <summary>
    /// Dial fills this while the constructor builds the styles, so the ring at an index belongs to
    /// the dial at the same index in styles.
    /// </summary>
    private readonly Image[] circles = new Image[3];
    private readonly Label lbCountDown, lbNoThanks, lbAds;
    private readonly Image adsGlow, adsFace, adsIcon;
    private readonly Button btnAds, btnNothanks;
    private readonly ThemeButton btnDiamond;
    private Widget objStyle;
    private Image circle;

    public ContinuePlay()
    {
        hasBtnClose = false;
        // The countdown label sits in the first dial. With another dial selected its text still
        // changes, but only the ring is seen to move.
        styles =
        [
            Dial(0, Theme.Cyan, 30, lbCountDown = Widgets.Value("CountDown", 280, 400).Shadowed()),
            Dial(1, Theme.Pink, 30, Widgets.Icon("Heart", "art_continue", 420, 315).With(Motion.Pulse(0.05f, 0.8f))),
            Dial(2, Theme.Cyan.WithAlpha(0.45f), 0,
                Widgets.Icon("Ball", $"ball_{PlayerData.Instance.CurrBall}", 340).With(Motion.Sway(0, 10))),
        ];
        (objStyle, circle) = (styles[0], circles[0]);
        Add(new Backdrop("Window").With(
        [
            card = Widgets.Card("Background", 920, 1440).At(0, 30),
            Widgets.Text("Title", "CONTINUE_TITLE", 104, 840).At(0, 630).Shadowed(),
            Widgets.Text("Hint", "CONTINUE_HINT", 38, 860, 100).Tinted(Theme.SoftText).At(0, 510),
            .. styles,
            btnDiamond = Widgets.PriceButton("BtnDiamond", Theme.Reward, "icon_diamond").Sized(620, 130).At(0, -225),
            btnAds = new Button("BtnAds").Sized(620, 150).At(0, -395).With(
                adsGlow = Widgets.Shape("bg_1", Theme.Primary.Glow).Stretched(),
                adsFace = Widgets.Shape("bg_2", Theme.Primary.Top).Stretched(),
                adsIcon = Widgets.Icon("icon", ScreenWidgets.VideoGlyphOr("glyph_heart"), 84).Tinted(Theme.Primary.Ink),
                lbAds = Widgets.Text("lb", "CONTINUE_REVIVE", 64, 400, 140).Tinted(Theme.Primary.Ink),
                new IconPairing(adsIcon, lbAds),
                Motion.Pulse(0.025f)),
            btnNothanks = new Button("BtnNoThanks").Sized(620, 120).At(0, -570).Hidden().With(
                Widgets.Rim("Rim", Theme.Rim, float.MaxValue),
                lbNoThanks = Widgets.Text("Lb", "CONTINUE_DECLINE", Theme.HeadingSize, 540)),
        ]));
        (card.Color, card.BottomColor) = (Theme.DialogTop, Theme.DialogBottom);
        (adsGlow.Blur, adsFace.BottomColor) = (48, Theme.Primary.Bottom);
    }

    /// <param name="thickness">Of the ring that fills; 0 fills the whole disc.</param>
    private Widget Dial(int id, Color color, float thickness, Widget middle) =>
        new Widget($"Style{id + 1}").Sized(DialSize, DialSize).At(0, DialY).Hidden().With(
            Widgets.Glow("Glow", color.WithAlpha(0.35f), DialSize * 1.9f),
            Widgets.Shape("Well", Theme.Ground.WithAlpha(0.8f)).Stretched(),
            Widgets.Rim("Track", Theme.Rim, float.MaxValue, MathF.Max(thickness, 4)),
            circles[id] = new Image("Circle1", Texture.White) { FillMode = FillMode.Radial, FillAmount = 0, Outline = thickness }
                .Tinted(color).Stretched(),
            middle);

    private void ApplyBackground(bool isFullScreen)
    {
        // White leaves the picture's own colours unchanged. Without a picture, the plain white
        // texture is tinted to 90% black and the card stands in front of it.
        window.Sprite = isFullScreen ? Resources.Texture("Textures/Backgrounds/continue") : Texture.White;
        window.Color = isFullScreen ? Color.White : Color.Black.WithAlpha(0.9f);
        card.Active = !isFullScreen;
        animate = isFullScreen ? PopUpAnimate.FADEIN : PopUpAnimate.SLIDEDOWN;
    }

    private void ApplyStyle(int style)
    {
        // The configured styles count from 1 and the arrays from 0: 2 gives index 1 and 3 gives
        // index 2. Any other value, such as 0 or 7, falls back to the first dial, so the index
        // stays in range.
        int id = style is 2 or 3 ? style - 1 : 0;
        (objStyle, circle) = (styles[id], circles[id]);
        objStyle.Active = true;
        if (style != 3)
            return;
        // Style 3 removes the plates behind the video button, leaving its icon and caption, which
        // are recoloured and, for the caption, enlarged from 64 to 115.
        adsGlow.Active = adsFace.Active = false;
        adsIcon.Tinted(Theme.Cyan).Sized(100, 100).At(0, -2);
        lbAds.Tinted(Color.White).FontSize = 115;
    }
}
