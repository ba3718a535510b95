/*
 * Fills the treasure tab from the catalogue. Load picks the rows on offer, LoadRows stacks pooled
 * rows and currency titles from the top down, and LoadVipOffer prices the separate VIP button. A
 * pack's row handles its own payment, while the VIP button is handled here. Loading again recycles
 * the old rows first.
 */
namespace Tonelane.Economy;

/// <summary>The VIP offer over the list of packs, which has a title wherever the next currency begins.</summary>
public sealed partial class TreasureTab : ShopTab
{
    private const int PoolSize = 10;
    private const float titleDistance = 200;
    /// <summary>
    /// Room is reserved for all three titles, even when fewer are placed.
    /// </summary>
    private const int TitleCount = 3;
    private const float OwnedOpacity = 0.5f;

    private readonly Template<ShopObject> shopPrefab = new(() => new ShopObject());
    /// <summary>
    /// The last VIP row found, kept so that the offer survives a reload in which the catalogue has
    /// none.
    /// </summary>
    private ShopItem? vipItem;

    /// <summary>The content has not been placed yet: it starts at the top, and later rebuilds keep the scroll position.</summary>
    private bool isFirstLoadTreasureShop = true;

    public List<ShopObject> allShopItem { get; } = [];

    /// <summary>The rows the tab shows, in catalogue order.</summary>
    public List<ShopItem> listTreasureItem { get; private set; } = [];

    public override void Load() => Guard.Try(() =>
    {
        // VIP is left out because it has its own button. Catalogue order is kept, and the titles
        // depend on it.
        listTreasureItem = GSetting.ListShopItem.FindAll(
            row => row is { ShopType: ShopType.TREASURE, EarnType: not Currency.VIP } && ShopData.IsOnOffer(row));
        LoadRows(listTreasureItem);
        LoadVipOffer();
    });

    public override void Clear() => allShopItem.RecycleAll();

    protected override void OnCreate() => btnPayVIP.Clicked += BtnPayVIP_Click;

    private void LoadRows(List<ShopItem> rows)
    {
        float scale = GSetting.WidthRatio;
        // With 12 rows at scale 1 this is 3 * 200 + 215 * 12 = 3180.
        float height = (TitleCount * titleDistance + ShopObject.Pitch * rows.Count) * scale;
        shopList.ContentHeight = height;
        Log.Info($"listHeight: {height} - {(shopList.Viewport.Size.Y - height) / 2}");
        if (isFirstLoadTreasureShop)
            shopList.ScrollTo(0);
        isFirstLoadTreasureShop = false;
        shopPrefab.CreatePool(PoolSize);
        // Returns the previous build's rows before new ones are spawned, so they can be used
        // again.
        Clear();

        titleDiamond.Active = titleGold.Active = titleLive.Active = false;
        // Positions count from the middle of the content, and y is the centre of the next row. For
        // a height of 3180 at scale 1 it starts at 1590 - 97.5 = 1492.5.
        float y = (height - ShopObject.shopItemHeight * scale) / 2;
        // No row comes before the first title, so TitleBetween cannot choose it; the remote
        // setting does.
        PlaceTitle(RemoteCfg.GetBool(RemoteKey.ActiveDiamond) ? titleDiamond : titleGold);
        foreach ((int i, ShopItem row) in rows.Index())
        {
            ShopObject shown = shopPrefab.Spawn(shopList.Content).At(0, y);
            shown.SetScale(scale);
            shown.Init(row);
            allShopItem.Add(shown);
            y -= ShopObject.Pitch * scale;

            // The last row's line is left as the row last drew it.
            if (rows.ElementAtOrDefault(i + 1) is not { } next)
                break;
            Widget? title = TitleBetween(row, next);
            // Set both ways, because a reused row may have had its line hidden before a title.
            shown.Separator.Active = title is null;
            if (title is not null)
                PlaceTitle(title);
        }

        // A title is less tall than a row's pitch, so its centre is raised by half the difference,
        // (215 - 200) / 2 = 7.5 at scale 1. Moving y down afterwards makes room for the row that
        // follows.
        void PlaceTitle(Widget title)
        {
            title.At(0, y + (ShopObject.Pitch - titleDistance) * scale / 2).SetScale(scale);
            title.Active = true;
            y -= titleDistance * scale;
        }
    }

    /// <summary>
    /// Null for two rows of one currency and for any pair not listed, so a title depends on which
    /// rows are neighbours.
    /// </summary>
    private Widget? TitleBetween(ShopItem row, ShopItem next) => (row.EarnType, next.EarnType) switch
    {
        (Currency.DIAMOND, Currency.GOLD) => titleGold,
        (Currency.GOLD, Currency.LIVE) => titleLive,
        _ => null,
    };

    private void LoadVipOffer()
    {
        vipItem = GSetting.ListShopItem.Find(row => row.EarnType == Currency.VIP) ?? vipItem;
        if (vipItem is null)
            return;
        lbVIPPrice.Text = ShopItem.DollarText(vipItem.Price);
        // Only dims the button. It can still be pressed, and BtnPayVIP_Click turns owners away.
        if (PlayerData.Instance.IsVIP)
            btnPayVIP.Opacity = OwnedOpacity;
    }

    private void BtnPayVIP_Click()
    {
        // Reported before the ownership check, so presses by VIP players count too.
        AnalyticHelper.Button_Click("shop_treasure_pay_vip");
        if (PlayerData.Instance.IsVIP)
            return;
        SoundManager.instance.Play(SoundKey.BUY);
        if (vipItem is not null)
            UISupport.Instance.OnPayFinish(vipItem);
    }
}
