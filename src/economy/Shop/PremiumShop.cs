/*
 * Lists either the packs that top up one currency or the free items, under the balance of a
 * wallet. Init picks the wallet, then one of the two loaders sets the title and listItem and
 * passes on to LoadContent, which rebuilds the rows from a pool. Closing returns the rows, fades
 * the backdrop and brings back a waiting ContinuePlay offer.
 */
namespace Tonelane.Economy;

/// <summary>The window in which a balance is topped up; it also lists the free items. One serves every scene.</summary>
public sealed partial class PremiumShop : SettingUI
{
    private readonly Template<ShopObject> shopPrefab = new(() => new ShopObject());
    private readonly SnowPause snow = new();

    public static PremiumShop Instance => Sole<PremiumShop>.Required;

    public List<ShopItem> listItem { get; private set; } = [];

    public List<ShopObject> allShopItem { get; } = [];

    /// <summary>The currency whose balance the window shows.</summary>
    public Currency currCurrency { get; private set; } = Currency.DIAMOND;

    public bool isFreeShop { get; private set; }

    /// <summary>Opens the list of a currency for the shop type NONE, and the free items for any other.</summary>
    public void Init(ShopType shopType, Currency currency)
    {
        // Passes on whether the window was already open, so it has to run before ShowUI; the close
        // button calls the matching End.
        snow.Begin(IsOpen);
        window.Active = true;

        // Free items, and a currency that has no wallet, fall back to the premium wallet. The list
        // below therefore follows the wallet's currency, not the argument.
        Wallet wallet = (shopType == ShopType.NONE ? Wallet.Of(currency) : null) ?? Wallet.Premium;
        (currCurrency, sprCurrency.Sprite) = (wallet.Currency, wallet.Icon);
        UpdateCurrency();
        if (shopType == ShopType.NONE)
            LoadShopByCurrency(currCurrency);
        else
            LoadFreeShop();

        FadeIn();
        SoundManager.instance.Play(SoundKey.POPUP_OPEN);
        ShowUI();
    }

    public void LoadShopByCurrency(Currency currency)
    {
        isFreeShop = false;
        title.Text = LocalizationManager.GetString(Wallet.Of(currency)?.NameKey ?? "").ToUpperInvariant();
        listItem = GSetting.ListShopItem.FindAll(row => row.ShopType == ShopType.TREASURE && TopsUp(row.EarnType, currency));
        LoadContent();
    }

    public void LoadFreeShop()
    {
        isFreeShop = true;
        title.Text = LocalizationManager.GetString("FREE_ITEMS");
        // Earn serves as the cosmetic's id here. A row that is no cosmetic gives null, which is
        // not true, so it stays; only cosmetics already owned drop out.
        listItem = GSetting.ListShopItem.FindAll(
            row => row.PriceType == Currency.ADS && ShopData.IsOnOffer(row)
                && Cosmetic.Of(row.EarnType)?.IsOwned((int)row.Earn) != true);
        LoadContent();
    }

    /// <summary>
    /// Draws listItem as it stands without filtering again, so the loaders must set it first.
    /// </summary>
    public void LoadContent()
    {
        Log.Info("Shop Count: " + GSetting.ListShopItem.Count);
        float height = ShopObject.Pitch * listItem.Count;
        shopList.ContentHeight = height;
        shopList.ScrollTo(0);
        shopPrefab.CreatePool();
        // The old rows go back before new ones are spawned, so the pool can hand them out again.
        allShopItem.RecycleAll();
        foreach ((int i, ShopItem row) in listItem.Index())
        {
            // Positions count from the content's middle: with three rows the first centre lies 1.5
            // pitches up less half an item, which puts its top edge on the content's top.
            ShopObject shown = shopPrefab.Spawn(shopList.Content)
                .At(0, (height - ShopObject.shopItemHeight) / 2 - ShopObject.Pitch * i);
            shown.Init(row);
            allShopItem.Add(shown);
        }
    }

    public void UpdateCurrency() => lbCurrency.Text = $"{Wallet.Of(currCurrency)?.Shown}";

    public void BtnCloseSub_Click()
    {
        if (!IsOpen)
            return;
        SoundManager.instance.Play(SoundKey.CLICK);
        snow.End();
        allShopItem.RecycleAll();
        FadeOut();
        if (ContinuePlay.instance is { } offer)
        {
            offer.ShowWindow(moveTime);
            offer.isShowNotice = false;
        }
        Close();
    }

    public void FadeIn() => FadeBackdrop(0, 1);

    public void FadeOut() => FadeBackdrop(1, 0);

    protected override void OnCreate()
    {
        // An instance whose claim is refused stops here and gets no window setup or click handler.
        if (!Sole.ClaimAndKeep(this))
            return;
        SettingWindow();
        aniFade?.Exclude(backdrop);
        aniFade?.ExcludeImages(btnCloseSub);
        btnCloseSub.Clicked += BtnCloseSub_Click;
    }

    /// <summary>
    /// The "or" belongs to the pattern, so both LIVE24H and VIP count only when LIVE is asked for.
    /// </summary>
    private static bool TopsUp(Currency earnType, Currency currency) =>
        earnType == currency || (currency == Currency.LIVE && earnType is Currency.LIVE24H or Currency.VIP);

    private void FadeBackdrop(float from, float to)
    {
        // Ends a fade still running, so that closing during the opening does not leave two fades
        // working on the backdrop. It stops this window's other routines too.
        StopRoutines();
        Run(Animate.Fade(backdrop, from, to, moveTime));
    }
}
