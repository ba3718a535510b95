/*
 * Follows mystery boxes from the roll of two prizes through the grant and the optional doubling
 * back to the results. The roll is tested alone with LoadedDice, which replays chosen draws. The
 * other tests end a run with boxes and tap through the window, often with FixedPrizes so that the
 * amounts are known. Prizes are credited when the boxes are opened, not when the window closes,
 * and AssertResultsGoOn checks the common ending.
 */
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class MysteryBoxTests
{
    /// <summary>
    /// Amounts are drawn per box and multiplied by 3, so 73 becomes 219. A first draw of 69 gives
    /// gold and 70 does not; a later draw of 19 then gives lives, while 20 falls back to gold. The
    /// second prize differs in type from the first, and after diamonds 76 gives gold and 77 lives.
    /// With notes on, 49 gives notes and 50 does not.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { 69, 73, 0, 2 }, Currency.GOLD, 219, Currency.LIVE, 6)]
    [InlineData(false, 0, new[] { 70, 0, 19, 4, 99, 50 }, Currency.LIVE, 12, Currency.GOLD, 150)]
    [InlineData(false, 0, new[] { 70, 0, 20, 99, 0, 2 }, Currency.GOLD, 297, Currency.LIVE, 6)]
    [InlineData(false, 5, new[] { 70, 4, 0, 76, 50 }, Currency.DIAMOND, 0, Currency.GOLD, 150)]
    [InlineData(false, 5, new[] { 70, 4, 0, 77, 2 }, Currency.DIAMOND, 0, Currency.LIVE, 6)]
    [InlineData(true, 0, new[] { 49, 3, 99, 50 }, Currency.NOTE, 9, Currency.GOLD, 150)]
    [InlineData(true, 0, new[] { 50, 0, 50, 0, 2 }, Currency.GOLD, 150, Currency.LIVE, 6)]
    public void ThreeBoxesRollByTheRates(
        bool notes, int diamondRate, int[] draws, Currency type1, int value1, Currency type2, int value2)
    {
        using var game = new TestGame().Remote(RemoteKey.MisteryRateDiamond, diamondRate).Loaded();

        Assert.Equal((new Prize(type1, value1), new Prize(type2, value2)), MisteryRoll.Roll(new LoadedDice(draws), 3, notes));
    }

    [Fact]
    public void ABoxIsOpenedOnceAndDoubledOnce()
    {
        using var game = FixedPrizes().AtHome();
        game.EndRun(boxes: 2);
        (int gold, int lives) = (Player.Gold, Player.Live);
        Assert.Equal("2", game.TextOf("BoxNumber/Value"));

        game.Tap("BtnOpenNowAds");
        // Calling the callback again stands for an ad that reports twice; the second report must
        // pay nothing. The same is done for the doubling below.
        MisteryBoxReward.Instance!.OnMisteryOpenAdsDone();
        game.Tap("MisteryBoxReward/BtnDoubleReward");
        MisteryBoxReward.Instance.OnMisteryX2AdsDone();

        // Two boxes hold 120 gold and 6 lives, and doubling them once makes 240 and 12.
        Assert.Equal((gold + 240, lives + 12), (Player.Gold, Player.Live));
        Assert.True(game.Shows("MisteryBoxReward/BtnDoubleReward"));
        // The buttons of the window below must not react while the popup with the received prizes
        // is open.
        Assert.False(game.CanTap("MisteryBoxReward/BtnDoubleReward") || game.CanTap("MisteryBoxReward/0.BtnClose"));
        game.Tap("ReceiveCurrency/BtnClaim");
        // The repeated claim calls the handler directly, so it arrives even if the button can no
        // longer be tapped.
        ReceiveCurrency.instance!.BtnClaim_Click();
        AssertResultsGoOn(game, opened: 1);
        Assert.Equal((gold + 240, 1), (Player.Gold, game.EventsNamed("mistery_box_double")));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    public void ClosingAfterTheGrantKeepsThePrizes(int preview, int doubling)
    {
        using var game = FixedPrizes()
            .Remote(RemoteKey.PreviewMisteryBox, preview).Remote(RemoteKey.DoubleMisteryBox, doubling).AtHome();
        game.EndRun(boxes: 1);
        int gold = Player.Gold;
        if (preview == 1)
        {
            game.Tap("BtnOpenNow");
            game.Wait(2.3f);
            // The preview already shows the amount, but the wallet is credited only by the opening
            // that follows.
            Assert.Equal(("+60", gold), (game.TextOf("MisteryBoxReward/Earn/0/Value"), Player.Gold));
        }

        game.Tap("BtnOpenNowAds");
        // Without a doubling offer the window goes on by itself, so there is nothing to close.
        if (doubling == 1)
            game.Tap("MisteryBoxReward/0.BtnClose");

        AssertResultsGoOn(game, opened: 1);
        Assert.Equal(gold + 60, Player.Gold);
    }

    [Fact]
    public void ClosingFirstForfeitsTheBoxes()
    {
        using var game = new TestGame().AtHome();
        game.EndRun(boxes: 1);
        int gold = Player.Gold;

        // The boxes have not been opened yet, so closing here drops them without paying or
        // counting an opening.
        game.Tap("MisteryBoxReward/0.BtnClose");

        AssertResultsGoOn(game, opened: 0);
        Assert.Equal(gold, Player.Gold);
    }

    [Fact]
    public void DoubledNotesGoToTheEventAndLeaveTheHeaderRight()
    {
        using var game = FixedPrizes().WithEvent(notes: 1)
            .Remote(RemoteKey.MisteryRateNote, 100).Remote(RemoteKey.MisteryMaxNote, 2).AtHome();
        game.EndRun(boxes: 1);

        game.Tap("BtnOpenNowAds");
        game.Tap("MisteryBoxReward/BtnDoubleReward");
        game.Tap("ReceiveCurrency/BtnClaim");

        AssertResultsGoOn(game, opened: 1);
        // One note from the start plus 2 from the box doubled to 4.
        Assert.Equal(5, AchievementData.GetInt(AchievementType.NOTE_EVENT));
    }

    [Fact]
    public void DiamondsWhileTheyAreSwitchedOffAreCreditedWithoutUncoveringTheirCounter()
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveDiamond, 0)
            .Remote(RemoteKey.MisteryRateGold, 0).Remote(RemoteKey.MisteryRateDiamond, 100)
            .Remote(RemoteKey.MisteryMinDiamond, 4).Remote(RemoteKey.MisteryMaxDiamond, 4).AtHome();
        game.EndRun(boxes: 1);
        int diamonds = Player.Diamond;

        game.Tap("BtnOpenNowAds");
        game.Tap("MisteryBoxReward/BtnDoubleReward");
        game.Tap("ReceiveCurrency/BtnClaim");

        AssertResultsGoOn(game, opened: 1);
        // The 4 diamonds are doubled and credited although the currency is off; only its counter
        // stays hidden.
        Assert.Equal(diamonds + 8, Player.Diamond);
        Assert.False(UISupport.Instance.diamondBar.Active);
    }

    /// <summary>60 gold and 3 lives a box.</summary>
    private static TestGame FixedPrizes() => new TestGame()
        .Remote(RemoteKey.MisteryMinGold, 60).Remote(RemoteKey.MisteryMaxGold, 60).Remote(RemoteKey.MisteryRateGold, 100)
        .Remote(RemoteKey.MisteryMinLive, 3).Remote(RemoteKey.MisteryMaxLive, 3);

    /// <summary>
    /// The opened argument counts openings and not boxes, so two boxes opened together give 1.
    /// </summary>
    private static void AssertResultsGoOn(TestGame game, int opened)
    {
        // An achievement notice can appear in place of a tappable share button, so either one
        // shows that the results have gone on.
        game.Until(() => game.CanTap("EndGame/BtnShare") || game.Shows("AchievementNotice/Window"));
        game.AssertHeaderSettles();
        Assert.False(game.Shows("MisteryBoxReward/Window"));
        // No box may be left pending, whether the boxes were opened or forfeited.
        Assert.Equal((0, opened), (GameController.Instance!.misteryCount, AchievementData.GetInt(AchievementType.OPEN_MYSTERY)));
        Assert.Equal(1, AchievementData.GetInt(AchievementType.PLAY_SONG_COUNT));
    }

    /// <summary>
    /// Replays the given draws in order and fails when one lies outside the range asked for, so a
    /// changed order of rolls or a changed range can show up. Draws left over go unnoticed, and too
    /// few end in an IndexOutOfRangeException.
    /// </summary>
    private sealed class LoadedDice(int[] draws) : Random
    {
        private int next;

        public override int Next(int maxValue) => Next(0, maxValue);

        public override int Next(int minValue, int maxValue)
        {
            // Random.Next excludes the upper bound unless both bounds are equal, when it returns
            // that value. For 4 and 4 the maximum keeps the accepted range at just 4.
            Assert.InRange(draws[next], minValue, Math.Max(minValue, maxValue - 1));
            return draws[next++];
        }
    }
}
