/*
 * Builds the top-up window as one backdrop that holds the panel and the close button, so the other
 * half of the class can fade them in and out through the backdrop.
 */
namespace Tonelane.Economy;

public sealed partial class PremiumShop
{
    public readonly Label title, lbCurrency;
    /// <summary>
    /// A child of the backdrop, not of the panel, so moving the panel means moving it too: its 616
    /// matches the title's 594 plus the panel's 30.
    /// </summary>
    public readonly Button btnCloseSub;

    /// <summary>The panel.</summary>
    public readonly Image popupBg;

    private readonly Image backdrop, sprCurrency;
    private readonly ScrollView shopList;

    public PremiumShop() => this.OnLayer(Layers.Shop).With(
        backdrop = new Backdrop("Window").Tinted(Color.Hex(0x000000, 0.9f)).Hidden().With(
            new Image("Halo", Texture.White) { Color = Theme.Purple.WithAlpha(0.35f), Radius = 90, Blur = 110 }
                .Sized(936, 1324).At(0, 30),
            popupBg = new Image("Background", Widgets.UiAtlas.GetSprite("bg_shop_other")) { Slice = 44 }.Sized(936, 1324).At(0, 30).With(
                title = Widgets.Value("Title", Theme.TitleSize, 640).At(0, 594),
                Widgets.Shape("Balance", Theme.Well).Sized(280, 72).At(0, 504).With(
                    sprCurrency = new Image("Icon") { Fit = ImageFit.Contain }.Sized(76, 76).At(-112, 0),
                    lbCurrency = Widgets.Value("Value", Theme.BodySize, 180).At(22, 0)),
                shopList = new ScrollView("List") { CentersShortContent = true }.Sized(920, 1100).At(0, -95)),
            btnCloseSub = Widgets.IconButton(Widgets.CloseButtonName, "glyph_close", Theme.Quiet, 84).At(392, 616)));
}
