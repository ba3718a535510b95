/*
 * Forwards the parts of the ball and road tabs under names that tell the two apart. Nothing is
 * stored here: each property asks its tab anew on every read, so it follows the tab when that
 * changes its selection or rebuilds its content.
 */
namespace Tonelane.Economy;

// The ball and road tabs as the tiles, and the rest of the game, know them through the shop screen.
public sealed partial class ShopManager
{
    public List<ShopItem> listBallItem => ballShopTrans.listItem;

    public List<ShopTile> allBallItem => ballShopTrans.Tiles;

    public Widget ballList => ballShopTrans.List.Content;

    public Template<ShopTile> ballPrefab => ballShopTrans.tilePrefab;

    public int selectedBallId => ballShopTrans.selectedId;

    /// <summary>
    /// Can be null, so a caller must check it before reading the row.
    /// </summary>
    public ShopItem? selectedBallItem => ballShopTrans.selectedItem;

    public PayButton btnBallUnlock => ballShopTrans.btnUnlock;

    public Button btnBallUnlockAds => ballShopTrans.btnUnlockAds;

    public Button btnBallSelect => ballShopTrans.btnSelect;

    public Widget objBallSelected => ballShopTrans.objSelected;

    public Label ballDescription => ballShopTrans.description;

    public List<ShopItem> listRoadItem => roadShopTrans.listItem;

    public List<ShopTile> allRoadItem => roadShopTrans.Tiles;

    public Widget roadList => roadShopTrans.List.Content;

    public Template<ShopTile> roadPrefab => roadShopTrans.tilePrefab;

    public int selectedRoadId => roadShopTrans.selectedId;

    /// <summary>
    /// Null under the same terms as the ball tab's: check before use.
    /// </summary>
    public ShopItem? selectedRoadItem => roadShopTrans.selectedItem;

    public PayButton btnRoadUnlock => roadShopTrans.btnUnlock;

    public Button btnRoadUnlockAds => roadShopTrans.btnUnlockAds;

    public Button btnRoadSelect => roadShopTrans.btnSelect;

    public Widget objRoadSelected => roadShopTrans.objSelected;

    public Label roadDescription => roadShopTrans.description;

    /// <summary>
    /// Balls have no such picture among these members; ShowPreview turns on View3DBall for them
    /// instead.
    /// </summary>
    public Image demoRoadItem => roadShopTrans.demoRoadItem;
}
