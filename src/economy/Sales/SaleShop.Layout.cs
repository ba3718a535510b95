/*
 * Builds the sale window's widgets once, in the constructor, and keeps hold of the parts that
 * change from pack to pack. Init, in the other half of the class, fills those parts each time a
 * pack is shown. ArrangeReward is the layout step that runs again then, since the place and size
 * of the reward depend on its kind and on whether a bonus stands beside it.
 */
namespace Tonelane.Economy;

public sealed partial class SaleShop
{
    /// <summary>The pack pictures are drawn this much finer than the board's units.</summary>
    private const float ArtPixelsPerUnit = 3;
    private const float ItemZoom = 1.6f;

    public readonly LocalizedText title, earn;
    public readonly Label lbTimer, salePercent, priceOld, priceNew;
    public readonly Image earnType;
    /// <summary>
    /// currencyBonus and specialBonus share one spot inside tranBonus, so only one of them may be
    /// active at a time; hiding tranBonus takes the plus sign away as well.
    /// </summary>
    public readonly Widget tranBonus, specialBonus, currencyBonus;
    public readonly Button btnBuyNow, btnCloseSub;

    /// <summary>
    /// strike is a child of priceOld and starts with no width; Init gives it the width of the
    /// price's text.
    /// </summary>
    private readonly Widget item, strike;
    private readonly Image bonusIcon, specialIcon;
    private readonly Label bonusAmount;

    public SaleShop()
    {
        item = new Widget("Item").At(0, 62).With(
            earnType = new Image("EarnType"),
            earn = Widgets.Text("Earn", "", 40, 220),
            tranBonus = new Widget("Bonus").At(135, 0).With(
                Widgets.Icon("Plus", "glyph_plus", 48).Tinted(Theme.Yellow).At(-135, 20),
                currencyBonus = new Widget("Currency").With(
                    bonusIcon = new Image("Icon") { Fit = ImageFit.Contain }.Sized(96, 96).At(0, 30),
                    bonusAmount = Widgets.Value("Lb", 52, 200).At(0, -70)),
                specialBonus = new Widget("Special").With(
                    specialIcon = new Image("Icon") { Fit = ImageFit.Contain }.Sized(140, 140).At(0, 30),
                    Widgets.Text("Caption", "SALE_BONUS", 32, 200).At(0, -70))));
        item.SetScale(ItemZoom);

        Widget board = Widgets.Card(
            "Board",
            840,
            540,
            item,
            Widgets.Shape("Prices", Theme.Well).Sized(760, 124).At(0, -180),
            priceOld = Widgets.Value("PriceOld", Theme.HeadingSize, 280).Tinted(Theme.SoftText).At(-170, -180).With(
                strike = Widgets.Shape("Strike", Theme.Pink).Sized(0, 7)),
            priceNew = Widgets.Value("PriceNew", 84, 340).Tinted(Theme.Yellow).At(150, -180),
            new Image("Badge", Texture.White) { Color = Theme.Accent.Top, BottomColor = Theme.Accent.Bottom, Radius = 52 }
                .Sized(260, 104).At(0, 282).With(
                    Widgets.Rim("Rim", Color.White.WithAlpha(0.6f), 52, 4),
                    Widgets.Shape("Minus", Color.White).Sized(24, 9).At(-82, 0),
                    new Label("Percent") { Text = "%", FontSize = 52 }.Sized(64, 70).At(68, 0)),
            salePercent = Widgets.Value("Value", Theme.TitleSize, 100).At(-12, 282));

        Backdrop dialog = Widgets.Dialog(
            "",
            940,
            1440,
            Widgets.Icon("Rays", "light_rays", 560).Tinted(Theme.Yellow.WithAlpha(0.18f)).At(0, 370).With(Motion.Spin(12)),
            Widgets.Icon("Art", "art_sale", 560, 420).At(0, 385),
            board.At(0, -110),
            lbTimer = Widgets.Value("Timer", Theme.HeadingSize, 340).At(36, -450).With(
                Widgets.Icon("Clock", "glyph_clock", 60).Tinted(Theme.Cyan).At(-205, 0)),
            btnBuyNow = Widgets.Button("btnBuyNow", "SHOP_BUY_NOW", Theme.Primary).At(0, -590).With(Motion.Pulse(0.02f)));
        // The dialog is built with an empty title, so its title is found by name once the dialog
        // has been added; Init supplies the key.
        title = Add(dialog.Hidden()).Get<LocalizedText>("Title");
        btnCloseSub = window.Get<Button>(Widgets.CloseButtonName);
    }

    /// <summary>Beside a bonus the caption stands under the picture; alone, at its side.</summary>
    private void ArrangeReward(bool hasBonus, bool isAmount, bool isVip)
    {
        if (hasBonus)
        {
            earnType.At(-135, 30).SetScale(0.9f);
            earn.At(-135, -70).Sized(isAmount ? 170 : 200, 60);
        }
        else
        {
            earnType.At(-115, 0).SetScale(1.05f);
            earn.At(115, 0).Sized(isAmount ? 170 : 250, 140);
        }
        // Must follow the branch above, because it replaces the picture's place and scale from
        // either case; the caption keeps what the branch gave it.
        if (isVip)
            earnType.At(-155, 0).SetScale(0.7f);
        // The VIP caption is a text rather than a number, so it gets a smaller font: 21 in the 200
        // wide box beside a bonus, 32 in the 250 wide box alone.
        earn.FontSize = !isVip ? 40 : hasBonus ? 21 : 32;
        // An amount's box of 170 is drawn 221 wide at this scale. The 1 has to be set too, since
        // the same label serves the next pack.
        earn.SetScale(isAmount ? 1.3f : 1);
    }
}
