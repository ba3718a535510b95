/*
 * Tests the offer to go on after a death, from the ways to pay to the results screen that follows
 * a refusal. The tests start a run, bring up the offer and then tap or wait. Remote settings
 * decide whether a video, diamonds or both are offered and how long the countdown lasts. The
 * outcome is read from the player's diamonds, the count of revivals and the screens that are open.
 */
using static Tonelane.Tests.Stage;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class ContinueOfferTests
{
    private static int Revivals => AchievementData.GetInt(AchievementType.REVIVE);

    /// <summary>
    /// The number of continues already used picks the price, counted from 0: with "2|5|11|15", one
    /// used gives 5 and two give 11. A price of zero, an empty one or one past the end of the list
    /// leaves no way to pay with diamonds, and then the video is offered instead.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "2|5|11|15", 2, true, null)]
    [InlineData(0, 0, "2|5|11|15", 1, true, "x5")]
    [InlineData(0, 0, "2|5|11|15", 2, false, "x11")]
    [InlineData(0, 1, "2|5|11|15", 1, true, null)]
    [InlineData(0, 0, "0|5|11|15", 0, true, null)]
    [InlineData(0, 0, "2|5||15", 2, true, null)]
    [InlineData(0, 0, "2|5", 3, true, null)]
    public void TheWaysToPayFollowTheTuning(int videoOnly, int videoFirst, string prices, int used, bool hasVideo, string? price)
    {
        using var game = new TestGame().Remote(RemoteKey.ShowContinueWithoutDiamond, videoOnly)
            .Remote(RemoteKey.Continues, prices)
            .Remote(RemoteKey.ActiveShowContinueOnlyAdsBeforeShowContinueOnlyDiamond, videoFirst).AtHome();
        game.StartRun();
        game.OfferContinue(used);

        Assert.Equal(hasVideo, game.CanTap("ContinuePlay/BtnAds"));
        Assert.Equal(price, game.CanTap("BtnDiamond") ? game.TextOf("BtnDiamond/Caption") : null);
    }

    [Fact]
    public void TheCountdownEndsInTheResults()
    {
        using TestGame game = Offered();
        Assert.False(game.Shows("BtnNoThanks"));

        game.Wait(1.5f);
        Assert.Equal("2", game.TextOf("ContinuePlay/CountDown"));
        // Half the circle is left after 1.5 s, so the countdown lasts 3 s. The remaining 1.5 s are
        // shown rounded up, as 2.
        Assert.Equal(0.5f, game.Find<Image>("Circle1").FillAmount, 0.02f);
        Assert.True(game.CanTap("BtnNoThanks"));

        game.Wait(2);
        Assert.Null(ContinuePlay.instance);
        Assert.True(EndGame.Instance!.IsOpen && GameController.Instance!.isShowEndGame);
    }

    [Theory]
    [InlineData("BtnAds", 5, 1)]
    [InlineData("BtnDiamond", 3, 1)]
    [InlineData("BtnNoThanks", 5, 0)]
    public void OneOfferHasOneOutcome(string button, int diamondsLeft, int revivals)
    {
        using TestGame game = Offered();
        // The offer is kept here, because the tap may close it and clear the static instance.
        ContinuePlay offer = ContinuePlay.instance!;

        game.Tap("ContinuePlay/" + button);
        // After the tap all the handlers are called directly, as late or repeated clicks would do.
        // Only the first choice may take effect.
        offer.BtnDiamon_Click();
        offer.BtnAds_Click();
        offer.OnAdsDone();
        offer.BtnNoThanks_Click();
        game.Wait(4);

        // The player starts with 5 diamonds and the offer costs 2, so 3 are left only if diamonds
        // were the first choice.
        Assert.Equal((diamondsLeft, revivals, revivals), (Player.Diamond, Revivals, GameController.Instance!.continuePlayCount));
        // A best score is logged when the run ends in the results, thus only after the refusal.
        Assert.Equal(1 - revivals, game.Logged.Count(entry => entry.StartsWith("BestScore: ")));
        Assert.Equal(button == "BtnAds" ? 1 : 0, EndGame.Instance!.showAdsCount);
    }

    [Fact]
    public void TheOfferWaitsWhileThePlayerFetchesDiamonds()
    {
        using TestGame game = Offered();
        // One diamond is less than the price of 2, so the tap below leads to the shop.
        Fund(Wallet.Diamond, 1);
        game.Wait(2.2f);

        game.Tap("BtnDiamond");
        game.Wait(10);
        Assert.True(PremiumShop.Instance.IsOpen);
        Assert.False(game.Shows("BtnDiamond") || EndGame.Instance!.IsOpen);

        Fund(Wallet.Diamond, 2);
        game.Tap("PremiumShop/" + Widgets.CloseButtonName);
        game.Wait(0.5f);
        // The countdown has started over. Had it gone on from the 0.8 s that were left, it would
        // not show 3.
        Assert.Equal("3", game.TextOf("ContinuePlay/CountDown"));
        game.Tap("BtnDiamond");
        game.Wait(1);
        Assert.Equal((0, 1), (Player.Diamond, Revivals));
    }

    [Fact]
    public void WithoutACountdownOnlyTheDeclineLeadsOn()
    {
        using var game = new TestGame().Remote(RemoteKey.ShowContinueWithoutDiamond, 0).Remote(RemoteKey.ContinueWaitTime, 0)
            .AtHome();
        game.StartRun();
        game.OfferContinue();
        game.Wait(2);
        game.Tap("ContinuePlay/BtnAds");
        game.Tap("BtnDiamond");
        game.Wait(1);
        // With a waiting time of 0, neither button has spent a diamond or revived the player, and
        // the offer has not run out by itself.
        Assert.Equal(("0", 5, 0), (game.TextOf("ContinuePlay/CountDown"), Player.Diamond, Revivals));
        Assert.False(EndGame.Instance!.IsOpen);

        game.Tap("BtnNoThanks");
        game.Wait(1);
        Assert.True(EndGame.Instance.IsOpen);
        Assert.Null(ContinuePlay.instance);
    }

    /// <summary>
    /// Brings up an offer that can be paid by video or diamonds. The caller owns the returned game
    /// and has to dispose of it.
    /// </summary>
    private static TestGame Offered()
    {
        TestGame game = new TestGame().Remote(RemoteKey.ShowContinueWithoutDiamond, 0).AtHome();
        game.StartRun();
        game.OfferContinue();
        return game;
    }
}
