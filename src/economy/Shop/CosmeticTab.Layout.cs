/*
 * Builds the name label and the controls that the ball and road tabs have in common, and derives
 * the shop section and video purpose from the kind of cosmetic. All controls are stacked at one
 * height, and ShowOnly in the other half of the class makes one of them active.
 */
namespace Tonelane.Economy;

public abstract partial class CosmeticTab
{
    public readonly PayButton btnUnlock;
    public readonly Button btnUnlockAds, btnSelect;

    /// <summary>The mark that the selected ball or road is in use.</summary>
    public readonly Widget objSelected;

    /// <summary>Stands in place of a price for what an achievement unlocks.</summary>
    private readonly Label description;

    /// <summary>
    /// Created here but not added to the tab; each derived constructor places it in its own layout.
    /// </summary>
    protected readonly LocalizedText lbName;

    /// <param name="controlsY">The height at which the controls take turns.</param>
    protected CosmeticTab(string name, Cosmetic kind, Func<ShopTile> buildTile, float controlsY)
        : base(name)
    {
        (Kind, tilePrefab) = (kind, new(buildTile));
        (section, videoPurpose) =
            kind == Cosmetic.Ball ? (ShopType.BALL, VIDEOREWARD.UNLOCK_BALL) : (ShopType.ROAD, VIDEOREWARD.UNLOCK_ROAD);
        lbName = Widgets.Text("Name", "", Theme.TitleSize, 800);
        Controls =
        [
            btnUnlock = new PayButton("BtnUnlock", 560, 132),
            btnUnlockAds = Widgets.Button("BtnUnlockADS", "SHOP_UNLOCK", Theme.Accent, "glyph_video"),
            btnSelect = Widgets.Button("BtnSelect", "SELECT", Theme.Primary),
            objSelected = Widgets.Shape("Selected", Theme.Well).Sized(560, 132).With(
            [
                Widgets.Rim("Rim", Theme.Cyan.WithAlpha(0.5f), float.MaxValue),
                .. IconPairing.Of(
                    Widgets.Icon("Icon", "icon_check", 84), Widgets.Text("Caption", "SHOP_SELECTED", 48, 380).Tinted(Theme.Cyan)),
            ]),
            description = Widgets.Text("Description", "UNLOCK_BY_ACHI", Theme.BodySize, 640, 120).Tinted(Theme.Yellow).With(
                Widgets.Icon("Left", "icon_achievement", 104).At(-390, 0),
                Widgets.Icon("Right", "icon_achievement", 104).At(390, 0)),
        ];
        // All start hidden, so nothing can be pressed until a tile is selected and Redraw picks
        // the fitting control.
        this.With(Controls.Select(control => control.At(0, controlsY).Hidden()));
    }

    /// <summary>
    /// ShowOnly goes through this array alone, so a control left out of it would be neither shown
    /// nor hidden with the others.
    /// </summary>
    private Widget[] Controls { get; }
}
