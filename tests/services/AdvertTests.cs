/*
 * Follows adverts from the consent question at launch to the card that covers the game and the
 * reward or count that results. The tests that request an advert first answer the question through
 * Consent, then call AdsManager.instance and let game time run with Wait. An advert appears as an
 * AdvertCard, whose constants give its length in seconds.
 */
namespace Tonelane.Tests;

public sealed class AdvertTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own game and
    /// save, which Dispose ends.
    /// </summary>
    private readonly TestGame game = new TestGame().Setting("isActiveAds", true);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("BtnYes", true)]
    [InlineData("BtnNo", false)]
    public void ConsentIsAskedAtEveryLaunchUntilItIsAnswered(string answer, bool consents)
    {
        game.AtHome();
        Assert.False(game.CanTap("BtnShop"));
        Assert.DoesNotContain("Ad mediation started", game.Logged);

        // A second launch on the same save asks again, since the first ended without an answer.
        game.AtHome().Tap("ConsentPanel/" + answer);
        Assert.True(game.CanTap("BtnShop"));

        game.AtHome();
        Assert.False(game.Shows("ConsentPanel"));
        // SET records that an answer was given and GDPR what it was: yes leaves (1, 1), no leaves
        // (1, 0).
        Assert.Equal((1, consents ? 1 : 0), (Prefs.GetInt("SET"), Prefs.GetInt("GDPR")));
        // The first set must be contained in the log, which may hold more. Mediation starts after
        // a refusal too.
        Assert.Superset(
            new HashSet<string> { $"Ad consent: {consents}", $"Ad consent (California): {consents}", "Ad mediation started" },
            game.Logged.ToHashSet());
    }

    [Fact]
    public void TheFirstLaunchAsksBeforeTheTutorialRunWhoseContinueOfferThenHasItsVideo()
    {
        game.Launch().Frames();
        Assert.True(game.CanTap("ConsentPanel/BtnYes"));
        game.Until(() => Scenes.Current == UISupport.SCENE_GAME && !UISupport.Instance.IsChangingScene);
        game.Wait(2);
        Assert.True(game.Shows("Tutorial/BtnGo"));
        // The button is there but covered by the question, so the tutorial cannot begin before the
        // answer.
        Assert.False(game.CanTap("Tutorial/BtnGo"));

        game.Tap("ConsentPanel/BtnYes");
        game.WaitForRun().Die(6);
        game.Until(() => ContinuePlay.instance is not null);
        game.Tap("ContinuePlay/BtnAds");
        Assert.True(AdvertCard.IsShowing);
        Assert.DoesNotContain("reward video not available", game.Logged);
    }

    [Fact]
    public void NobodyIsAskedWhileAdsAreOff() => Assert.False(game.Setting("isActiveAds", false).AtHome().Shows("ConsentPanel"));

    [Fact]
    public void TheGameAndItsMusicStandStillUnderTheCard()
    {
        Consent();
        game.EnterSong().PlayTo(2);
        // The second item has no name, hence Item2 below.
        var before = (TestGame.Road.SongTime, SuperpoweredSDK.Instance.GetPosition());

        AdsManager.instance.RequestInterstitialVideo();
        game.Back();
        // Half a second is left, which the countdown shows rounded up as 1. Pressing back has not
        // closed the card, and neither the road nor the music has moved.
        game.Wait(AdvertCard.InterstitialSeconds - 0.5f);
        Assert.Equal(before, (TestGame.Road.SongTime, SuperpoweredSDK.Instance.GetPosition()));
        Assert.Equal("1", game.TextOf("AdvertCard/Seconds"));

        game.Wait(1);
        Assert.True(TestGame.Road.SongTime > before.SongTime && SuperpoweredSDK.Instance.GetPosition() > before.Item2);
    }

    [Theory]
    [InlineData(Currency.GOLD, true)]
    [InlineData(Currency.NOADS, false)]
    [InlineData(Currency.VIP, false)]
    public void InterstitialsStopForThoseWhoPaidToBeRidOfThem(Currency bought, bool isShown)
    {
        Consent();
        UISupport.Instance.OnPayFinish(new ShopItem { EarnType = bought, Earn = 1, PriceType = Currency.USD });

        AdsManager.instance.RequestInterstitialVideo();

        Assert.Equal(isShown, AdvertCard.IsShowing);
    }

    [Fact]
    public void ASecondRequestTakesTheFirstOnesPlace()
    {
        Consent();
        (int gold, int lives) = (TestGame.Player.Gold, TestGame.Player.Live);

        AdsManager.instance.ShowRewardAds(VIDEOREWARD.BUY_ITEM, item: new ShopItem { EarnType = Currency.GOLD, Earn = 7 });
        AdsManager.instance.ShowRewardAds(VIDEOREWARD.BUY_ITEM, item: new ShopItem { EarnType = Currency.LIVE, Earn = 2 });
        // One video's length and a second more: enough for one card but not for two in a row. Only
        // the two lives may arrive, and the time scale must be back at 1.
        game.Wait(AdvertCard.VideoSeconds + 1);

        Assert.Equal((gold, lives + 2, 1), (TestGame.Player.Gold, TestGame.Player.Live, Time.Scale));
    }

    [Fact]
    public void TheDevelopersInterstitialNeedsAnAdapter()
    {
        Consent();

        AdsManager.instance.ShowInterstitialVideo(VIDEOREWARD.SKIPABLE_ENDGAME);
        // Before Init the request is not even counted as shown.
        Assert.Equal(0, AnalyticHelper.userProperties.fullads_show);

        AdsManager.instance.Init();
        AdsManager.instance.ShowInterstitialVideo(VIDEOREWARD.SKIPABLE_ENDGAME);
        Assert.Equal(1, AnalyticHelper.userProperties.fullads_show);
    }

    private void Consent() => game.AtHome().Tap("ConsentPanel/BtnYes");
}
