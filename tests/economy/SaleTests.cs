/*
 * Checks the life of a sale pack: when it is offered, what its popup and countdown show, what a
 * purchase grants and how malformed packs are dropped. Apart from the countdown formats, which set
 * GSetting.saleItem directly, the tests write packs into the remote settings with Json and Pack,
 * load the game, and read the outcome from the popup, the home button, the wallet and the static
 * GSetting. The settings must be in place before AtHome or Loaded, because the packs are expected
 * to be there right after it. Time moves by setting Machine.Now or by waiting.
 */
using static Tonelane.Tests.Shopping;

namespace Tonelane.Tests;

public sealed class SaleTests
{
    /// <summary>
    /// Looked up at every use instead of being stored, so a test that goes home again reads the
    /// current popup.
    /// </summary>
    private static SaleShop Window => SaleShop.Instance!;

    /// <summary>
    /// Measured by the button on the home screen, which can be active while the popup is closed.
    /// </summary>
    private static bool IsOffered => HomeController.Instance!.btnSale.Active;

    [Fact]
    public void ASaleOpensOnItsDateShowsItselfOnTheSecondVisitAndEnds()
    {
        using TestGame game = new TestGame().Remote(RemoteKey.GlobalSales, Json(Pack()));
        // Two minutes before the sale's date begins, so nothing may be offered yet.
        game.Machine.Now = new DateTime(2026, 3, 9, 23, 58, 0);
        game.AtHome();
        Assert.False(IsOffered);

        game.Machine.Now = new DateTime(2026, 3, 10, 8, 0, 0);
        bool[] opensByItself = [false, true, false];
        // The visits build on each other: the button is there on all three, but the popup opens by
        // itself only on the second.
        Assert.All(opensByItself, opens =>
        {
            game.AtHome(quiet: false);
            Assert.Equal((true, opens), (IsOffered, Window.IsOpen));
        });

        game.AtHome().Tap("BtnSale");
        Assert.Equal(
            ("BIG SALE", "60", "$5", "$1.99"),
            (Window.title.Text, Window.salePercent.Text, Window.priceOld.Text, Window.priceNew.Text));
        // Five seconds before midnight, the end of the sale. After 3 seconds the popup must still
        // stand; after 8 it must have closed by itself and taken the button with it.
        game.Machine.Now = new DateTime(2026, 3, 10, 23, 59, 55);
        game.Wait(3);
        Assert.True(Window.IsOpen);
        game.Wait(5);
        Assert.Equal((false, false), (Window.window.Active, IsOffered));
    }

    [Fact]
    public void ASpecialOfferRunsForItsHoursFromTheFirstLaunchOfItsDay()
    {
        using TestGame game = new TestGame().Remote(
            RemoteKey.SpecialOffers, Json(Pack(("LoginDay", 2), ("PackName", "First")), Pack(("LoginDay", 2), ("Hours", 9))));
        // This launch makes 10 March login day 1, for which no pack exists. The next launch, on
        // the 14th, is login day 2, so days of play are counted and not calendar days.
        game.AtHome();
        Assert.False(IsOffered);

        // The first launch at 8:00 starts five hours, so 12.95 (12:57) is inside and 13.05 (13:03)
        // outside. The nine-hour pack of the same login day never takes over, and hour 32, 8:00 on
        // the next day, brings nothing back.
        foreach ((double hour, string? pack) in ((double, string?)[])[(8, "First"), (12.95, "First"), (13.05, null), (32, null)])
        {
            game.Machine.Now = new DateTime(2026, 3, 14).AddHours(hour);
            game.AtHome();
            Assert.Equal((pack, pack is not null), (GSetting.saleItem?.PackName, IsOffered));
        }
    }

