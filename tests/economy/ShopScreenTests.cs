/*
 * Drives the shop through taps and drags and checks what its tabs, tiles and rows show, what a
 * purchase changes and which events are reported. A test sets up catalogue, save and remote
 * settings first, then opens the shop or the home screen, acts on widgets by path or position, and
 * compares the static player data with the screen. ShopManager holds the ball, road and treasure
 * tabs, while PremiumShop is a separate list that can show the same items on top of them. Several
 * steps need a wait for a slide or popup to finish.
 */
using System.Text.RegularExpressions;

namespace Tonelane.Tests;

public sealed class ShopScreenTests
{
    /// <summary>
    /// Read afresh at each use, because a test may enter the shop a second time.
    /// </summary>
    private static ShopManager Shop => ShopManager.Instance!;

    [Theory]
    [InlineData(99, 99, false)]
    [InlineData(100, 1, true)]
    public void APriceIsComparedWithItsFractionAndPaidWithout(int gold, int left, bool isBought)
    {
        using TestGame game = new TestGame()
            .WithCatalogue("1,A,BALL,1,NONE,0,BALL", "2,B,BALL,2,GOLD,99.5,BALL").WithGold(gold).InShop();
        game.OpenTab("BtnBall");
        game.TapTile(Shop.ballShopTrans, 2);
        // The price is 99.5. With 99 gold it is refused and the currency shop opens; with 100 it
        // is accepted but only 99 is taken, which leaves 1.
        game.Tap("BallShop/BtnUnlock");

        Assert.Equal((left, isBought), (TestGame.Player.Gold, Cosmetic.Ball.IsOwned(2)));
        Assert.Equal(isBought ? 1 : 0, AchievementData.GetInt(AchievementType.BUY_BALL));
        Assert.Equal(isBought ? 1 : 0, game.Reported("item_buy").Count);
        Assert.Equal((!isBought, isBought), (PremiumShop.Instance.IsOpen, Shop.ballShopTrans.btnSelect.Active));
    }

    [Fact]
    public void ABoughtBallAndRoadAreTheOnesSeenInTheNextRun()
    {
        using TestGame game = new TestGame().WithGold(150).InShop();
        game.OpenTab("BtnBall");
        game.TapTile(Shop.ballShopTrans, 2);
        game.Tap("BallShop/BtnUnlock");
        // Puts the ball in use from the reward popup, whereas the road's popup is closed below and
        // the road is selected on its own tab.
        game.Tap("ReceiveSpecial/BtnSelect");
        game.OpenTab("BtnRoad");
        game.TapTile(Shop.roadShopTrans, 3);
        game.Tap("RoadShop/BtnUnlockADS");
        game.Tap("ReceiveSpecial/" + Widgets.CloseButtonName);
        game.Tap("RoadShop/BtnSelect");
        Assert.Equal((0, true), (TestGame.Player.Gold, game.Shows("RoadShop/Selected")));
        // Only the selection on the tab is reported as usage; the one made in the ball's popup is
        // not.
        Assert.Contains("name=Piano, type=ROAD", Assert.Single(game.Reported("item_usage")));

        game.Tap("BtnHome");
        game.Wait(0.6f);
        game.Tap("BtnLetgo");
        // Waits for a road as well as the controller, so the check of the roads below cannot pass
        // on an empty list.
        game.Until(() => GameController.Instance is not null && InScene<RoadLook>().Any());
        game.Wait(1);

        // Items count from 1 and textures from 0, so ball 2 uses ball_1 in its four colours and
        // road 3 uses Road_2.
        Texture?[] bought = [.. Enumerable.Range(0, 4).Select(color => Resources.Texture($"Textures/Ball/ball_1_{color}"))];
        Assert.NotEmpty(InScene<BallBody>());
        Assert.All(InScene<BallBody>(), ball => Assert.Contains(ball.Texture, bought));
        Assert.All(InScene<RoadLook>(), road => Assert.Same(Resources.Texture("Textures/Road/Road_2"), road.Texture));

        // Leaves out nodes that are hidden themselves or through a parent, which may carry another
        // look.
        static IEnumerable<T> InScene<T>() => Scenes.Root.Descendants().Where(node => node.IsActiveInTree).OfType<T>();
    }

