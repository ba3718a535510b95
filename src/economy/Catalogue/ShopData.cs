namespace Tonelane.Economy;

/// <summary>Keeps <see cref="GSetting.ListShopItem"/> and its file in the data folder.</summary>
public static class ShopData
{
    public static CatalogueFile<ShopItem> File { get; } = new(
        GSetting.SHOP_CONFIG_FILE,
        "Id,Name,EarnType,Earn,PriceType,Price,ShopType",
        cells => new ShopItem(cells),
        row =>
        [
            row.Id, row.Name, row.EarnType, ShopItem.NumberText(row.Earn),
            row.PriceType, ShopItem.NumberText(row.Price), row.ShopType,
        ]);

    /// <summary>A file that is missing or cannot be read is replaced by the built-in text.</summary>
    public static void LoadData()
    {
        GSetting.ListShopItem = File.Load(onDamaged: WriteDefaultData);
        OnLoadDataDone();
    }

    public static void OnLoadDataDone()
    {
        Log.Info($"Loaded {GSetting.ListShopItem.Count} shop item");
        if (GSetting.ListShopItem.Find(row => row is { ShopType: ShopType.BALL, PriceType: Currency.NONE }) is { } freeBall)
            GSetting.DefaultBall = (int)freeBall.Earn;
        UpdateFreeItemRemoteConfig();
        InitController.Instance?.loadedShopData = true;
    }

    public static void WriteDefaultData() => Guard.Try(() => AtomicFile.Write(File.FilePath, File.DefaultText));

    public static List<ShopItem> LoadDefaultData() => File.ParseDefault();

    /// <summary>What a video pays is tuned remotely, whatever the file says.</summary>
    public static void UpdateFreeItemRemoteConfig()
    {
        Tune(Currency.GOLD, RemoteKey.AdsGold, "Golds");
        Tune(Currency.DIAMOND, RemoteKey.AdsDiamond, "Diamons");
        Tune(Currency.LIVE, RemoteKey.AdsLive, "Lives");

        static void Tune(Currency currency, RemoteKey key, string unit)
        {
            int amount = RemoteCfg.GetInt(key);
            foreach (ShopItem row in GSetting.ListShopItem)
            {
                if (row.PriceType == Currency.ADS && row.EarnType == currency)
                    (row.Earn, row.Name) = (amount, $"{amount} {unit}");
            }
        }
    }

    /// <summary>An empty catalogue is never saved over the file.</summary>
    public static void SaveData()
    {
        UpdateFreeItemRemoteConfig();
        File.Save(GSetting.ListShopItem);
    }

    /// <summary>The first row that gives a ball or road.</summary>
    public static ShopItem? Find(Currency earnType, int id) =>
        GSetting.ListShopItem.Find(row => row.EarnType == earnType && (int)row.Earn == id);

    /// <summary>Rows that give diamonds are not on offer while diamonds are switched off.</summary>
    public static bool IsOnOffer(ShopItem row) => row.EarnType != Currency.DIAMOND || RemoteCfg.GetBool(RemoteKey.ActiveDiamond);
}
