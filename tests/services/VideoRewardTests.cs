/*
 * Checks what becomes of a rewarded video for the purposes a player can ask for, crossing them
 * with the four outcomes. Approach brings the game to the place of the offer and hands back two
 * delegates: one that asks for the video and one that tells whether its reward has arrived. The
 * theory then sets up the outcome, asks, lets time pass and compares reward, log and notice. The
 * order matters: the approach comes first, the outcome is arranged next, and the log is emptied
 * just before asking. A separate fact covers two shop rows requested in succession.
 */
using static Tonelane.Services.VIDEOREWARD;

namespace Tonelane.Tests;

/// <summary>Each purpose of a video, asked for as a player does, with each thing that can become of the video.</summary>
public sealed class VideoRewardTests : IDisposable
{
    /// <summary>
    /// Both the unlock on the home list and the offer on the results page are judged by this song,
    /// so it has to be one that both can give.
    /// </summary>
    private const string SongByVideo = "Drunken_Sailor.mp3";
    private const string SongToTry = "Jingle_Bells.mp3";
    /// <summary>
    /// Serves as the tile to tap and as the index asked of IsOwned, for balls and roads alike.
    /// </summary>
    private const int CosmeticByVideo = 3;

    private readonly TestGame game = new();

    /// <summary>
    /// AdsOff and Unavailable both leave the consent question unanswered and differ in
    /// GSetting.IsActiveAds; the other two answer yes and differ in whether the advert is closed
    /// before its time is up.
    /// </summary>
    public enum Outcome { AdsOff, Completed, ClosedEarly, Unavailable }

    public static TheoryData<VIDEOREWARD, Outcome> Cases
    {
        get
        {
            // A purpose added to the enum gets its four cases without any change here, but it then
            // falls into the default branch of Approach, so it needs a branch of its own or a
            // place in this list.
            VIDEOREWARD[] neverAsked = [UNLOCK_THEME, GET_DIAMOND, SKIPABLE_ENDGAME, SKIPABLE, TEST];
            var cases = new TheoryData<VIDEOREWARD, Outcome>();
            foreach (VIDEOREWARD purpose in Enum.GetValues<VIDEOREWARD>().Except(neverAsked))
                Array.ForEach(Enum.GetValues<Outcome>(), outcome => cases.Add(purpose, outcome));
            return cases;
        }
    }

    private static PlayerData Player => PlayerData.Instance;

    private static bool IsInRun => GameController.Instance is not null;

    /// <summary>
    /// One sum over three currencies lets a single predicate serve rewards of different kinds; an
    /// even trade of one for another would not show.
    /// </summary>
    private static int Wealth => Player.Gold + Player.Diamond + Player.Live;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyAWholeVideoOrNoAdsAtAllEarnsTheReward(VIDEOREWARD purpose, Outcome outcome)
    {
        (Action ask, Func<bool> isGranted) = Approach(purpose);
        // A predicate that already held would let the granted outcomes pass without any reward.
        Assert.False(isGranted());
        GSetting.IsActiveAds = outcome != Outcome.AdsOff;

        // The mediation has no videos until the consent question has been answered.
        if (outcome is Outcome.Completed or Outcome.ClosedEarly)
            AdManager.instance.Yes();
        else
            Scenes.Root.Descendants().OfType<ConsentPanel>().Single().Destroy();
        // Leaves just the entries that the request itself writes for the check below.
        game.Logged.Clear();
        ask();
        if (outcome == Outcome.ClosedEarly)
            game.Tap("BtnCloseAdvert");
        // A completed video needs its full length and a second more; the other outcomes settle
        // within one second.
        game.Wait(outcome == Outcome.Completed ? AdvertCard.VideoSeconds + 1 : 1);

        Assert.Equal(outcome is Outcome.AdsOff or Outcome.Completed, isGranted());
        // The request is logged even when no video can be had. Matching the end of the entry keeps
        // TRYPLAY apart from TRYPLAY_REPLAY.
        Assert.Equal(outcome != Outcome.AdsOff, game.Logged.Exists(entry => entry.EndsWith($"reward={purpose}")));
        Assert.Equal(
            outcome == Outcome.Unavailable && purpose is not (CONTINUE or X2_DIAMOND),
            game.ShowsText(LocalizationManager.GetString("REWARD_VIDEO_UNAVAILABLE")));
    }