    [Fact]
    public void EachKindOfBallShowsItsOneControlAnUnusedSelectionIsForgottenAndAnOwnedOneIsPutInUse()
    {
        using TestGame game = new TestGame().WithSave(save => save.UnlockBall(4)).InShop();
        game.OpenTab("BtnBall");
        int[] balls = [1, 2, 3, 4, 8];
        string[] controls = ["Selected", "BtnUnlock", "BtnUnlockADS", "BtnSelect", "Description"];

        // Pairs each ball with its control: 1 is in use, 2 costs currency, 3 a video, 4 is owned
        // through the save and 8 has only a description. The other four controls must be hidden
        // each time.
        foreach ((int ball, string control) in balls.Zip(controls))
        {
            game.TapTile(Shop.ballShopTrans, ball);
            Assert.Equal([control], controls.Where(name => game.Shows("BallShop/" + name)));
        }

        game.OpenTab("BtnRoad");
        game.OpenTab("BtnBall");
        // Ball 8 was the last one tapped but never put in use, so after a change of tabs the
        // selection falls back to the ball in use.
        Assert.Equal(1, Shop.ballShopTrans.selectedId);

        game.TapTile(Shop.ballShopTrans, 4);
        game.Tap("BallShop/BtnSelect");
        Assert.Equal((4, true, false), (TestGame.Player.CurrBall, game.Shows("BallShop/Selected"), game.Shows("BallShop/BtnSelect")));
        Assert.Contains("type=BALL", Assert.Single(game.Reported("item_usage")));
    }

    /// <summary>A ball's frame shows only on the selected tile and fades with its lock; a road's frame is a sprite alone.</summary>
    [Theory]
    [InlineData("BtnBall", "BallShop", "ball_border_active", "ball_border", true)]
    [InlineData("BtnRoad", "RoadShop", "road_border", "transparent", false)]
    public void OnlyTheSelectedTileIsFramedAndABoughtOneLosesItsLock(
        string tabButton, string panel, string framed, string unframed, bool isFrameFaded)
    {
        using TestGame game = new TestGame().WithGold(1000).InShop();
        game.OpenTab(tabButton);
        // Both tabs share this base class, so one test body serves balls and roads.
        var tab = (CosmeticTab)Shop.currentCenter;
        game.TapTile(tab, 2);
        Assert.Equal(Expected(lockedAlpha: 0.5f), Looks());

        // Buying changes only tile 2: on the ball tab it goes from "ball_border_active 0.5 0.5
        // locked" to "ball_border_active 1 1 open".
        game.Tap(panel + "/BtnUnlock");
        Assert.Equal(Expected(lockedAlpha: 1), Looks());

        // Tile 1 is owned from the start, tile 2 is the selected one, tile 3 is priced by video.
        string[] Expected(float lockedAlpha) =>
        [
            $"{unframed} {(isFrameFaded ? 0 : 1)} 1 open",
            $"{framed} {(isFrameFaded ? lockedAlpha : 1)} {lockedAlpha} {(lockedAlpha < 1 ? "locked" : "open")}",
            $"{unframed} {(isFrameFaded ? 0 : 1)} 0.5 locked",
        ];

        // Describes a tile by its frame's sprite and alpha, the alpha of its picture and the state
        // of its lock, so that one comparison covers all of them.
        string[] Looks() =>
        [
            .. tab.Tiles.Take(3).Select(tile => $"{tile.Get<Image>("Border").Sprite} {tile.Get<Image>("Border").Alpha} "
                + $"{tile.Get<Image>("Item").Alpha} {(tile.Get<Image>("Lock").Active ? "locked" : "open")}"),
        ];
    }

    [Fact]
    public void ATabPressedDuringASlideIsOnlyReported()
    {
        using TestGame game = new TestGame().InShop();
        game.Tap("TabBar/BtnRoad");
        // Proves that the road tab is still sliding in from the left when the next tab is pressed.
        Assert.True(Shop.roadShopTrans.LocalPosition.X < 0);
        game.Tap("TabBar/BtnBall");
        game.Wait(0.5f);

        Assert.Equal((false, true, false), (Shop.ballShopTrans.Active, Shop.roadShopTrans.Active, Shop.treasureShopTrans.Active));
        Assert.Equal(Vector3.Zero, Shop.roadShopTrans.LocalPosition);
        // The press changed no tab, yet its event is logged all the same.
        Assert.Contains(game.Logged, entry => entry.Contains("shop_ball"));
    }

    [Fact]
    public void TheLastRoadIsReachedByDraggingTheStrip()
    {
        using TestGame game = new TestGame().InShop();
        game.OpenTab("BtnRoad");
        RoadTab roads = Shop.roadShopTrans;
        // No point of the last tile can be tapped before the strip is moved, which makes the drag
        // necessary.
        Assert.Null(game.Aim(roads.Tiles[^1]));

        // Drags the fourth tile to the place of the second, two tile widths to the left.
        game.Drag(roads.Tiles[3].ScreenPosition, roads.Tiles[1].ScreenPosition);
        game.Wait(0.5f);
        game.TapTile(roads, 5);
        // Pictures count from 0, so road 5 shows road_buy_4, at half alpha because it is still
        // locked.
        Assert.Equal((Widgets.UiAtlas.GetSprite("road_buy_4"), 0.5f), (roads.demoRoadItem.Sprite, roads.demoRoadItem.Alpha));
    }

