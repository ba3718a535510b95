/*
 * Builds the shop screen's widgets and ties each tab's parts together. The constructor lays three
 * full-size panels over each other, with a bar of three buttons, and then records button, panel,
 * shop type and report name per tab in one array. The code that slides, lights and clears tabs
 * works from that array.
 */
namespace Tonelane.Economy;

public sealed partial class ShopManager
{
    public readonly BallTab ballShopTrans = new();
    public readonly RoadTab roadShopTrans = new();
    public readonly TreasureTab treasureShopTrans = new();
    public readonly Button btnBall, btnRoad, btnTreasure;

    public ShopManager()
    {
        // A tab slides in from beside the screen, so whatever lies outside the bounds must not be
        // drawn.
        ClipsChildren = true;
        this.Stretched().With(
            ballShopTrans,
            roadShopTrans,
            treasureShopTrans,
            new Widget("TabBar").Sized(1020, 108).FromTop(0, Theme.HeaderHeight + 74).With(
                btnBall = TabButton("BtnBall", "SHOP_BALLS", "glyph_ball").At(-340, 0),
                btnRoad = TabButton("BtnRoad", "SHOP_ROADS", "glyph_road"),
                btnTreasure = TabButton("BtnTreasure", "SHOP_TREASURE", "glyph_gem").At(340, 0)));
        // Filled after the tree, since the buttons are only assigned while it is built. The order
        // must match the bar from left to right: PressTab compares indices to choose the slide's
        // direction.
        tabs =
        [
            new(ShopType.BALL, btnBall, ballShopTrans, "shop_ball"),
            new(ShopType.ROAD, btnRoad, roadShopTrans, "shop_road"),
            new(ShopType.TREASURE, btnTreasure, treasureShopTrans, "shop_treasure"),
        ];
        // Must name the same tab that OnCreate puts in the centre, because OnMoveDone leaves only
        // this panel active.
        currentCenter = treasureShopTrans;
    }

    // Each tab builds its own unlock area; this screen binds the area's buttons to handlers of its own.
    private PayButton btnBallUnlock => ballShopTrans.btnUnlock;

    private Button btnBallUnlockAds => ballShopTrans.btnUnlockAds;

    private Button btnBallSelect => ballShopTrans.btnSelect;

    private PayButton btnRoadUnlock => roadShopTrans.btnUnlock;

    private Button btnRoadUnlockAds => roadShopTrans.btnUnlockAds;

    private Button btnRoadSelect => roadShopTrans.btnSelect;

    private static Button TabButton(string name, string key, string glyph) =>
        new Button(name) { Slice = 44 }.Sized(328, 108)
            .With(IconPairing.Of(Widgets.Icon("Icon", glyph, 52), Widgets.Text("Caption", key, 36, 208)));
}
