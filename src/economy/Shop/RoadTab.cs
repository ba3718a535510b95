namespace Tonelane.Economy;

/// <summary>The roads: a large picture of the selected one, over a strip of them all that scrolls sideways.</summary>
public sealed class RoadTab : CosmeticTab
{
    private const float roadItemWidth = ShopTile.Width;
    private const float roadItemDistance = 20;
    private const float Pitch = roadItemWidth + roadItemDistance;
    private const float Margin = 30;
    private const float PictureSize = 780;

    public readonly Image demoRoadItem;

    private readonly Image demoLock;

    public RoadTab()
        : base("RoadShop", Cosmetic.Road, () => new RoadShopObject(), controlsY: -385)
    {
        this.With(
            new Widget("Demo").Sized(PictureSize, PictureSize).At(0, 240).With(
                new Image("Halo", Texture.White) { Color = Theme.Purple.WithAlpha(0.5f), Radius = 110, Blur = 90 }.Stretched(),
                Widgets.Shape("Ground", Theme.Ground, 100).Stretched(6, 6),
                demoRoadItem = new Image("Road").Stretched(),
                demoLock = Widgets.Icon("Lock", "icon_lock", 190).Hidden()),
            lbName.At(0, -235),
            List = new ScrollView("Tiles", isHorizontal: true) { ClipsChildren = true }
                .Sized(Screen.Width, Pitch + Margin).At(0, -625));

        // Tiles come to rest inside the margins but slide on to the screen's edges.
        List.Viewport.Stretched(Margin).ClipsChildren = false;
    }

    protected override ScrollView List { get; }

    protected override void Arrange()
    {
        float width = 2 * Margin + Pitch * Tiles.Count;
        List.ContentHeight = width;
        List.ScrollTo(0);
        foreach ((int i, ShopTile tile) in Tiles.Index())
            tile.At(Margin - (width - roadItemWidth) / 2 + Pitch * i, 0);
    }

    protected override void RedrawTiles()
    {
        foreach (RoadShopObject tile in Tiles.Cast<RoadShopObject>())
            tile.LoadBorder();
    }

    protected override void ShowPreview(bool isLocked)
    {
        demoRoadItem.Sprite = Widgets.UiAtlas.GetSprite($"road_buy_{selectedId - 1}");
        demoRoadItem.Alpha = isLocked ? ShopTile.LockedAlpha : 1;
        demoLock.Active = isLocked;

        // The strip follows the selection, which brings the tiles beyond the edge into view.
        List.GlideTo(Tiles.FindIndex(tile => tile.itemId == selectedId) / MathF.Max(1, Tiles.Count - 1));
    }
}