    [Fact]
    public void TreasureHasATitleWhereverTheNextCurrencyBegins()
    {
        using TestGame game = new TestGame().Remote(RemoteKey.ActiveDiamond, 1).WithCatalogue(
            "1,a,DIAMOND,1,USD,1,TREASURE", "2,b,DIAMOND,2,USD,2,TREASURE", "3,c,GOLD,3,USD,3,TREASURE",
            "4,d,GOLD,4,USD,4,TREASURE", "5,e,LIVE,5,USD,5,TREASURE", "6,f,VIP,1,USD,6.5,TREASURE").InShop();
        TreasureTab tab = Shop.treasureShopTrans;

        Assert.Equal(
            [747.5f, 117.5f, -512.5f],
            ((Widget[])[tab.titleDiamond, tab.titleGold, tab.titleLive]).Select(title => title.LocalPosition.Y));
        // Rows of one currency lie 215 apart, and a title lies 207.5 from the row above and below
        // it. A group of two thus takes 207.5 + 215 + 207.5 = 630, the distance between the
        // titles.
        Assert.Equal([540f, 325, -90, -305, -720], tab.allShopItem.Select(row => row.LocalPosition.Y));
        Assert.Equal([true, false, true, false, true], tab.allShopItem.Select(row => row.Separator.Active));
        // The count starts again at 1 with each currency.
        Assert.Equal([1, 2, 1, 2, 1], tab.allShopItem.Select(row => row.flatEffectCount));
        // The VIP item gets no row in the list; its price stands on a label of its own.
        Assert.Equal("$6.5", tab.lbVIPPrice.Text);

        // With diamonds off, their rows and their title both have to go.
        game.Remote(RemoteKey.ActiveDiamond, 0).InShop();
        Assert.Equal([3, 4, 5], Shop.treasureShopTrans.allShopItem.Select(row => row.itemInfor.Id));
        Assert.False(Shop.treasureShopTrans.titleDiamond.Active);
    }

    [Fact]
    public void ACurrencyRowShowsAndFliesAsManyCoinsAsItsRankAmongTheTreasure()
    {
        using TestGame game = new TestGame().Remote(RemoteKey.ActiveDiamond, 1).WithCatalogue(
            [
                "1,free,GOLD,1,ADS,1,FREE",
                .. Enumerable.Range(2, 4).Select(id => $"{id},d,DIAMOND,{id},USD,1,TREASURE"),
                .. Enumerable.Range(6, 3).Select(id => $"{id},g,GOLD,{id},USD,1,TREASURE"),
            ]).InShop();
        string[] expected =
        [
            "icon_diamond 100x100 1", "icon_diamond_x2 135x100 2", "icon_diamond_x3 175x90 3", "icon_diamond_x4 175x120 4",
            "icon_gold 100x100 1", "icon_gold_x2 135x100 2", "icon_gold_x3 175x90 3",
        ];
        // The free gold row at the top of the catalogue is not counted, so the first gold row of
        // the treasure still has rank 1.
        Assert.Equal(expected, Shop.treasureShopTrans.allShopItem.Select(Drawn));

        PremiumShop.Instance.Init(ShopType.FREE, Currency.NONE);
        // A free row has no rank: it shows the heap of three and a count of 0.
        Assert.Equal("icon_gold_x3 175x90 0", Drawn(Assert.Single(PremiumShop.Instance.allShopItem)));

        static string Drawn(ShopObject row)
        {
            // Finds the name by comparing sprites, and throws if the row shows none of the four
            // heaps.
            string sprite = new[] { "", "_x2", "_x3", "_x4" }.Select(heap => (row.itemInfor.EarnType == Currency.GOLD
                ? "icon_gold" : "icon_diamond") + heap).First(name => Widgets.UiAtlas.GetSprite(name) == row.icon.Sprite);
            return $"{sprite} {row.icon.Size.X}x{row.icon.Size.Y} {row.flatEffectCount}";
        }
    }

