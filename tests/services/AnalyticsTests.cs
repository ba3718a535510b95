/*
 * Checks what the game reports to analytics by reading the log, where events, user properties and
 * attribution events each carry a prefix of their own. Most tests call Start, which launches the
 * game and empties the log, then act and compare the entries with the prefix cut off. Sessions,
 * counters and properties live in Prefs and so outlast a launch, while Pause moves the machine's
 * clock to make time pass.
 */
using System.Text.Json.Nodes;

namespace Tonelane.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestGame game = new();

    private List<string> Events => Reported(LoggedAnalytics.EventPrefix);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EventsCarryTheirParametersInOrder()
    {
        Start();
        var song = new Song { Path = "a.mp3", Name = "A", Level = 2, PriceType = Currency.DIAMOND };

        // A purchase with gold is reported as a negative value, and the same one paid with an
        // advert as 0.
        AnalyticHelper.Item_Buy("Sport", "BALL", 200, Currency.GOLD);
        AnalyticHelper.Item_Buy("Sport", "BALL", 200, Currency.ADS);
        // Progress becomes a whole percentage by cutting, not rounding: 0.756 gives 75.
        AnalyticHelper.Song_Revive(song, 0.756f, 90, 1);
        // The copy differs only in its price type, LIVE, for which the event carries no unlock
        // parameter.
        AnalyticHelper.Song_End(new Song(song) { PriceType = Currency.LIVE });
        AnalyticHelper.SetCurrentLocation(LOCATION_NAME.HOME, isPopup: false);
        AnalyticHelper.MisteryBoxOpen(song, 1, "GOLD", 5, "LIVE", 2);
        // Opening a popup adds a screen event. Setting HOME, which is no popup, and closing with
        // POPUP_CLOSE add none, but they do change the location of later events.
        AnalyticHelper.SetCurrentLocation(LOCATION_NAME.SHOP, isPopup: true);
        AnalyticHelper.Currency_Income(Currency.GOLD, "free_shop", 30);
        AnalyticHelper.SetCurrentLocation(LOCATION_NAME.POPUP_CLOSE, isPopup: true);

        Assert.Equal(
            [
                "item_buy location=POPUP_CLOSE, name=Sport, type=BALL, value=-200, get_type=GOLD",
                "item_buy location=POPUP_CLOSE, name=Sport, type=BALL, value=0, get_type=ADS",
                "song_revive location=POPUP_CLOSE, name=a.mp3, level=2, unlock=Currency - Hard, "
                    + "progress=75, score=90, revive_time=1",
                "song_end location=POPUP_CLOSE, name=a.mp3, level=2",
                "mistery_box_open location=HOME, name=A, level=2, progress=100, gift_1=GOLD, quant_1=5, gift_2=LIVE, quant_2=2",
                "screen item_name=SHOP",
                "currency_income location=SHOP, type=gold, source=free_shop, value=30",
            ],
            Events);
    }

    [Fact]
    public void AWholeRunIsReportedFromItsStartToItsResults()
    {
        const string Song = "location=POPUP_CLOSE, name=Ode_To_Joy.mp3, level=0, unlock=Default";
        game.AtHome().Logged.Clear();

        game.Tap("BtnLetgo");
        game.WaitForRun().Die(after: 6);
        GameController run = TestGame.Controller;
        // Taken now, because the run goes on after the continue and its score and progress with
        // it. The failure and the revival both report these values.
        string atDeath = $"progress={(int)(TestGame.Road.GetProgress() * 100)}, score={run.totalScore}";
        string fail =
            $"combo_max={run.comboMax}, mistery_box=0, {atDeath}, star=0, playtime={Played()}, currency={run.totalGold}";
        game.Tap("ContinuePlay/BtnAds");
        game.PlaySong();
        string result =
            $"combo_max={run.comboMax}, mistery_box=1, progress=100, score={run.totalScore}, star=3, playtime={Played()}";
        // A run with three stars earns its bonus on top of the gold collected, and the income
        // event reports the sum.
        int earned = run.totalGold + GSetting.SelectedSong!.StarBonus3;
        game.Wait(10);

        Assert.Equal(
            [
                "button_click location=POPUP_CLOSE, name=home_lets_go",
                $"song_start {Song}",
                $"song_fail {Song}, {fail}, challenge=, obstacle=three-ball",
                "button_click location=POPUP_CLOSE, name=game_continue_ads",
                $"song_revive {Song}, {atDeath}, revive_time=1",
                $"song_result {Song}, {result}, currency={run.totalGold}",
                $"song_end {Song}",
                $"currency_income location=POPUP_CLOSE, type=gold, source=ingame, value={earned}",
                "mistery_box_prompt location=POPUP_CLOSE, name=Ode to Joy, level=0, progress=100",
            ],
            Events);

        // Has to be read at the death and at the end of the song, as the clock moves on while the
        // test waits.
        static int Played() => GameTime.Instance.GetTime() - GSetting.StartPlayTime;
    }

    [Fact]
    public void ALaunchOrAPauseOfOverHalfAnHourStartsASession()
    {
        game.Loaded().Frames();
        Assert.Equal(["new_firstopen"], Events);
        game.Loaded().Frames();
        Assert.Equal(["new_session_2"], Events);

        game.Machine.Now += TimeSpan.FromSeconds(90);
        // A pause of exactly 30 minutes keeps session 2, whose duration counts the 90 seconds
        // before it but not the pause. Only a longer one starts session 3.
        Pause(TimeSpan.FromMinutes(30));
        Assert.Equal((2, 90f), (Prefs.GetInt("Session_ID"), Prefs.GetFloat("Session_Duration")));
        Pause(TimeSpan.FromMinutes(30.1));
        Assert.Equal(["new_session_2", "new_session_3"], Events);

        // With 10 stored, this launch is session 11, which attribution reports as N instead of by
        // number.
        game.EditSave(save => save.SetInt("Session_ID", 10)).Loaded().Frames();
        Assert.Equal(["new_session_N"], Reported(LoggedAnalytics.AttributionPrefix));
    }

    [Fact]
    public void APauseStoresAndReportsTheUserPropertiesWhoseIdentifierOutlivesThem()
    {
        Start();
        TestGame.Player.SetIntValue(SaveKey.Gold, 321);
        AnalyticHelper.VideoAds(Click_Show.finish, VIDEOREWARD.CONTINUE);
        // Even a pause without length stores and reports the properties.
        Pause(TimeSpan.Zero);

        JsonObject stored = JsonNode.Parse(Prefs.GetString("user_properties"))!.AsObject();
        List<string> reported = Reported(LoggedAnalytics.PropertyPrefix);
        // The reported properties must match the stored JSON in content and order.
        Assert.Equal(stored.Select(each => $"{each.Key}={each.Value}"), reported);
        Assert.Equal(26, reported.Count);
        Assert.Superset(new HashSet<string> { "cown_gold=321", "videoads_finish=1", "session=1" }, reported.ToHashSet());

        game.Loaded();
        Assert.Equal(1, AnalyticHelper.userProperties.videoads_finish);
        // Unreadable properties start again from zero, but uid keeps its value, so it cannot
        // depend on this entry alone.
        game.EditSave(save => save.SetString("user_properties", "{broken")).Loaded();
        Assert.Equal(0, AnalyticHelper.userProperties.videoads_finish);
        Assert.Equal((string?)stored["uid"], AnalyticHelper.userProperties.uid);
    }

    /// <summary>
    /// The view made here comes on top of the earlier ones: after 4 the fifth falls in bucket 10,
    /// after 14 the fifteenth in 20, and after 15 the sixteenth in N.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(1, "5")]
    [InlineData(4, "10")]
    [InlineData(14, "20")]
    [InlineData(15, "N")]
    public void AdViewsAreCountedInBuckets(int earlier, string bucket)
    {
        Start();
        Prefs.SetInt("COUNT_video_ads", earlier);

        AnalyticHelper.VideoAds(Click_Show.show, VIDEOREWARD.TRYPLAY);

        Assert.Equal(["videoads_show location=POPUP_CLOSE, reward=TRYPLAY", "video_ads", "video_ads_" + bucket], Events);
    }

    [Fact]
    public void ATestBuildCountsAttributionEventsButSendsNone()
    {
        game.Setting("isTest", true);
        Start();

        AppsFlyerInit.TrackAdBanner(AppsFlyerInit.KEY.banner_ad_click);

        // The whole log is compared, so any entry for an event that was really sent would fail the
        // test.
        Assert.Equal(["AppflyerEvent: banner_ad_click", "AppflyerEvent: banner_ad_click_1"], game.Logged);
        Assert.Equal(1, Prefs.GetInt("COUNT_banner_ad_click"));
    }

    private void Start()
    {
        game.Loaded().Frames();
        // A launch reports events of its own, such as new_firstopen, which would otherwise precede
        // those under test.
        game.Logged.Clear();
    }

    private void Pause(TimeSpan length)
    {
        game.Runtime.IsPaused = true;
        // The clock moves between the two changes of IsPaused, so the game sees the whole length
        // as absence.
        game.Machine.Now += length;
        game.Runtime.IsPaused = false;
    }

    /// <summary>
    /// Keeps the log's order, which the comparisons rely on.
    /// </summary>
    private List<string> Reported(string prefix) =>
        [.. game.Logged.Where(entry => entry.StartsWith(prefix)).Select(entry => entry[prefix.Length..])];
}
