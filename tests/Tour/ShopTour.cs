/*
 * Pictures the shop: treasure, currency lists, balls, roads, VIP and the sale. Most cases come in
 * a coins and a diamonds form, chosen by Diamonds(0) or Diamonds(1) before the shop opens, and the
 * mode goes into the picture's name. InShop or AtHome finishes the set-up, after which tests tap
 * their way or call PremiumShop's Init directly to change what is listed. Json and Pack, used by
 * the sale, come from Shopping.
 */
using static Tonelane.Tests.Shopping;

namespace Tonelane.Tests;

[Trait("Category", "Tour")]
public sealed class ShopTour
{
    [Theory]
    [InlineData(0, "coins")]
    [InlineData(1, "diamonds")]
    public void TreasureAndCurrencies(int diamonds, string mode)
    {
        using TestGame game = new TestGame().Diamonds(diamonds)
            .WithSave(save => save.SetTimeResetFreeDiamon());
        game.InShop().Snap($"shop-treasure-{mode}");
        // A wheel turn over the middle of the screen brings the end of the list into view, and a
        // second is left for the scrolling to stop.
        Input.Wheel(Screen.Size / 2, -20);
        game.Wait(1);
        game.Snap($"shop-treasure-{mode}-end");

        // The premium currency is asked of Wallet and not named, because it depends on the mode.
        // NONE stands for the list of free items, which Init takes as ShopType.FREE.
        foreach (Currency currency in (Currency[])[Wallet.Premium.Currency, Currency.LIVE, Currency.NONE])
        {
            PremiumShop.Instance.Init(currency == Currency.NONE ? ShopType.FREE : ShopType.NONE, currency);
            game.Wait(0.4f);
            game.Snap($"shop-list-{mode}-{currency}");
        }
    }

    [Fact]
    public void Vip()
    {
        using TestGame game = new TestGame().InShop();
        // Buying VIP first lets both pictures show the shop as a VIP player finds it, the second
        // one in the list of lives.
        game.Tap("BtnPayVIP");
        game.Wait(0.4f);
        game.Snap("shop-treasure-vip");
        PremiumShop.Instance.Init(ShopType.NONE, Currency.LIVE);
        game.Wait(0.4f);
        game.Snap("shop-list-vip");
    }

    /// <summary>Unlimited lives and VIP while they last, with every kind of price.</summary>
    [Fact]
    public void Received()
    {
        using TestGame game = new TestGame().WithCatalogue(
            "1,x,LIVE24H,1,GOLD,300,TREASURE", "2,y,LIVE24H,1,ADS,3,TREASURE", "3,z,LIVE24H,1,USD,0.99,TREASURE",
            "4,v,VIP,1,LIVE,30,TREASURE", "5,w,VIP,1,USD,6.99,TREASURE")
            .WithSave(save =>
            {
                // Both benefits are running when the list opens. The five catalogue lines above
                // offer them again for gold, adverts, money and lives, so the owned state is seen
                // beside each kind of price.
                save.SetInfinite24hLive();
                save.SetVIP(true);
            }).AtHome();
        PremiumShop.Instance.Init(ShopType.NONE, Currency.LIVE);
        game.Wait(0.4f);
        game.Snap("shop-list-received");
    }

    [Fact]
    public void FreeItems()
    {
        using TestGame game = new TestGame().AtHome();
        // The language is changed before the list is opened, so its words are filled in as Russian
        // from the start.
        game.Speak(Language.Russian);
        game.Tap("BtnFreeItem");
        game.Wait(0.4f);
        game.Snap("shop-words-free-Russian");
    }

    [Theory]
    [InlineData(0, "coins", new[] { 1, 2, 3, 4, 8 }, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(1, "diamonds", new[] { 5 }, new[] { 4 })]
    public void BallsAndRoads(int diamonds, string mode, int[] balls, int[] roads)
    {
        using TestGame game = new TestGame().Diamonds(diamonds)
            .WithSave(save => save.UnlockBall(4)).InShop();
        game.OpenTab("BtnBall");
        // Tiles are tapped by ball number, one after another in the same shop. Ball 4 is unlocked
        // in the save, so the coins case includes an owned one among the others.
        foreach (int ball in balls)
        {
            game.TapTile(ShopManager.Instance!.ballShopTrans, ball);
            game.Snap($"shop-ball-{mode}-{ball}");
        }
        game.OpenTab("BtnRoad");
        foreach (int road in roads)
        {
            game.TapTile(ShopManager.Instance!.roadShopTrans, road);
            game.Snap($"shop-road-{mode}-{road}");
        }
    }

    [Fact]
    public void Translated()
    {
        using TestGame game = new TestGame().WithSave(save => save.SetTimeResetFreeGold()).InShop();
        game.SnapTranslated("shop-words-treasure");
        game.OpenTab("BtnBall");
        game.TapTile(ShopManager.Instance!.ballShopTrans, 8);
        game.SnapTranslated("shop-words-ball");
        // The list is passed as an opening action, so SnapReopened can call Init again instead of
        // translating a window that is already filled in.
        game.SnapReopened("shop-words-lives", () => PremiumShop.Instance.Init(ShopType.NONE, Currency.LIVE));
        game.Tap("PremiumShop/0.BtnClose");
        UISupport.Instance.ShowPopup(UISupport.POPUP_REMOVE_ADS, 0);
        game.Wait(0.5f);
        game.SnapTranslated("shop-words-no-ads");
    }

    /// <summary>
    /// Each row is what the pack earns, what it adds as a bonus, and the mode. The bonus amount
    /// stays 25 in all rows, even where the bonus type is NONE.
    /// </summary>
    [Theory]
    [InlineData("GOLD", "NONE", 0)]
    [InlineData("DIAMOND", "LIVE", 1)]
    [InlineData("LIVE24H", "BALL", 0)]
    [InlineData("VIP", "GOLD", 0)]
    [InlineData("VIP", "NONE", 0)]
    [InlineData("ROAD", "NONE", 0)]
    public void Sale(string earnType, string bonusType, int diamonds)
    {
        using TestGame game = new TestGame().Diamonds(diamonds)
            .Remote(RemoteKey.SpecialOffers, Json(Pack(("EarnType", earnType), ("BonusType", bonusType), ("Bonus", 25))))
            .AtHome();
        game.Tap("BtnSale");
        game.Wait(0.4f);
        // Just one row has a gold bonus, so the sale is pictured in translation once and the other
        // rows get a single picture each.
        if (bonusType == "GOLD")
            game.SnapTranslated("shop-words-sale");
        else
            game.Snap($"shop-sale-{earnType}-{bonusType}");
    }
}