    /// <summary>The treasure behind the currency shop reports first; diamonds for dollars are a purchase, lives no income.</summary>
    [Theory]
    [InlineData("DIAMOND", false, "iap")]
    [InlineData("GOLD", false, "treasure_shop")]
    [InlineData("LIVE", false, "")]
    [InlineData("DIAMOND", true, "iap iap")]
    [InlineData("GOLD", true, "treasure_shop currency_shop")]
    [InlineData("LIVE", true, "")]
    public void AnIncomeIsReportedFromEveryListThatShowsItsRow(string earnType, bool inCurrencyShop, string sources)
    {
        using TestGame game = new TestGame().Remote(RemoteKey.ActiveDiamond, 1).WithCatalogue(
            "1,d,DIAMOND,20,USD,0.99,TREASURE", "2,g,GOLD,500,USD,0.99,TREASURE", "3,l,LIVE,5,USD,0.99,TREASURE").InShop();
        Currency currency = Enum.Parse<Currency>(earnType);
        List<ShopObject> rows = Shop.treasureShopTrans.allShopItem;
        if (inCurrencyShop)
        {
            // Lays the currency list over the treasure tab, so the same item is now shown by two
            // rows and both report its income.
            PremiumShop.Instance.Init(ShopType.NONE, currency);
            game.Wait(0.4f);
            rows = PremiumShop.Instance.allShopItem;
        }
        game.TapOn(rows.Single(row => row.itemInfor.EarnType == currency).btnPayUSD);

        // Keeps only the word after "source="; with no report at all the joined text is empty, as
        // expected for lives.
        IEnumerable<string> reported = game.Reported("currency_income")
            .Select(entry => Regex.Match(entry, @"source=(\w+)").Groups[1].Value);
        Assert.Equal(sources, string.Join(' ', reported));
    }

    [Fact]
    public void VipIsGrantedOnceAndEndsTheAds()
    {
        using TestGame game = new TestGame().InShop();
        game.Tap("BtnPayVIP");
        // The second tap must neither buy nor report again, though the button stays visible at
        // half opacity.
        game.Tap("BtnPayVIP");

        Assert.Equal((true, false), (TestGame.Player.IsVIP, TestGame.Player.IsAdsOn));
        Assert.Equal(0.5f, Shop.treasureShopTrans.btnPayVIP.Opacity);
        Assert.Single(game.Reported("item_buy"));
    }

    /// <summary>The received label stands in for the dollars only; a wallet or video button stays.</summary>
    [Theory]
    [InlineData("LIVE24H", "GOLD", "BtnPay")]
    [InlineData("LIVE24H", "ADS", "BtnPayADS")]
    [InlineData("LIVE24H", "USD", "")]
    [InlineData("VIP", "LIVE", "BtnPay")]
    [InlineData("VIP", "USD", "")]
    public void UnlimitedLivesAndVipShowAsReceivedWhateverTheirPrice(string earnType, string priceType, string button)
    {
        using TestGame game = new TestGame().WithCatalogue($"1,x,{earnType},1,{priceType},3,TREASURE")
            .WithSave(save =>
            {
                save.SetInfinite24hLive();
                save.SetVIP(true);
            }).AtHome();
        // The list for lives also takes in unlimited lives and VIP, so the single catalogue row
        // appears here for either kind.
        PremiumShop.Instance.Init(ShopType.NONE, Currency.LIVE);
        ShopObject row = Assert.Single(PremiumShop.Instance.allShopItem);

        Widget[] buttons = [row.btnPay, row.btnPayUSD, row.btnPayADS];
        // Joins the names of the visible buttons, so a stray second button fails the test as
        // surely as a missing one.
        Assert.Equal(button, string.Concat(buttons.Where(shown => shown.Active).Select(shown => shown.Name)));
        Assert.True(row.lbReceived.Active);
    }

    [Fact]
    public void AFreeBallOrRoadShowsItsCatalogueName()
    {
        using TestGame game = new TestGame().AtHome();
        game.Speak(Language.Russian);
        PremiumShop.Instance.Init(ShopType.FREE, Currency.NONE);

        // The language is Russian, yet the names come untranslated from the catalogue. Rows that
        // are neither ball nor road are filtered out first.
        Assert.Equal(
            ["Melody", "Piano"],
            PremiumShop.Instance.allShopItem.Where(row => Cosmetic.Of(row.itemInfor.EarnType) is not null)
                .Select(row => row.earn.Text));
    }

    [Fact]
    public void AReusedRowShowsNothingOfItsLastItem()
    {
        using TestGame game = new TestGame().InShop();
        ShopObject row = Shop.treasureShopTrans.allShopItem[1];
        // The row showed a priced currency before. The new item has neither a unit nor a price
        // that can be paid, so the old caption and all three buttons must go.
        row.Init(new ShopItem { EarnType = Currency.NOADS, PriceType = Currency.AV });

        Assert.Equal(("NO ADS", ""), (row.earn.Text, row.earnType.Text));
        Assert.False(row.btnPay.Active || row.btnPayUSD.Active || row.btnPayADS.Active);
    }

    [Fact]
    public void TheRemoveAdsOfferSwitchesAdsOff()
    {
        using TestGame game = new TestGame().WithSave(save => save.SetADSOn(true)).AtHome();
        UISupport.Instance.ShowPopup(UISupport.POPUP_REMOVE_ADS, 0);
        game.Tap("4.BtnBuyNow");
        // The popup clears its instance when it is gone. Ads were switched on in the save, so
        // finding them off must come from the purchase.
        game.Until(() => RemoveADS.instance is null);

        Assert.False(TestGame.Player.IsAdsOn);
    }
}
