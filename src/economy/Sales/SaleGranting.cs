namespace Tonelane.Economy;

/// <summary>Gives the player a sale pack and its bonus.</summary>
public static class SaleGranting
{
    private const float CloseDelay = 0.5f;

    extension(UISupport ui)
    {
        public void OnPayFinish(SaleItem item, SaleType saleType)
        {
            ui.Pay(Row(item, item.EarnType, item.Earn));
            Log.Info(item.BonusType.ToString());
            if (Wallet.Of(item.BonusType) is not null)
                ui.Credit(Row(item, item.BonusType, item.Bonus));
            else if (Cosmetic.Of(item.BonusType) is { } cosmetic && !cosmetic.IsOwned(item.Bonus))
                cosmetic.Buy(item.Bonus);

            if (saleType == SaleType.SPECIAL_OFFER)
                AnalyticHelper.BuySpecialOffer(item.PackName);
            else
                AnalyticHelper.BuyGlobalSale(item.PackName);
        }

        /// <summary>Follows every grant on the home screen, since any of them may have made the active pack pointless.</summary>
        public IEnumerator CloseSalePopup()
        {
            yield return Wait.Seconds(CloseDelay);
            SaleShop.Instance?.Close();
            HomeController.Instance?.LoadSale();
        }
    }

    private static ShopItem Row(SaleItem pack, Currency earnType, int earn) =>
        new() { Name = pack.PackName, PriceType = Currency.USD, Price = pack.PriceNew, EarnType = earnType, Earn = earn };
}
