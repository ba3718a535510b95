/*
 * Covers the daily gift window: a ladder of 5, 6, 7 and 8 gold that ends in a chest.
 * DailyGiftReceived is the last index paid and DailyGiftUnlocked the last one available, counted
 * from 0, and the pair -1 and 0 stands for a ladder with its first gift waiting. Tests set these
 * counters in the save or move the clock, then go home and claim. One claim pays the gifts between
 * the two counters together.
 */
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class DailyGiftTests
{
    [Fact]
    public void AWeekWithAMissedDayRestartsTheLadderAndThenReachesTheChest()
    {
        using var game = new TestGame();
        game.WithSave();
        List<int> paid = [];
        // The gap of two days breaks the ladder, so the third payment is 5 again. The visits after
        // it climb through 6, 7 and 8 to the chest on the seventh, and the eighth starts over.
        foreach (int daysAway in (int[])[0, 1, 2, 1, 1, 1, 1, 1])
        {
            game.DaysLater(daysAway);
            game.AtHome(quiet: false);
            int before = Player.Gold;
            game.Tap("DailyReward/BtnClaim");
            paid.Add(Player.Gold - before);
            // The wallet is already credited here, but the header holds the old amount until it
            // settles.
            Assert.Equal($"{before}", UISupport.Instance.lbGold.Text);
            game.AssertHeaderSettles();
            Assert.False(DailyReward.Instance!.window.Active);
        }

        Assert.Equal([5, 6, 5, 6, 7, 8], paid[..6]);
        Assert.InRange(paid[6], 15, 19);
        Assert.Equal(5, paid[7]);
        Assert.False(game.AtHome(quiet: false).Shows("DailyReward/Window"));
    }

    [Fact]
    public void GiftsLeftWaitingPastTheChestArePaidOnceEach()
    {
        // Index 7 lies beyond the chest at index 4, so the claim has to stop there with 41 gold
        // and not begin a second ladder. With DiamondDailyFiveEnd at 3 the chest is worth exactly
        // 15.
        using var game = new TestGame().Remote(RemoteKey.DiamondDailyFiveEnd, 3)
            .WithSave(player => player.SetIntValue(SaveKey.DailyGiftUnlocked, 7)).AtHome(quiet: false);
        int before = Player.Gold;

        game.Tap("DailyReward/BtnClaim");

        Assert.Equal(5 + 6 + 7 + 8 + 15, Player.Gold - before);
        Assert.Equal((-1, 0), (Player.DailyGiftReceived, Player.DailyGiftUnlocked));
    }

    [Fact]
    public void AChestOpenedAtTheEndOfAMonthUnlocksNoFurtherGiftThatDay()
    {
        using var game = new TestGame();
        // The day after the 31st has a smaller day number, so comparing days of the month alone
        // would not hold up here.
        game.Machine.Now = new DateTime(2026, 3, 31, 9, 0, 0);
        game.WithSave(player => player.SetIntValue(SaveKey.DailyGiftUnlocked, 4)).AtHome(quiet: false);
        game.Tap("DailyReward/BtnClaim");

        game.Loaded();

        Assert.Equal((-1, 0), (Player.DailyGiftReceived, Player.DailyGiftUnlocked));
    }

    [Fact]
    public void ADoubledClaimPaysDiamondsWithAPopupForEachGift()
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveDiamond, 1)
            .WithSave(player => player.SetIntValue(SaveKey.DailyGiftUnlocked, 1)).AtHome(quiet: false);
        (int gold, int diamonds) = (Player.Gold, Player.Diamond);

        game.Tap("DailyReward/BtnDoubleReward");
        game.Wait(1);

        // Indexes 0 and 1 are worth 5 + 6 = 11, doubled to 22 and paid as diamonds, so the gold
        // must not move.
        Assert.Equal((gold, diamonds + 22), (Player.Gold, Player.Diamond));
        Assert.Equal(2, game.FindAll("ReceiveCurrency").Count);
        game.Tap("ReceiveCurrency/BtnClaim");
        game.Wait(1.5f);
        game.Tap("ReceiveCurrency/BtnClaim");
        game.AssertHeaderSettles();
        Assert.False(game.Shows("DailyReward/Window"));
    }

    [Fact]
    public void AVideoThatIsCutShortPaysNothingAndThePlainClaimIsNotDoubled()
    {
        using var game = new TestGame().Setting("isActiveAds", true)
            .WithSave(_ => Prefs.SetInt("SET", 1)).AtHome(quiet: false);
        int gold = Player.Gold;

        game.Tap("DailyReward/BtnDoubleReward");
        game.Tap("BtnCloseAdvert");
        Assert.Equal(gold, Player.Gold);
        // A video closed early must leave the gift claimable, at 5 gold and not 10.
        game.Tap("DailyReward/BtnClaim");

        Assert.Equal(gold + 5, Player.Gold);
    }

    [Fact]
    public void TheClockCountsDownToMidnightAndStartsAgain()
    {
        // Index 0 is already received and nothing further is unlocked, so only the countdown is
        // left to show.
        using var game = new TestGame().WithSave(player => player.SetIntValue(SaveKey.DailyGiftReceived, 0)).AtHome();
        game.Machine.Now = game.Machine.Now.Date.AddDays(1).AddSeconds(-2);

        DailyReward.Instance!.Init();

        Assert.Equal("00 : 00 : 02", game.TextOf("DailyReward/CountDown"));
        Assert.False(game.Shows("DailyReward/BtnClaim"));
        game.Wait(4.5f);
        // Waiting 4.5 seconds leads about 2.5 past midnight, near 23:59:57. The last digit is left
        // open because it depends on timing.
        Assert.StartsWith("23 : 59 : 5", game.TextOf("DailyReward/CountDown"));
    }
}
