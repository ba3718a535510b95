/*
 * Lays out one catalogue row: icon on the left, amount and caption in the middle, and on the right
 * the payment buttons and the received label. All three buttons are built in the same place, and
 * ShowPrice switches them by the row's price type. When a received row keeps a button,
 * ShareButtonPlace makes room for both.
 */
namespace Tonelane.Economy;

public sealed partial class ShopObject
{
    private const float ButtonX = 305;
    private const float ButtonWidth = 250;
    private const float ButtonHeight = 100;
    private const float LabelY = -40;
    private const float SharedButtonY = 26;
    private const float SharedLabelY = -60;

    public readonly Image icon;
    public readonly LocalizedText earn, earnType;
    public readonly PayButton btnPay, btnPayUSD;
    public readonly Button btnPayADS;
    /// <summary>
    /// The number sits in a small badge on the video button; ShowPrice hides the whole badge unless
    /// the price is above 1.
    /// </summary>
    public readonly Label payADSValue, lbReceived;

    /// <summary>
    /// Child of the received label, so it shows only when the label does and ShareButtonPlace has
    /// not turned it off.
    /// </summary>
    private readonly Image receivedTick;

    /// <summary>
    /// The line lies at -Pitch / 2, which is -107.5. The row's lower edge is at -97.5, so the line
    /// falls in the middle of the 20 units between two rows.
    /// </summary>
    public ShopObject() => this.Sized(880, shopItemHeight).With(
        Widgets.Group(
            "Support",
            Widgets.Shape("Well", Theme.Well.WithAlpha(0.4f), 40).Sized(190, 160).At(-350, 0),
            Separator = Widgets.Shape("Line_2", Theme.Rim).Sized(860, 3).At(0, -Pitch / 2)),
        icon = new Image("Icon") { Fit = ImageFit.Contain }.At(-350, 0),
        earn = Widgets.Text("Value", "", 60, 385).Aligned(Align.Left).At(-32, 34),
        earnType = new LocalizedText("Type", "") { FontSize = 34, AlignTop = true, Color = Theme.SoftText }
            .Sized(385, 88).Aligned(Align.Left).At(-32, -50),
        btnPay = new PayButton("BtnPay", ButtonWidth, ButtonHeight).At(ButtonX, 0),
        btnPayUSD = new PayButton("BtnPayUSD", ButtonWidth, ButtonHeight, Theme.Secondary).At(ButtonX, 0),
        btnPayADS = Widgets.Button("BtnPayADS", "FREE", Theme.Accent, "glyph_video")
            .Sized(ButtonWidth, ButtonHeight).At(ButtonX, 0).With(
            Widgets.Shape("Value", Color.White).Sized(56, 56).At(105, 42).With(
                payADSValue = Widgets.Value("Lb", Theme.SmallSize, 48).Tinted(Theme.Ground))),
        lbReceived = Widgets.Text("LbReceived", "SHOP_RECEIVED", Theme.SmallSize, ButtonWidth)
            .Tinted(Theme.SoftText).At(ButtonX, LabelY).With(
            receivedTick = Widgets.Icon("Check", "icon_check", 68).At(0, 62)));

    /// <summary>The line under the row.</summary>
    public Widget Separator { get; }

    /// <summary>A button that stays beside the received label rises over it, and the label goes without its tick.</summary>
    private void ShareButtonPlace(bool isShared)
    {
        // Positions are set in both cases, because a row is reused from a pool and may still have
        // the other arrangement. A row bought for dollars hides its button once received, so its
        // label stays at LabelY with the tick.
        foreach (Widget button in (Widget[])[btnPay, btnPayUSD, btnPayADS])
            button.At(ButtonX, isShared ? SharedButtonY : 0);
        lbReceived.At(ButtonX, isShared ? SharedLabelY : LabelY);
        receivedTick.Active = !isShared;
    }
}
