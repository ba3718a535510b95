/*
 * Shows the pack held in GSetting.saleItem and lets the player buy or dismiss it. Init fills the
 * widgets and opens the window; Sales calls it when an automatic showing is due. While the
 * countdown label is active, OnFrame refreshes it about once a second and withdraws the offer when
 * the time is up. Init, the buy button and OnFrame each read the pack anew from GSetting and stop
 * when it is null.
 */
namespace Tonelane.Economy;

/// <summary>The window that offers the active pack and counts down to its end.</summary>
public sealed partial class SaleShop : SettingUI
{
    private const int IconCount = 3;

    private float timer;

    public static SaleShop? Instance => Sole<SaleShop>.Current;

    public void Init()
    {
        if (GSetting.saleItem is not { } pack)
            return;
        title.ChangeKey(GSetting.saleType == SaleType.SPECIAL_OFFER ? "SPECIAL_OFFERS" : "GLOBAL_SALES");
        // Undoes what an earlier showing left behind: Withdraw hides the item, the end of the
        // countdown hides the timer, and a purchase disables the button.
        item.Active = lbTimer.Active = btnBuyNow.Interactable = true;
        // The bonus comes first, because ShowReward reads tranBonus.Active to choose its
        // arrangement.
        ShowBonus(pack);
        ShowReward(pack);
        salePercent.Text = $"{pack.SalePercent}";
        priceOld.Text = ShopItem.DollarText(pack.PriceOld);
        priceNew.Text = ShopItem.DollarText(pack.PriceNew);
        // Measured only after the old price has been set, so the line is as long as the text it
        // crosses out.
        strike.Size = strike.Size with { X = priceOld.TextWidth };
        ShowUI();
    }

    public void BtnBuyNow_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        if (GSetting.saleItem is not { } pack)
            return;

        // The window stays for a moment after the grant, and a double click must not buy twice.
        btnBuyNow.Interactable = false;
        UISupport.Instance.AimIcons(earnType, pack.EarnType, IconCount);
        UISupport.Instance.OnPayFinish(pack, GSetting.saleType);
    }

    public void BtnCloseSub_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        Withdraw();
    }

    /// <summary>
    /// Handlers are attached here and not in Init, which runs at each showing and would attach them
    /// again.
    /// </summary>
    protected override void OnCreate()
    {
        Sole.Claim(this);
        SettingWindow();
        aniFade?.Exclude((Image)window);
        btnBuyNow.Clicked += BtnBuyNow_Click;
        btnCloseSub.Clicked += BtnCloseSub_Click;
    }

    protected override void OnFrame()
    {
        // The order matters: time is added only while the label is active and a pack exists, so
        // the timer stands still otherwise.
        if (!lbTimer.Active || GSetting.saleItem is null || (timer += Time.Delta) < 1)
            return;
        timer = 0;
        lbTimer.Text = PlayerData.Instance.GetSaleTimeString(true);
        // Relies on the long form asked for above: at 0 seconds it gives three zero parts, equal
        // to TimeUp, while the short form would give only two and miss the match.
        if (lbTimer.Text != Sales.TimeUp)
            return;
        lbTimer.Active = false;
        Withdraw();
    }

    private void Withdraw()
    {
        item.Active = false;
        HideUI();
    }

    private void ShowBonus(SaleItem pack)
    {
        // A currency without a wallet yields null, which selects the special picture instead of an
        // amount with an icon; for NONE the whole group is hidden anyway.
        Wallet? wallet = Wallet.Of(pack.BonusType);
        tranBonus.Active = pack.BonusType != Currency.NONE;
        (currencyBonus.Active, specialBonus.Active) = (wallet is not null, wallet is null);
        (bonusAmount.Text, bonusIcon.Sprite) = ($"{pack.Bonus}", wallet?.Icon);
        if (pack.BonusType is Currency.ROAD or Currency.BALL or Currency.SONG)
            specialIcon.Sprite = PictureOf(pack.BonusType);
    }

    private void ShowReward(SaleItem pack)
    {
        earnType.Sprite = UISupport.Instance.GetIconByCurrency(pack.EarnType) ?? PictureOf(pack.EarnType);
        // A picture 300 pixels wide becomes 100 units wide; with no picture the size is zero.
        // ArrangeReward scales the result afterwards.
        earnType.Size = (earnType.Sprite?.Size ?? default) / ArtPixelsPerUnit;
        string? key = pack.EarnType switch
        {
            Currency.LIVE24H => "LIVE24H",
            Currency.VIP => "VipDes",
            _ => null,
        };
        if (key is null)
            earn.ShowLiteral($"{pack.Earn}");
        else
            earn.ChangeKey(key);
        ArrangeReward(hasBonus: tranBonus.Active, isAmount: key is null, isVip: pack.EarnType == Currency.VIP);
    }

    private static Texture? PictureOf(Currency currency) => Widgets.UiAtlas.GetSprite(currency switch
    {
        Currency.ROAD => "icon_earn_road",
        Currency.BALL => "icon_earn_ball",
        Currency.SONG => "icon_earn_song",
        Currency.NOADS => "icon_no_ads",
        _ => "icon_giftbox",
    });
}