    [Fact]
    public void WithAdsOffEachRowIsGrantedToTheRequestThatNamedIt()
    {
        game.AtHome();
        (int gold, int lives) = (Player.Gold, Player.Live);

        // The second request follows with no frame between, so a row kept in one shared place
        // would pay the wrong currency for one of them.
        AdsManager.instance.ShowRewardAds(BUY_ITEM, item: RowByVideo(Currency.GOLD));
        AdsManager.instance.ShowRewardAds(BUY_ITEM, item: RowByVideo(Currency.LIVE));

        Assert.Equal((gold + 100, lives + 5), (Player.Gold, Player.Live));
    }

    private static ShopItem RowByVideo(Currency earned) =>
        GSetting.ListShopItem.First(row => row.PriceType == Currency.ADS && row.EarnType == earned);

    /// <summary>
    /// The baseline is read when Approach returns, after all preparation, so earlier earnings do
    /// not count.
    /// </summary>
    private static Func<bool> GrowsRicher()
    {
        int before = Wealth;
        return () => Wealth > before;
    }

    /// <summary>Brings the game to where the video is offered.</summary>
    private (Action Ask, Func<bool> IsGranted) Approach(VIDEOREWARD purpose)
    {
        if (purpose == X2_NOTE_EVENT)
            game.WithEvent(notes: 10).AtHome();
        else if (purpose == X2_CHALLENGE)
            game.WithChallenge(cap: 1, earn: 0);
        else
            game.AtHome(quiet: purpose != X2_DIAMOND);

        switch (purpose)
        {
            case BUY_ITEM:
                game.InShop().ScrollTo("BtnPayADS");
                return (Tap("BtnPayADS"), GrowsRicher());
            case UNLOCK_BALL or UNLOCK_ROAD:
                game.InShop().OpenTab(purpose == UNLOCK_BALL ? "BtnBall" : "BtnRoad");
                // Read after the tab has opened, since currentCenter follows the tab on show; the
                // predicate keeps this same tab.
                CosmeticTab tab = (CosmeticTab)ShopManager.Instance!.currentCenter;
                game.TapTile(tab, CosmeticByVideo);
                return (Tap("BtnUnlockADS"), () => tab.Kind.IsOwned(CosmeticByVideo));
            case UNLOCK_SONG:
                game.ScrollTo("BtnUnlockAds");
                return (Tap("BtnUnlockAds"), () => Player.UnlockedLevel.Contains(SongByVideo) && IsInRun);
            case TRYPLAY:
                game.ScrollTo("BtnTry");
                return (Tap("BtnTry"), () => GSetting.IsTryPlay && IsInRun);
            case X2_DIAMOND:
                return (Tap("DailyReward/BtnDoubleReward"), GrowsRicher());
            case X2_CHALLENGE:
                ChallengeUI.Instance!.Init();
                return (Tap("BtnDoubleRewards"), GrowsRicher());
            case X2_NOTE_EVENT:
                UISupport.Instance.ShowPopup(nameof(NoteEventUI), 0);
                game.Wait(0.5f);
                return (() => AdsManager.instance.ShowRewardAds(purpose), GrowsRicher());
            case CONTINUE:
                game.EnterSong().Die(after: 6);
                return (Tap("ContinuePlay/BtnAds"), () => AchievementData.GetInt(AchievementType.REVIVE) == 1);
            case TRYPLAY_REPLAY:
                GSetting.IsTryPlay = true;
                ShowResults(SongToTry);
                return (Tap("BtnReplayAds"), () => !EndGame.Instance!.IsOpen);
            case NEW_SONG_UNLOCK:
                Player.SetIntValue(SaveKey.Gold, 0);
                ShowResults(GSetting.FirstSong);
                return (Tap("BtnNewSongUnlock"), () => Player.UnlockedLevel.Contains(SongByVideo));
            default:
                ShowResults(GSetting.FirstSong, boxes: 1);
                if (purpose == MISTERY_OPEN)
                    return (Tap("BtnOpenNowAds"), GrowsRicher());
                // The box must be opened before its reward can be doubled, and the baseline is
                // taken after this tap.
                game.Tap("BtnOpenNowAds");
                return (Tap("MisteryBoxReward/BtnDoubleReward"), GrowsRicher());
        }
    }

    /// <summary>
    /// The button is looked up when the action runs, not while Approach is still preparing.
    /// </summary>
    private Action Tap(string button) => () => game.Tap(button);

    private void ShowResults(string song, int boxes = 0)
    {
        game.EnterSong(song).Die();
        // Set between the death and the wait, so the count is in place when the results come up.
        TestGame.Controller.misteryCount = boxes;
        game.Wait(6);
    }
}
