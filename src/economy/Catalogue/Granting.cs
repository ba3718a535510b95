/*
 * Turns a catalogue row into what the player gets. OnPayFinish calls Pay, which dispatches on
 * EarnType: balances go through Credit, balls and roads through Cosmetic, and unlimited lives, VIP
 * and ad removal through PlayerData. Shop views are refreshed after the grant, so that they read
 * the new state, by way of ShownTreasure and OpenShop, which are null while their view is not
 * showing. For flying icons, UISupport.flatEffectCount must be set beforehand, as AimIcons does.
 */
namespace Tonelane.Economy;

/// <summary>Gives the player what a catalogue row earns, and refreshes the shop views that show it.</summary>
public static class Granting
{
    extension(UISupport ui)
    {
        /// <summary>Grants a row whose price has been paid or watched.</summary>
        public void OnPayFinish(ShopItem item)
        {
            ui.Pay(item);
            item.ReportBought();
            OpenShop?.UpdateCurrency();
        }

        /// <summary>Grants a row; its price is the caller's business.</summary>
        public void Pay(ShopItem item)
        {
            // An EarnType without a case grants nothing, yet the sale popup is still closed below.
            switch (item.EarnType)
            {
                case Currency.GOLD or Currency.DIAMOND:
                    ui.Credit(item);
                    // Rows paid with a video also set the reset time of the free gold or diamonds;
                    // others leave it alone.
                    if (item.PriceType == Currency.ADS)
                        MarkReceived(item.EarnType);
                    ReportIncome(item);
                    break;
                case Currency.LIVE:
                    ui.Credit(item);
                    break;
                case Currency.BALL or Currency.ROAD:
                    // Here Earn is the id of the ball or road, not an amount. Of returns null for
                    // other currencies, but this case admits just the two it knows.
                    Cosmetic.Of(item.EarnType)!.Buy((int)item.Earn);
                    if (OpenShop is { isFreeShop: true } freeShop)
                        freeShop.LoadFreeShop();
                    break;
                case Currency.NOADS:
                    PlayerData.Instance.SetADSOn(false);
                    ShownTreasure?.LoadTreasureShop();
                    break;
                case Currency.LIVE24H:
                    PlayerData.Instance.SetInfinite24hLive();
                    ShowUnlimitedLives();
                    break;
                case Currency.VIP:
                    PlayerData.Instance.SetVIP(true);
                    ShowUnlimitedLives();
                    break;
            }
            if (SaleShop.Instance is not null)
                ui.Run(ui.CloseSalePopup());
        }

        /// <summary>Adds a row's amount and flies its icons. With none to fly, the header shows it at once.</summary>
        internal void Credit(ShopItem item)
        {
            Wallet wallet = Wallet.Of(item.EarnType)!;
            // With a count of 0 the balance goes straight to the header, and the call at the end
            // sends no icons because its loop runs zero times.
            if (ui.flatEffectCount > 0)
                wallet.AddBeforeFlight((int)item.Earn);
            else
                wallet.Add((int)item.Earn);
            ui.PayShowReceiveCurrency(item);
        }
    }

    /// <summary>The shop screen while its treasure tab is what the player sees.</summary>
    private static ShopManager? ShownTreasure =>
        HomeController.Instance is { } home && home.currentCenter == home.shopTrans
        && ShopManager.Instance is { } shop && shop.currentCenter == shop.treasureShopTrans ? shop : null;

    private static PremiumShop? OpenShop => PremiumShop.Instance.window.Active ? PremiumShop.Instance : null;

    /// <summary>
    /// Expects gold or diamonds, as Pay ensures: whatever is not gold sets the diamond time.
    /// </summary>
    private static void MarkReceived(Currency currency)
    {
        if (currency == Currency.GOLD)
            PlayerData.Instance.SetTimeResetFreeGold();
        else
            PlayerData.Instance.SetTimeResetFreeDiamon();
        ShownTreasure?.LoadTreasureShop();
        if (OpenShop is { isFreeShop: true } freeShop)
            freeShop.LoadFreeShop();
        else
            OpenShop?.LoadShopByCurrency(currency);
    }

    private static void ShowUnlimitedLives()
    {
        OpenShop?.LoadShopByCurrency(Currency.LIVE);
        ShownTreasure?.LoadTreasureShop();
    }

    private static void ReportIncome(ShopItem item)
    {
        // Diamonds bought with USD are reported as iap, except in the free shop, whose own name
        // comes first.
        bool isBought = item is { EarnType: Currency.DIAMOND, PriceType: Currency.USD };
        if (ShownTreasure is not null)
            Report(isBought ? "iap" : "treasure_shop");
        // Requires the window to rest at its origin, not just to be active.
        if (OpenShop is { } shop && shop.window.LocalPosition == Vector3.Zero)
            Report(shop.isFreeShop ? "free_shop" : isBought ? "iap" : "currency_shop");

        void Report(string source) => AnalyticHelper.Currency_Income(item.EarnType, source, (int)item.Earn);
    }
}
