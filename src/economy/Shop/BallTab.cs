/*
 * Supplies what is particular to balls in a CosmeticTab: the spotlight, the grid and the refresh
 * of its tiles. The base class drives it: Load fills Tiles and then calls Arrange, and Redraw
 * calls RedrawTiles and ShowPreview.
 */
namespace Tonelane.Economy;

/// <summary>The balls: the selected one in the spotlight, over a grid of them all.</summary>
public sealed class BallTab : CosmeticTab
{
    private const float ballItemDistance = 20;
    private const float Pitch = ShopTile.Width + ballItemDistance;
    private const int Columns = 4;

    private readonly Image preview, previewLock;

    public BallTab()
        : base("BallShop", Cosmetic.Ball, () => new BallShopObject(), controlsY: -680 / GSetting.WidthRatio) => this.With(
        new Widget("Stage").At(0, 390).With(
            Widgets.Glow("Glow", Theme.Purple.WithAlpha(0.7f), 900),
            Widgets.Icon("Rays", "light_rays", 620).Tinted(Theme.Cyan.WithAlpha(0.3f)).With(Motion.Spin(10)),
            preview = new Image("Ball").Sized(440, 440).With(Motion.Sway(0, 12, 3)),
            previewLock = Widgets.Icon("Lock", "icon_lock", 130).At(190, -160).Hidden()),
        lbName.At(0, 70),
        List = new ScrollView("Tiles").Sized(Screen.Width, 2 * Pitch + ballItemDistance).At(0, -290));

    protected override ScrollView List { get; }

    protected override void Arrange()
    {
        // Nine balls need three rows: 9 / 4 is 2.25, rounded up. Without the cast the division
        // would drop the unfinished row.
        List.ContentHeight = Pitch * MathF.Ceiling(Tiles.Count / (float)Columns);
        // Tile 5 falls in column 1 of row 1, so its centre is half a pitch left of the middle and
        // one and a half pitches down.
        foreach ((int i, ShopTile tile) in Tiles.Index())
            tile.FromTop(Pitch * (i % Columns - (Columns - 1) / 2f), Pitch * (i / Columns + 0.5f));
    }

    protected override void RedrawTiles()
    {
        // The cast holds because the constructor's factory builds only BallShopObject tiles.
        foreach (BallShopObject tile in Tiles.Cast<BallShopObject>())
            tile.LoadArrow();
    }

    protected override void ShowPreview(bool isLocked)
    {
        preview.Sprite = Widgets.UiAtlas.GetSprite($"ball_{selectedId}");
        previewLock.Active = isLocked;
    }
}
