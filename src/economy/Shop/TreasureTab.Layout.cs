/*
 * Builds the treasure tab: a wide VIP button on top, and under it a card with the scrolling list
 * of packs. The three currency titles are created once here, inside the scrolled content. LoadRows
 * later places them among the rows and shows those it needs.
 */
namespace Tonelane.Economy;

public sealed partial class TreasureTab
{
    public readonly Button btnPayVIP;
    /// <summary>
    /// Empty of a price until LoadVipOffer finds a VIP row.
    /// </summary>
    public readonly Label lbVIPPrice;
    public readonly Widget titleDiamond, titleGold, titleLive;

    private readonly ScrollView shopList;

    public TreasureTab()
        : base("TreasureShop")
    {
        // The button's lower edge is at 548 - 110 = 438 and the card's upper edge at -171 + 585 =
        // 414, which leaves 24 units between them. Changing either height means moving the other.
        this.With(
            btnPayVIP = new Button("BtnPayVIP", Texture.White)
            {
                Color = Theme.Secondary.Top,
                BottomColor = Theme.DialogTop,
                Radius = Theme.CardRadius,
            }.Sized(1008, 220).At(0, 548).With(
                Widgets.Rim("Rim", Theme.Yellow.WithAlpha(0.8f), width: 4),
                Widgets.Icon("Crown", "VIP", 230).At(-375, 4).With(Motion.Pulse(0.03f, 2)),
                Widgets.Text("Title", "VIP", Theme.TitleSize, 430).Tinted(Theme.Yellow).Aligned(Align.Left).At(-25, 48),
                Widgets.Text("Description", "VipDes", 36, 430, 96).Aligned(Align.Left).At(-25, -40),
                new Image("Price", Texture.White) { Color = Theme.Reward.Top, BottomColor = Theme.Reward.Bottom, Radius = 52 }
                    .Sized(250, 104).At(340, 0).With(lbVIPPrice = Widgets.Value("Value", 46, 210).Tinted(Theme.Reward.Ink))),
            Widgets.Card("Packs", 1008, 1170, shopList = new ScrollView("List").Stretched(0, 4)).At(0, -171));
        // A separate step because shopList has to exist first. As children of the content, the
        // titles scroll with the rows.
        shopList.Content.With(
            titleDiamond = Title("TitleDiamond", Wallet.Diamond, Theme.Cyan),
            titleGold = Title("TitleGold", Wallet.Gold, Theme.Yellow),
            titleLive = Title("TitleLive", Wallet.Live, Theme.Pink));
    }

    /// <summary>
    /// The widget is titleDistance tall, the space LoadRows sets aside for a title, while its band
    /// is only 108. That leaves 46 units free above and below the band.
    /// </summary>
    private static Widget Title(string name, Wallet wallet, Color color) => new Widget(name).Sized(900, titleDistance).With(
        Widgets.Shape("Band", color.WithAlpha(0.13f)).Sized(900, 108).With(
            Widgets.Rim("Rim", color.WithAlpha(0.45f), float.MaxValue),
            Widgets.Icon("Left", wallet.IconName, 64).At(-390, 0),
            Widgets.Text("Caption", wallet.NameKey, Theme.HeadingSize, 600),
            Widgets.Icon("Right", wallet.IconName, 64).At(390, 0)));
}
