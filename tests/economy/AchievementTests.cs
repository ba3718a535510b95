/*
 * Tests achievements from the shipped list to the payment. Most cases raise a counter with
 * AchievementData.SetInt, let game time pass or tap a toast or a row of the achievement screen,
 * and then look at the player's gold, balls and received achievements. Which goals a counter value
 * reaches decides whether the toast pays by itself or leads to the screen.
 */
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class AchievementTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheShippedListIsTranslatedAndAwardsWhatTheShopReserves(int diamonds)
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveDiamond, diamonds).Loaded();
        List<Achievement> list = GSetting.ListAchievement;

        Assert.Distinct(list.Select(row => row.Id));
        // A text that still holds "ACHI" is taken for a key without a translation.
        Assert.All(list, row => Assert.DoesNotContain("ACHI", LocalizationManager.GetString(row.TextKey)));
        // Rewards without a wallet, such as balls, must match the shop's items priced in AV one
        // for one. Both sides are sorted, so order is ignored but duplicates count.
        Assert.Equal(
            GSetting.ListShopItem.Where(item => item.PriceType == Currency.AV)
                .Select(item => (item.EarnType, (int)item.Earn)).Order(),
            list.Where(row => Wallet.Of(row.EarnType) is null).Select(row => (row.EarnType, row.Earn)).Order());
        Assert.Equal(diamonds == 1, list.Exists(row => row.EarnType == Currency.DIAMOND));
        foreach ((AchievementType counter, Currency price) in (ReadOnlySpan<(AchievementType, Currency)>)
            [(AchievementType.UNLOCK_SONG_BY_GOLD, Currency.GOLD), (AchievementType.UNLOCK_SONG_BY_DIAMOND, Currency.DIAMOND)])
        {
            // A goal above the number of songs sold for that currency could never be met.
            int forSale = GSetting.ListSong.Count(song => song.PriceType == price);
            Assert.DoesNotContain(list, row => row.Condition == counter && row.ConditionValue > forSale);
        }
    }

    [Fact]
    public void AnAchievementPaysOnceHoweverOftenItsToastAndRowArePressed()
    {
        using var game = new TestGame().AtHome();
        int gold = Player.Gold;
        game.Tap("BtnAchievement");
        AchievementData.SetInt(AchievementType.PLAY_SONG_COUNT, 1);
        // The screen was opened before the counter rose, so its rows are loaded again to offer the
        // claim.
        AchievementUI.Instance!.LoadContent(false);
        game.Wait(0.5f);
        AchievementObject row = game.Find<AchievementObject>("ACHI_1");

        game.Tap("AchievementNotice/BtnClaim");
        game.Tap("AchievementNotice/BtnClaim");
        Assert.False(game.Shows("ACHI_1/BtnClaim"));
        // The claim button is gone by now, so the handler is called directly with the achievement
        // put back, like a press that arrives late.
        row.itemInfor = GSetting.ListAchievement[0];
        row.BtnClaim_Click();

        game.AssertHeaderSettles();
        // Three presses, one payment of 50.
        Assert.Equal(gold + 50, Player.Gold);
        Assert.False(game.Shows("AchievementNotice") || AchievementData.Instance.isShowing);
    }

    [Fact]
    public void ABatchToastOpensTheScreenWhichLeadsFromClaimToClaim()
    {
        using var game = new TestGame().AtHome();
        int gold = Player.Gold;
        // 31 stars reach two goals at once, 15 and 26, so the toast stands for both and its button
        // opens the screen.
        AchievementData.SetInt(AchievementType.TOTAL_STAR, 31);

        game.Tap("AchievementNotice/BtnClaim");
        game.Tap("ACHI_15/BtnClaim");
        game.AssertHeaderSettles();
        Assert.Equal("31/30", game.TextOf("ACHI_26/LbLockStatus"));
        game.Tap("ACHI_26/BtnClaim");

        Assert.True(game.Shows("ReceiveSpecial"));
        game.AtHome();
        // The gold comes from achievement 15 alone; 26 gives ball 8.
        Assert.Equal(gold + 150, Player.Gold);
        Assert.Contains(8, Player.UnlockedBall);
        Assert.Equal([15, 26], Player.ReceivedAchievement);
    }

    [Fact]
    public void AToastShowsTheNumberOfTheBallItGives()
    {
        // With 15 already received, 30 stars complete only 26, and the toast pays by itself.
        using var game = new TestGame().WithSave(player => player.UnlockAchievement(15)).AtHome();

        AchievementData.SetInt(AchievementType.TOTAL_STAR, 30);
        game.Wait(0.5f);
        // The 8 is the ball's number, not an amount.
        Assert.Equal("+8", game.TextOf("AchievementNotice/Status"));
        game.Tap("AchievementNotice/BtnClaim");

        Assert.Contains(8, Player.UnlockedBall);
    }

    [Fact]
    public void AToastLeavesAfterThreeSecondsOrAsSoonAsASongStarts()
    {
        using var game = new TestGame().AtHome();
        AchievementData.SetInt(AchievementType.REVIVE, 1);
        game.Wait(2.9f);
        // Still in its resting place after 2.9 seconds, and gone by 3.4.
        Assert.Equal(138, game.Find<Widget>("AchievementNotice/Window").AnchoredPosition.Y);
        game.Wait(0.5f);
        Assert.False(game.Shows("AchievementNotice"));

        AchievementData.SetInt(AchievementType.SHARE_SONG, 1);
        game.Until(() => game.CanTap("AchievementNotice/BtnClaim"));
        HomeController.Instance!.PlaySong(RewardScenes.Tutorial, true);
        // Far less than the three seconds a toast stays, so only the start of the song can have
        // removed it.
        game.Wait(0.3f);

        Assert.False(game.Shows("AchievementNotice"));
    }

    [Fact]
    public void TheScreenOpensOverTheResultsAndGivesTheSnowBack()
    {
        using var game = new TestGame().AtHome();
        game.EndRun(score: 1000);

        game.Tap("AchievementNotice/BtnClaim");
        // The snow is off while the screen covers the results and has to be back once it closes.
        Assert.False(FlatEffect.Instance.snowDrop.Active);
        game.Tap("ACHI_2/BtnClaim");
        game.Tap("AchievementUI/0.BtnClose");

        Assert.Equal([2], Player.ReceivedAchievement);
        Assert.True(FlatEffect.Instance.snowDrop.Active);
    }

    [Fact]
    public void TheRatingRowUnlocksItselfAndEndsThePrompt()
    {
        using var game = new TestGame().AtHome();
        game.Tap("BtnAchievement");
        game.Wait(0.5f);
        game.ScrollTo("ACHI_12/BtnSpecial");

        // No counter is set here: the tap itself must complete the achievement.
        game.Tap("ACHI_12/BtnSpecial");

        Assert.Equal(99, Prefs.GetInt("RateLater"));
        Assert.True(game.Shows("ACHI_12/BtnClaim"));
    }
}
