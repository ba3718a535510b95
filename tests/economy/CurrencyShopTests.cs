/*
 * Plays purchases and free offers in the currency shop and compares the wallet with the shop's own
 * counter, the header and the reported income. A scene sets remote values and a catalogue before
 * AtHome, opens the shop through Shop.Init or the free-item button, then taps pay buttons. The
 * wallet is credited at once, while the header may follow later. Row searches the current list on
 * each call, which matters because taking an offer can shorten that list.
 */
namespace Tonelane.Tests;

public sealed class CurrencyShopTests
{
    private static PremiumShop Shop => PremiumShop.Instance;

    /// <summary>
    /// Both rows bring 20 gold to a wallet of 100. While icons are in flight the header still reads
    /// 100 right after the tap; the row without them shows 120 immediately.
    /// </summary>
    [Theory]
    [InlineData("2,Second,GOLD,20.9,USD,1,TREASURE", "100")]
    [InlineData("0,NoIcons,GOLD,20.9,ADS,1,FREE", "120")]
    public void TheHeaderEqualsTheWalletOnceTheIconsHaveLanded(string row, string shownAtOnce)
    {
        using TestGame game = new TestGame().Remote(RemoteKey.AdsGold, 20).WithCatalogue(row).WithGold(100).AtHome();
        Shop.Init(row.EndsWith("FREE") ? ShopType.FREE : ShopType.NONE, Currency.GOLD);
        game.Tap(row.EndsWith("FREE") ? "PremiumShop/BtnPayADS" : "PremiumShop/BtnPayUSD");
        Assert.Equal((120, "120", shownAtOnce), (TestGame.Player.Gold, Shop.lbCurrency.Text, UISupport.Instance.lbGold.Text));

        game.Wait(2);
        Assert.Equal(("120", false), (UISupport.Instance.lbGold.Text, UISupport.Instance.isPassShowCurrency));
    }

    [Fact]
    public void FreeGoldComesBackAtMidnightAndFreeBallsLeaveTheList()
    {
        using TestGame game = new TestGame().WithGold(0).AtHome();
        game.Tap("BtnFreeItem");
        Assert.Equal([Currency.BALL, Currency.ROAD, Currency.GOLD, Currency.LIVE], Shop.listItem.Select(row => row.EarnType));

        game.TapOn(Row(Currency.GOLD).btnPayADS);
        game.TapOn(Row(Currency.LIVE).btnPayADS);
        Assert.Equal(100, TestGame.Player.Gold);
        Assert.Contains("source=free_shop, value=100", Assert.Single(game.Reported("currency_income")));
        // The ball's row leaves the list, so the three flags below belong to road, gold and lives.
        // Lives were taken above too, yet can be taken again.
        game.TapOn(Row(Currency.BALL).btnPayADS);
        Assert.True(Cosmetic.Ball.IsOwned(3));
        Assert.Equal([true, false, true], Shop.allShopItem.Select(row => row.btnPayADS.Active));

        (DateTime, bool)[] launches = [(new(2026, 3, 10, 23, 59, 0), false), (new(2026, 3, 11), true)];
        // One minute before midnight the gold is still marked as received, and at 00:00 exactly it
        // is free again.
        foreach ((DateTime now, bool isFree) in launches)
        {
            game.Machine.Now = now;
            game.AtHome().Tap("BtnFreeItem");
            Assert.Equal((isFree, !isFree), (Row(Currency.GOLD).btnPayADS.Active, Row(Currency.GOLD).lbReceived.Active));
        }
    }

    [Fact]
    public void AShortfallSwitchesTheListAndTheSnowStillComesBack()
    {
        using TestGame game = new TestGame().Remote(RemoteKey.ActiveDiamond, 1)
            .WithCatalogue("1,Gold,GOLD,500,DIAMOND,900,TREASURE", "2,Gems,DIAMOND,900,USD,1,TREASURE").AtHome();
        // The snow is on before the shop opens, so the last check shows that it is restored even
        // after the list has changed inside the open shop.
        FlatEffect.Instance.snowDrop.Active = true;
        (int gold, int diamonds) = (TestGame.Player.Gold, TestGame.Player.Diamond);
        Shop.Init(ShopType.NONE, Currency.GOLD);

        // The player holds fewer than the 900 diamonds asked, so the tap sells nothing and leads
        // to the diamond list.
        game.Tap("PremiumShop/BtnPay");
        Assert.Equal(("DIAMONDS", gold, false), (Shop.title.Text, TestGame.Player.Gold, FlatEffect.Instance.snowDrop.Active));
        game.Tap("PremiumShop/BtnPayUSD");
        Assert.Equal(diamonds + 900, TestGame.Player.Diamond);
        // A single report also proves that the failed gold purchase counted as no income.
        Assert.Contains("source=iap", Assert.Single(game.Reported("currency_income")));

        game.Back();
        game.Wait(0.4f);
        Assert.Equal((false, true), (Shop.window.Active, FlatEffect.Instance.snowDrop.Active));
    }

    [Fact]
    public void TheLivesListEndsWithUnlimitedLivesWhichThenShowAsReceived()
    {
        using TestGame game = new TestGame().AtHome();
        Shop.Init(ShopType.NONE, Currency.LIVE);
        Assert.Equal([Currency.LIVE24H, Currency.VIP], Shop.listItem.TakeLast(2).Select(row => row.EarnType));

        game.TapOn(Row(Currency.LIVE24H).btnPayUSD);
        Assert.True(TestGame.Player.isInfiniteLive());
        // Unlimited lives mark only their own row; the VIP row beside it stays unmarked.
        Assert.Equal((true, false), (Row(Currency.LIVE24H).lbReceived.Active, Row(Currency.VIP).lbReceived.Active));
    }

    /// <summary>
    /// Two rows fit, so their parent rests at 0. Six are too many, and the content starts at -95
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(6, -95)]
    public void AShortListRestsInTheMiddleAndALongOneStartsAtTheTopWithALineUnderEveryRow(int rows, float contentY)
    {
        using TestGame game = new TestGame()
            .WithCatalogue([.. Enumerable.Range(1, rows).Select(id => $"{id},x,GOLD,1,USD,1,TREASURE")]).AtHome();
        Shop.Init(ShopType.NONE, Currency.GOLD);
        game.Wait(0.5f);

        Assert.Equal(contentY, Shop.allShopItem[0].Parent!.LocalPosition.Y);
        Assert.All(Shop.allShopItem, row => Assert.True(row.Separator.Active));
    }

    /// <summary>
    /// First throws when no row has this type, so a missing offer fails the test here.
    /// </summary>
    private static ShopObject Row(Currency earnType) => Shop.allShopItem.First(row => row.itemInfor.EarnType == earnType);
}
