namespace Tonelane.Economy;

/// <summary>A catalogue row in a list, which pays for itself. It shows the state of the moment when it was dressed.</summary>
public sealed partial class ShopObject : Widget
{
    public const float shopItemHeight = 195;
    public const float shopItemDistance = 20;
    public const float Pitch = shopItemHeight + shopItemDistance;

    public ShopItem itemInfor { get; private set; } = new();

    /// <summary>How many icons fly when the row is granted.</summary>
    public int flatEffectCount { get; private set; } = 1;

    /// <summary>
    /// Whether the row has been had for now: a free pack until its reset time, unlimited lives while they last and VIP
    /// for good, whatever their price.
    /// </summary>
    private bool IsReceived => (itemInfor.PriceType, itemInfor.EarnType) switch
    {
        (Currency.ADS, Currency.GOLD) => PlayerData.Now < PlayerData.Instance.TimeResetFreeGold,
        (Currency.ADS, Currency.DIAMOND) => PlayerData.Now < PlayerData.Instance.TimeResetFreeDiamon,
        (_, Currency.LIVE24H) => PlayerData.Now < PlayerData.Instance.Infinite24hLive,
        (_, Currency.VIP) => PlayerData.Instance.IsVIP,
        _ => false,
    };

    public void Init(ShopItem row)
    {
        itemInfor = row;
        ShowPrice(row);
        if (Wallet.Of(row.EarnType) is { } wallet)
            ShowPack(row, wallet);
        else
            ShowSpecial(row);
    }

    protected override void OnCreate()
    {
        btnPay.Clicked += BtnPay_Click;
        btnPayUSD.Clicked += BtnPayUSD_Click;
        btnPayADS.Clicked += BtnPayADS_Click;
    }

    /// <summary>How many treasure rows of its currency the catalogue has up to and including a row.</summary>
    private static int Rank(ShopItem item) => GSetting.ListShopItem
        .Take(GSetting.ListShopItem.FindIndex(row => row.Id == item.Id) + 1)
        .Count(row => row.ShopType == ShopType.TREASURE && row.EarnType == item.EarnType);

    /// <summary>The received label stands in for the video of a free pack, or for the dollars of anything else.</summary>
    private void ShowPrice(ShopItem row)
    {
        btnPay.Active = Wallet.Of(row.PriceType) is not null;
        btnPayUSD.Active = row.PriceType == Currency.USD;
        btnPayADS.Active = row.PriceType == Currency.ADS;
        lbReceived.Active = IsReceived;
        if (IsReceived)
            (Wallet.Of(row.EarnType) is null ? btnPayUSD : btnPayADS).Active = false;
        ShareButtonPlace(IsReceived && (btnPay.Active || btnPayADS.Active));
        btnPay.ShowPrice(row);
        btnPayUSD.ShowPrice(row);
        payADSValue.Parent!.Active = row.Price > 1;
        payADSValue.Text = ShopItem.NumberText(row.Price);
    }

    private void ShowPack(ShopItem row, Wallet wallet)
    {
        flatEffectCount = Rank(row);
        (string heap, float width, float height) = flatEffectCount switch
        {
            1 => ("", 100, 100),
            2 => ("_x2", 135, 100),
            not 3 when wallet == Wallet.Diamond => ("_x4", 175, 120),
            _ => ("_x3", 175, 90),
        };
        icon.Sized(width, height).Sprite = Widgets.UiAtlas.GetSprite(wallet.IconName + heap);
        earn.ShowLiteral(ShopItem.NumberText(row.Earn));
        earnType.ChangeKey(wallet.NameKey);
    }

    private void ShowSpecial(ShopItem row)
    {
        (string sprite, float size, string? nameKey, string captionKey) = row.EarnType switch
        {
            Currency.LIVE24H => ("icon_infinity", 120, "LIVE24H", "InfiniteDes"),
            Currency.VIP => ("icon_vip", 120, "VIP", "VipDes"),
            Currency.BALL => ("achi_7", 120, null, "Ball"),
            Currency.ROAD => ("achi_8", 120, null, "Road"),
            Currency.SONG => ("icon_earn_song", 120, null, ""),
            Currency.NOADS => ("icon_no_ads", 100, "NO_ADS_TITLE", ""),
            _ => ("icon_giftbox", 100, null, ""),
        };
        icon.Sized(size, size).Sprite = Widgets.UiAtlas.GetSprite(sprite);
        if (nameKey is null)
            earn.ShowLiteral(row.Name);
        else
            earn.ChangeKey(nameKey);
        earnType.ChangeKey(captionKey);
    }

    private void CheckFlatEffect()
    {
        if (Wallet.Of(itemInfor.EarnType) is not null)
            UISupport.Instance.AimIcons(icon, itemInfor.EarnType, flatEffectCount);
    }

    private void BtnPay_Click()
    {
        SoundManager.instance.Play(SoundKey.BUY);
        AnalyticHelper.Button_Click("shop_pay");
        if (ShopManager.Pay(itemInfor, itemInfor.PriceType))
            Grant();
    }

    private void BtnPayUSD_Click()
    {
        SoundManager.instance.Play(SoundKey.BUY);
        AnalyticHelper.Button_Click("shop_pay_usd");
        Grant();
    }

    private void BtnPayADS_Click()
    {
        SoundManager.instance.Play(SoundKey.BUY);
        CheckFlatEffect();
        AdsManager.instance.ShowRewardAds(VIDEOREWARD.BUY_ITEM, item: itemInfor);
    }

    private void Grant()
    {
        CheckFlatEffect();
        UISupport.Instance.OnPayFinish(itemInfor);
    }
}