    [Fact]
    public void ASpecialOfferLastsPastMidnightAsLongAsItsCountdownSaid()
    {
        using TestGame game = new TestGame().Remote(
            RemoteKey.SpecialOffers,
            Json(Pack(("PackName", "Night"), ("Hours", 9)), Pack(("PackName", "Second"), ("LoginDay", 2))));
        game.Machine.Now = new DateTime(2026, 3, 10, 18, 0, 0);
        game.AtHome();

        // The offer of the first day began at 18:00 and the second day's first launch came at half past midnight.
        DateTime march11 = new(2026, 3, 11);
        (double Hour, string Pack, DateTime End)[] launches =
        [
            (22, "Night", march11.AddHours(3)),
            (24.5, "Night", march11.AddHours(3)),
            (26.99, "Night", march11.AddHours(3)),
            (27.01, "Second", march11.AddHours(5.5)),
        ];
        // Night runs nine hours from 18:00, so it still holds at 26.99 (02:59) and hides the
        // second day's pack. Second appears at 27.01 with an end of 05:30: its five hours were
        // counted from 00:30, while Night was still shown.
        foreach ((double hour, string pack, DateTime end) in launches)
        {
            game.Machine.Now = new DateTime(2026, 3, 10).AddHours(hour);
            game.AtHome();
            Assert.Equal((pack, true), (GSetting.saleItem?.PackName, IsOffered));
            DateTime shownEnd = PlayerData.UTimeToDTime(GSetting.saleItem!.EndCheck);
            // Cuts the end down to the whole minute, because loading may take some seconds before
            // the offer's start is noted. An end of 03:00:02 compares as 03:00:00.
            Assert.Equal(end, shownEnd.AddTicks(-(shownEnd.Ticks % TimeSpan.TicksPerMinute)));
        }
    }

    [Fact]
    public void AnOfferThatFollowsAnEndedSaleHasItsOwnCountdown()
    {
        using TestGame game = new TestGame()
            .Remote(RemoteKey.GlobalSales, Json(Pack(("EndTime", "2026-03-10T12:00:30"))))
            .Remote(RemoteKey.SpecialOffers, Json(Pack())).AtHome();
        // The sale ends at 12:00:30, so its button has to vanish within the limit before the
        // special offer can be loaded in its place.
        game.Until(() => !IsOffered, limit: 40);
        game.Wait(2);
        HomeController.Instance!.LoadSale();
        game.Tap("BtnSale");
        game.Wait(1.5f);

        Assert.Equal("SPECIAL OFFER", Window.title.Text);
        // The offer lasts five hours from the first launch, which was under a minute ago. An end
        // time left over from the sale would show as time up instead.
        Assert.StartsWith("04 : 59", game.TextOf("SaleShop/Timer"));
    }

    [Fact]
    public void ThePopupsCountdownIsWrittenByItsRefreshNotByItsOpening()
    {
        using TestGame game = new TestGame().Remote(RemoteKey.GlobalSales, Json(Pack())).AtHome();
        game.Wait(1.5f);
        string before = Window.lbTimer.Text;
        // Shifting the clock by an hour tells an old text from a fresh one: opening the popup must
        // leave the old one, and the refresh within the next second must replace it.
        game.Machine.Now += TimeSpan.FromHours(1);

        game.Tap("BtnSale");
        Assert.Equal(before, Window.lbTimer.Text);
        game.Wait(1);
        // The sale ends at midnight and the clock now stands a few seconds past 13:00, so just
        // under eleven hours remain.
        Assert.StartsWith("10 : 59 : ", Window.lbTimer.Text);
    }

    [Theory]
    [InlineData("GOLD", 1000)]
    [InlineData("BALL", 3)]
    [InlineData("ROAD", 2)]
    [InlineData("NOADS", 1)]
    public void ThePopupShowsWhatAPackGivesAsItsNumber(string earnType, int earn)
    {
        using TestGame game = new TestGame()
            .Remote(RemoteKey.GlobalSales, Json(Pack(("EarnType", earnType), ("Earn", earn)))).AtHome();
        game.Tap("BtnSale");

        // The bare number is shown for every kind, even for NOADS, where it is only 1, and it is
        // enlarged to 1.3.
        Assert.Equal(($"{earn}", 1.3f), (Window.earn.Text, Window.earn.LocalScale.X));
    }

