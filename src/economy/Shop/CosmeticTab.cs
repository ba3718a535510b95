namespace Tonelane.Economy;

/// <summary>A tab of tiles, of which one is selected, with the one control that unlocks or uses it.</summary>
public abstract partial class CosmeticTab : ShopTab
{
    private const int PoolSize = 5;

    private readonly ShopType section;
    private readonly VIDEOREWARD videoPurpose;

    /// <summary>The tiles come from its pool.</summary>
    private readonly Template<ShopTile> tilePrefab;

    private ShopItem? selectedItem;

    public Cosmetic Kind { get; }

    public List<ShopTile> Tiles { get; } = [];

    /// <summary>The id of the selected ball or road.</summary>
    public int selectedId { get; private set; } = 1;

    /// <summary>Holds the tiles.</summary>
    protected abstract ScrollView List { get; }

    /// <summary>Selects the ball or road in use, so a selection that was not used is forgotten.</summary>
    public override void Load()
    {
        List<ShopItem> rows = GSetting.ListShopItem.FindAll(row => row.ShopType == section);
        tilePrefab.CreatePool(PoolSize);
        Clear();
        foreach (ShopItem row in rows)
        {
            ShopTile tile = tilePrefab.Spawn(List.Content);
            tile.Init(this, row);
            Tiles.Add(tile);
        }
        Arrange();
        Tiles.Find(tile => tile.itemId == Kind.InUse)?.OnSelect();
    }

    public override void Clear() => Tiles.RecycleAll();

    public void Select(ShopTile tile)
    {
        (selectedId, selectedItem) = (tile.itemId, tile.itemInfor);
        selectedItem.ShowName(lbName);
        Redraw();
    }

    /// <summary>Gives the selected ball or road, whose price has been paid or watched.</summary>
    public void UnlockSelected()
    {
        Kind.Buy(selectedId);
        Redraw();
        ShopData.Find(Kind.Currency, selectedId)?.ReportBought();
    }

    /// <summary>Sizes the list and places the tiles in it.</summary>
    protected abstract void Arrange();

    /// <summary>Every tile redraws its lock and whether it is the selected one.</summary>
    protected abstract void RedrawTiles();

    /// <summary>Shows the selected ball or road large.</summary>
    protected abstract void ShowPreview(bool isLocked);

    /// <summary>Shows what is owned and what is in use now.</summary>
    public void Redraw()
    {
        if (selectedItem is not { } row)
            return;
        bool isOwned = Kind.IsOwned(selectedId);
        RedrawTiles();
        ShowPreview(!isOwned);
        if (isOwned)
            ShowOnly(selectedId == Kind.InUse ? objSelected : btnSelect);
        else if (row.PriceType == Currency.AV)
            ShowAchievementNote();
        else
            ShowOnly(row.PriceType == Currency.ADS ? btnUnlockAds : btnUnlock);
        btnUnlock.ShowPrice(row);
    }

    private void ShowAchievementNote()
    {
        ShowOnly(description);
        if (Kind == Cosmetic.Ball)
            Log.Info($"{description.LocalPosition.Y}");
    }

    private void ShowOnly(Widget shown)
    {
        foreach (Widget control in Controls)
            control.Active = control == shown;
    }

    /// <summary>Pays the selected ball's or road's price from the wallet, and gives it.</summary>
    public void BtnUnlock_Click()
    {
        Press(SoundKey.BUY, "unlock");
        if (!Kind.IsOwned(selectedId) && selectedItem is { } row && ShopManager.Pay(row, row.PriceType))
            UnlockSelected();
    }

    public void BtnUnlockADS_Click()
    {
        Press(SoundKey.BUY, "unlock_ads");
        if (!Kind.IsOwned(selectedId))
            AdsManager.instance.ShowRewardAds(videoPurpose);
    }

    /// <summary>Puts the selected ball or road in use.</summary>
    public void BtnSelect_Click()
    {
        Press(SoundKey.CLICK, "select");
        Kind.Use(selectedId);
        ShowOnly(objSelected);
        if (ShopData.Find(Kind.Currency, selectedId) is { } row)
            AnalyticHelper.Item_Usage(row.Name, row.EarnType.ToString());
    }

    private void Press(SoundKey sound, string action)
    {
        SoundManager.instance.Play(sound);
        AnalyticHelper.Button_Click($"shop_{section.ToString().ToLowerInvariant()}_{action}");
    }
}
