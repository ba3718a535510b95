/*
 * Checks the shop's catalogue, from its comma-separated file through GSetting.ListShopItem to the
 * amounts and prices on a treasure row. A catalogue given with WithCatalogue must be set before
 * the game is loaded, since the rows are read then. Damaged files are expected to be replaced on
 * disk, and SaveData to write the current list back.
 */
namespace Tonelane.Tests;

public sealed class ShopCatalogueTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryShippedBallAndRoadCanBeHad(int diamonds)
    {
        using TestGame game = new TestGame().Diamonds(diamonds).AtHome();

        List<ShopItem> rows = GSetting.ListShopItem;
        Assert.Equal(diamonds == 1, rows.Any(row => row.EarnType == Currency.DIAMOND || row.PriceType == Currency.DIAMOND));
        // A repeated Id would make two rows indistinguishable to code that looks items up by it.
        Assert.Equal(rows.Count, rows.DistinctBy(row => row.Id).Count());
        // The order counts too: balls must be listed as 1 to 8 and roads as 1 to 5, without gaps,
        // whether diamonds are on or off.
        Assert.Equal(Enumerable.Range(1, 8), rows.Where(row => row.ShopType == ShopType.BALL).Select(row => (int)row.Earn));
        Assert.Equal(Enumerable.Range(1, 5), rows.Where(row => row.ShopType == ShopType.ROAD).Select(row => (int)row.Earn));
        // A row without a price has no way to be bought, so its item must be owned from the start.
        Assert.All(
            rows.Where(row => row.PriceType == Currency.NONE),
            row => Assert.True(Cosmetic.Of(row.EarnType)!.IsOwned((int)row.Earn)));
        // Such a row is earned through an achievement, so one must grant exactly this kind and
        // number or the item could never be had.
        Assert.All(
            rows.Where(row => row.PriceType == Currency.AV),
            row => Assert.Contains(GSetting.ListAchievement, goal => goal.EarnType == row.EarnType && goal.Earn == row.Earn));
    }

    [Theory]
    [InlineData("2,Coins,Gold,5,USD,1,TREASURE")]
    [InlineData("2,Coins,GOLD,5,USD,1")]
    [InlineData("2,Coins,GOLD,five,USD,1,TREASURE")]
    [InlineData("2,Coins,1,5,USD,1,TREASURE")]
    [InlineData("2,Coins,GOLD,Infinity,USD,1,TREASURE")]
    [InlineData("2,Coins,GOLD,5,GOLD,NaN,TREASURE")]
    [InlineData("2,Coins,GOLD,1e20,USD,1,TREASURE")]
    [InlineData("2,Coins,GOLD,5,GOLD,-500,TREASURE")]
    public void ADamagedFileIsReplacedByTheBuiltInCatalogue(string row)
    {
        using TestGame game = new TestGame().WithCatalogue("1,Mine,BALL,3,NONE,0,BALL", row).Loaded();

        // One bad row discards the whole file, including the sound row before it, and the built-in
        // text is written over it.
        Assert.Equal(BuiltInText.Read("shopconfig_coins"), File.ReadAllText(game.CataloguePath));
        Assert.Equal(ShopData.LoadDefaultData().Select(item => item.Id), GSetting.ListShopItem.Select(item => item.Id));
        // The sound row named ball 3 as the free one; a default of 1 shows that nothing of it was
        // kept.
        Assert.Equal(1, GSetting.DefaultBall);
    }

    [Fact]
    public void RowsAreReadToTheFirstEmptyLineAndSavedWithTheirRemoteAmounts()
    {
        using TestGame game = new TestGame().Remote(RemoteKey.AdsGold, 250).WithCatalogue(
            " 1 , My Ball ,BALL,3.7, NONE,0,BALL\r", "2,x,GOLD,50,ADS,1,DIAMON,extra",
            "3,x,DIAMOND,9,ADS,1,FREE", "4,Pack,LIVE,5,USD,0.99,LIVE", "5,Hoard,GOLD,12345678,GOLD,2E7,TREASURE", "", "junk")
            .Loaded();
        // The amount 3.7 is cut to ball 3, not rounded to 4.
        Assert.Equal(3, GSetting.DefaultBall);

        ShopData.SaveData();
        // Spaces are trimmed except in the name, and an eighth column is dropped. The video rows
        // take the remote amounts, 250 for 50 and 3 for 9, with names made to match, and 2E7 is
        // written out in full. "junk" is never read, or the file would count as damaged.
        string saved = Shopping.CatalogueHeader
            + "1, My Ball ,BALL,3.7,NONE,0,BALL\n2,250 Golds,GOLD,250,ADS,1,DIAMON\n"
            + "3,3 Diamons,DIAMOND,3,ADS,1,FREE\n4,Pack,LIVE,5,USD,0.99,LIVE\n5,Hoard,GOLD,12345678,GOLD,20000000,TREASURE\n";
        Assert.Equal(saved, File.ReadAllText(game.CataloguePath));

        // Saving an empty list must leave the file as it was, not wipe the catalogue.
        GSetting.ListShopItem = [];
        ShopData.SaveData();
        Assert.Equal(saved, File.ReadAllText(game.CataloguePath));
    }

    /// <summary>A whole amount shows every digit that the row holds; a fraction keeps seven significant digits.</summary>
    [Theory]
    [InlineData("87654321", "GOLD", "99999999", "87654321", "99999999")]
    [InlineData("2.5", "USD", "1234567.5", "2.5", "$1234568")]
    [InlineData("20000000", "USD", "0.99", "20000000", "$0.99")]
    public void ATreasureRowShowsItsAmountAndPriceAsTheFileHasThem(
        string earn, string priceType, string price, string earnShown, string priceShown)
    {
        using TestGame game = new TestGame().WithCatalogue($"1,Hoard,GOLD,{earn},{priceType},{price},TREASURE").InShop();
        ShopObject row = Assert.Single(ShopManager.Instance!.treasureShopTrans.allShopItem);

        // Dollar prices have a button of their own. Large amounts must not pass through a
        // single-precision float, which would turn 87654321 into 87654320.
        PayButton button = priceType == "USD" ? row.btnPayUSD : row.btnPay;
        Assert.Equal((earnShown, priceShown), (row.earn.Text, button.Caption.Text));
    }
}