    /// <summary>
    /// The pack itself gives 1000 gold, so a bonus of 100 gold makes 1100. Road 2 is new and counts
    /// as one road bought, whereas road 1 is owned from the start and adds nothing to the
    /// achievement.
    /// </summary>
    [Theory]
    [InlineData("GOLD", 100, 1100, 0)]
    [InlineData("ROAD", 2, 1000, 1)]
    [InlineData("ROAD", 1, 1000, 0)]
    [InlineData("SONG", 1, 1000, 0)]
    public void APackIsGrantedWithItsBonus(string bonusType, int bonus, int gold, int roadsBought)
    {
        using TestGame game = new TestGame()
            .Remote(RemoteKey.GlobalSales, Json(Pack(("BonusType", bonusType), ("Bonus", bonus)))).WithGold(0).AtHome();
        game.Tap("BtnSale");
        game.Tap("btnBuyNow");
        // Gives the flying coins time to land, since the header is compared with the wallet below.
        game.Wait(2.5f);

        Assert.Equal((gold, $"{gold}"), (TestGame.Player.Gold, UISupport.Instance.lbGold.Text));
        Assert.Equal(roadsBought, AchievementData.GetInt(AchievementType.BUY_ROAD));
        Assert.Contains("name=Spring", Assert.Single(game.Reported("buy_global_sale")));
        Assert.False(Window.window.Active);
    }

    [Theory]
    [InlineData("ROAD", "icon_earn_road")]
    [InlineData("SONG", "icon_earn_song")]
    [InlineData("NOADS", null)]
    [InlineData("VIP", null)]
    public void OnlyABonusOfAnItemKindHasItsPicture(string bonusType, string? picture)
    {
        using TestGame game = new TestGame()
            .Remote(RemoteKey.GlobalSales, Json(Pack(("BonusType", bonusType), ("Bonus", 1)))).AtHome();
        game.Tap("BtnSale");

        Assert.True(Window.specialBonus.Active);
        // The bonus box is shown in either case; without a picture the sprite is null, and so is
        // the file name taken from it.
        Assert.Equal(picture, Path.GetFileName(Window.specialBonus.Get<Image>("Icon").Sprite?.Name));
    }

    [Fact]
    public void DiamondsWhileTheyAreSwitchedOffAreCreditedWithoutUncoveringTheirCounter()
    {
        using TestGame game = new TestGame().Remote(
            RemoteKey.GlobalSales, Json(Pack(("EarnType", "DIAMOND"), ("BonusType", "LIVE"), ("Bonus", 2)))).AtHome();
        (int diamonds, int lives) = (TestGame.Player.Diamond, TestGame.Player.Live);
        game.Tap("BtnSale");
        game.Tap("btnBuyNow");

        // Compares the diamond label with the wallet although its bar is hidden, so the amount
        // must be kept up to date there too.
        game.AssertHeaderSettles();
        Assert.Equal((diamonds + 1000, lives + 2), (TestGame.Player.Diamond, TestGame.Player.Live));
        Assert.Equal((false, true), (UISupport.Instance.diamondBar.Active, UISupport.Instance.goldBar.Active));
    }

    [Fact]
    public void ADoubleClickBuysOnePackAndTheNextOpeningSellsAnother()
    {
        using TestGame game = new TestGame().Remote(RemoteKey.GlobalSales, Json(Pack())).WithGold(0).AtHome();
        foreach (int gold in (int[])[1000, 2000])
        {
            game.Tap("BtnSale");
            game.Tap("btnBuyNow");
            // Taps the place of the button, whatever lies there by now. If this second tap bought
            // again, the first round would end with 2000 gold instead of 1000.
            game.TapAt(Window.btnBuyNow.ScreenPosition);
            game.Wait(1);
            Assert.Equal(gold, TestGame.Player.Gold);
        }
    }

    [Theory]
    [InlineData("VIP")]
    [InlineData("LIVE24H")]
    public void APackThatHasBecomePointlessGivesWayToTheOffer(string earnType)
    {
        using TestGame game = new TestGame()
            .Remote(RemoteKey.GlobalSales, Json(Pack(("EarnType", earnType)), Pack()))
            .Remote(RemoteKey.SpecialOffers, Json(Pack())).AtHome();
        Assert.Equal(SaleType.GLOBAL_SALE, GSetting.saleType);
        game.Tap("BtnSale");
        game.Tap("btnBuyNow");
        game.Wait(1);

        // Both kinds leave the player with unlimited lives. The ordinary second pack of the global
        // list is not taken up; the special offer follows at once.
        Assert.Equal((true, SaleType.SPECIAL_OFFER), (TestGame.Player.isInfiniteLive(), GSetting.saleType));
    }

    [Fact]
    public void MalformedPacksAreLoggedAndLeftOutAndCostNothingElse()
    {
        using TestGame game = new TestGame().WithGold(77)
            .Remote(RemoteKey.GlobalSales, Json(7, new { }, Pack(("EarnType", "Gold")), Pack(("Earn", "many")),
                Pack(("EndTime", "when it rains")), null!, Pack(("Earn", 1e12)), Pack(("PackName", "Sound"))))
            .Remote(RemoteKey.SpecialOffers, "[{")
            .AtHome();

        // Only the last of the eight packs is sound. Before it come a number, an empty object, a
        // kind in the wrong case, a text as amount, an unreadable date, a null and an amount of
        // 1e12.
        Assert.Equal(("Sound", 77), (Assert.Single(GSetting.ListGlobalSale).PackName, TestGame.Player.Gold));
        Assert.Empty(GSetting.ListSpecialOffer);
        // Packs are numbered from zero in their list, and a list that is no valid JSON is reported
        // once as a whole. Cutting at "left out" keeps the reasons out of the comparison.
        Assert.Equal(
            ["GlobalSales: pack 0", "GlobalSales: pack 1", "GlobalSales: pack 2", "GlobalSales: pack 3",
                "GlobalSales: pack 4", "GlobalSales: pack 5", "GlobalSales: pack 6", "SpecialOffers: every pack"],
            game.Logged.Where(entry => entry.Contains(" left out. ")).Select(entry => entry[..entry.IndexOf(" left out")]));
    }

    [Fact]
    public void CountdownsShowTheirLargestUnits()
    {
        using TestGame game = new TestGame().Loaded();
        (double Seconds, string Popup, string Button)[] cases =
        [
            (12 * 86_400, "12 : 00 : 00", "12 days"),
            (90_061, "01 : 01 : 01", "1 day"),
            (3725, "01 : 02 : 05", "01 : 02"),
            (59, "00 : 00 : 59", "00 : 59"),
            (0, Sales.TimeUp, "00 : 00"),
            (-2, Sales.TimeUp, Sales.TimeUp),
        ];
        foreach ((double seconds, string popup, string button) in cases)
        {
            // The half second keeps the whole seconds steady if a moment passes before the
            // reading. With 0.5 seconds left the popup already says time up, while the button does
            // so only below zero.
            GSetting.saleItem = new SaleItem { EndCheck = PlayerData.Now + seconds + 0.5 };
            // The popup shows three units and the button one or two: 90,061 seconds are 1 day, 1
            // hour, 1 minute and 1 second, shown as "01 : 01 : 01" without the seconds and as "1
            // day".
            Assert.Equal((popup, button), (TestGame.Player.GetSaleTimeString(true), TestGame.Player.GetSaleTimeString(false)));
        }
    }
}
