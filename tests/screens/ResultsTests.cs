/*
 * Checks the results screen: when the run's gold is paid, when the header shows it, what each way
 * out costs, and which song is suggested or unlocked. Most tests start a run, end it with a chosen
 * outcome through EndRun, then wait and compare header, save and counters. Two balances matter
 * throughout: Player.Gold includes the run's gold as soon as the results open, while the header
 * keeps the old amount until the last star settles. The waits are tuned to that moment, which
 * falls between 2.4 and 3 seconds after a win, so changing the animation's length means changing
 * them too.
 */
using static Tonelane.Tests.Stage;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class ResultsTests
{
    /// <summary>
    /// The balance a new game starts with; expected totals are built on it.
    /// </summary>
    private const int StartGold = 150;
    /// <summary>
    /// What the first song pays for three stars. It must equal that song's StarBonus3, or the
    /// totals below no longer add up.
    /// </summary>
    private const int ThreeStarBonus = 60;

    /// <summary>Something other than the screen's own buttons takes the player away.</summary>
    private const string AnotherScene = "another scene";

    /// <summary>A win that fills the purse stops it at the largest whole number, counted up from what the player had.</summary>
    [Theory]
    [InlineData(int.MaxValue - 20, ThreeStarBonus, 9 + ThreeStarBonus)]
    [InlineData(StartGold, int.MaxValue, int.MaxValue)]
    public void AWinThatFillsThePurseCountsUpFromTheOldBalanceToTheLargestWholeNumber(int gold, int bonus, int earned)
    {
        using var game = new TestGame().AtHome();
        Fund(Wallet.Gold, gold);
        // The bonus is changed before the run starts, so that the results are worked out from it.
        GSetting.ListSong[0].StarBonus3 = bonus;
        game.StartRun();
        game.EndRun(isWin: true, score: 700, gold: 9);
        // The stored balance is already at its limit before any waiting, ahead of the header.
        Assert.Equal(int.MaxValue, Player.Gold);

        game.Wait(2.4f);
        Assert.Equal($"{gold}", UISupport.Instance.lbGold.Text);
        game.Wait(0.6f);
        Assert.Equal(($"{int.MaxValue}", $"{earned}"), (UISupport.Instance.lbGold.Text, game.TextOf("EndGame/Gold/Value")));
    }

    [Fact]
    public void AWinIsPaidAtOnceCountsUpToTheHeaderWithTheLastStarAndIsKept()
    {
        using var game = new TestGame().AtHome();
        game.StartRun();
        game.EndRun(isWin: true, score: 700, gold: 9);
        Assert.True(game.Shows("NewRecord/Lb"));
        // Paid before any animation: 150 + 9 + 60 = 219.
        Assert.Equal(StartGold + 9 + ThreeStarBonus, Player.Gold);

        // Just before the last star settles, the header must still show the old balance.
        game.Wait(2.4f);
        Assert.Equal($"{StartGold}", UISupport.Instance.lbGold.Text);
        game.Wait(0.6f);
        Assert.Equal(("700", "69"), (game.TextOf("TotalScore"), game.TextOf("EndGame/Gold/Value")));
        Assert.True(FlatEffect.Instance.snowDrop.Active);
        Assert.Equal(($"{StartGold + 9 + ThreeStarBonus}", StartGold + 9 + ThreeStarBonus), (UISupport.Instance.lbGold.Text, Player.Gold));

        // Going home checks that the count-up did not pay a second time and that the stars reached
        // the song's row.
        game.AtHome();
        Assert.Equal((StartGold + 9 + ThreeStarBonus, 700), (Player.Gold, Player.GetSongBestScore(First)));
        Assert.All([0, 1, 2], i => Assert.EndsWith("bright", game.Find<Image>($"song-0/Star{i}").Sprite!.Name));
        AchievementType[] counters =
        [
            AchievementType.GET_SCORE, AchievementType.TOTAL_STAR, AchievementType.THREE_STAR, AchievementType.COLLECT_GOLD,
            AchievementType.PLAY_SONG_COUNT, AchievementType.SONG_END, AchievementType.THREE_STAR_JINGLE_BELL,
        ];
        // Collected gold counts the 9 picked up and not the bonus of 60. The last counter stays 0
        // because it belongs to another song than the one played.
        Assert.Equal([700, 3, 1, 9, 1, 1, 0], counters.Select(AchievementData.GetInt));
    }

    [Fact]
    public void EqualingTheBestIsNoRecordAndTakesNothingAway()
    {
        // The song already has a result, 80 percent with two stars and 300 points, which the lost
        // run equals in score only.
        using var game = new TestGame().WithSave(player => player.SetSongScore(First, 0.8f, 2, 300)).AtHome();
        game.StartRun();
        game.EndRun(isWin: false, score: 300, gold: 4);
        game.Wait(0.6f);

        Assert.Equal("Best score: 300", game.TextOf("BestScore"));
        Assert.False(game.Shows("NewRecord/Lb") || FlatEffect.Instance.snowDrop.Active);
        // The weaker run still pays its 4 gold, but the stored percentage and stars keep their
        // higher values.
        Assert.Equal((0.8f, 2, StartGold + 4), (Player.GetSongPercent(First), Player.GetSongStar(First), Player.Gold));
        // A song that already had a result does not count again as a newly played one.
        Assert.Equal(0, AchievementData.GetInt(AchievementType.PLAY_SONG_COUNT));
    }

    /// <summary>
    /// Each row leaves before the count-up is over, and a null button goes home with no wait at
    /// all. The expected balance is 150 + 7 + 60 = 217, less the 100 that the suggested song costs.
    /// </summary>
    [Theory]
    [InlineData("EndGame/BtnHome", 0)]
    [InlineData("EndGame/BtnReplay", 0)]
    [InlineData("EndGame/BtnNewSongUnlock", 100)]
    [InlineData(AnotherScene, 0)]
    [InlineData(null, 0)]
    public void TheGoldIsPaidOnceHoweverSoonThePlayerLeaves(string? button, int spent)
    {
        using var game = new TestGame().AtHome();
        game.StartRun();
        game.EndRun(isWin: true, score: 500, gold: 7);
        if (button == AnotherScene)
            Scenes.Load(UISupport.SCENE_HOME);
        else if (button is not null)
            game.Tap(button);
        if (button is not null)
            game.Wait(4);

        game.AtHome();
        Assert.Equal(StartGold + 7 + ThreeStarBonus - spent, Player.Gold);
    }

    /// <summary>
    /// Gold that is still counting up is in the save but not yet the player's to spend, so a shop opened over the count-up
    /// neither takes it nor shows it, and the header never falls below what it showed.
    /// </summary>
    [Fact]
    public void GoldStillCountingUpIsNotSpentInAShopOverTheResults()
    {
        using var game = new TestGame().WithGold(100).AtHome();
        game.StartRun();
        // Lives are emptied after the run has started, so the replay tap opens the shop rather
        // than a new run.
        Fund(Wallet.Live, 0);
        game.EndRun(isWin: true, score: 500, gold: 7);
        game.Wait(1);
        game.Tap("EndGame/BtnReplay");

        ShopObject tenLives = PremiumShop.Instance.allShopItem.First(row => row.itemInfor.PriceType == Currency.GOLD);
        // The price must lie between the 100 the player may spend now and the 167 already in the
        // save. Otherwise the refusal below would prove nothing.
        Assert.Equal(150, tenLives.itemInfor.Price);
        game.TapOn(tenLives.btnPay);
        // The purchase is refused and the shop turns to gold, the currency that was lacking.
        Assert.Equal(("100", Currency.GOLD, 0), (UISupport.Instance.lbGold.Text, PremiumShop.Instance.currCurrency, Player.Live));
        Assert.Equal("100", PremiumShop.Instance.lbCurrency.Text);

        game.Wait(2);
        int all = 100 + 7 + ThreeStarBonus;
        Assert.Equal(($"{all}", $"{all}"), (UISupport.Instance.lbGold.Text, PremiumShop.Instance.lbCurrency.Text));
        // The refusal moved the shop to gold, so it is set back to lives and the row is looked up
        // again before paying.
        PremiumShop.Instance.Init(ShopType.NONE, Currency.LIVE);
        game.TapOn(PremiumShop.Instance.allShopItem.First(row => row.itemInfor.Price == 150).btnPay);
        // With the count-up over, 167 can be spent: 17 gold remain and ten lives arrive.
        Assert.Equal((all - 150, 10), (Player.Gold, Player.Live));
    }

    /// <summary>A played run's results are left as a kill leaves them, when only the file on disk goes on, or by closing the window.</summary>
    /// <summary>A replay cuts the results short: no count-up, challenge window or payment of the last run comes into the next.</summary>
    [Fact]
    public void AReplayLeavesNothingOfTheResultsInTheNextRun()
    {
        using var game = new TestGame().WithChallenge(cap: 0, earn: 0).AtHome();
        game.StartRun();
        game.EndRun(isWin: true, score: 500, gold: 7);
        game.Tap("EndGame/BtnReplay");
        // Read after the tap, so that later changes to the balance can only come from leftovers of
        // the old results.
        int goldAtReplay = TestGame.Player.Gold;
        // Clearing the log here drops the lines of the finished run, so the sound check below sees
        // only what follows the replay.
        game.Logged.Clear();
        // Three seconds reach past the point where the last star would have settled.
        game.Wait(3);

        Assert.Equal(
            (false, false, false, goldAtReplay),
            (FlatEffect.Instance.snowDrop.Active, game.Shows("ChallengeUI/Window"), UISupport.Instance.header.Active,
                TestGame.Player.Gold));
        Assert.DoesNotContain(game.Logged, line => line.Contains("sound ="));
    }

    [Theory]
    [InlineData(false, 0.3f, false)]
    [InlineData(false, 1.2f, false)]
    [InlineData(false, 2.5f, false)]
    [InlineData(true, 0.3f, false)]
    [InlineData(true, 6, false)]
    [InlineData(false, 1.2f, true)]
    [InlineData(true, 1, true)]
    public void TheRunsGoldAndCountersAreInTheSaveOnceTheResultsOpen(bool hasBox, float seconds, bool closesWindow)
    {
        using var game = new TestGame().AtHome();
        // A limit of zero boxes sends this run straight to the results; otherwise the box window
        // opens over them.
        if (!hasBox)
            SongItemData.GetSongByPath(First)!.MaxBox = 0;
        game.StartRun();
        game.PlaySong();
        (int score, int gold, int earned) = (Controller.totalScore, Controller.totalGold, Controller.totalGold + ThreeStarBonus);
        // Makes sure that the run really picked up gold, since the saved total would otherwise
        // prove only the bonus.
        Assert.True(earned > ThreeStarBonus);
        Assert.Equal(hasBox, game.Shows("MisteryBoxReward/Window"));
        game.Wait(seconds);
        // The box window waits for the player, so in those rows the header's count-up has not been
        // reached, however long the wait.
        Assert.Equal(hasBox, game.Shows("MisteryBoxReward/Window"));

        // The second game has its own folder. Copying the save while the first is still running
        // captures only what has been written so far, whereas quitting first also lets the closing
        // steps run.
        using var relaunched = new TestGame();
        if (closesWindow)
            game.Quit();
        File.Copy(Path.Combine(game.Folder, "prefs.json"), Path.Combine(relaunched.Folder, "prefs.json"));
        relaunched.AtHome();
        Assert.Equal((StartGold + earned, score), (Player.Gold, Player.GetSongBestScore(First)));
        AchievementType[] counters =
            [AchievementType.GET_SCORE, AchievementType.COLLECT_GOLD, AchievementType.TOTAL_STAR, AchievementType.PLAY_SONG_COUNT];
        // The counters hold the gold without the bonus, although the balance above includes it.
        Assert.Equal([score, gold, 3, 1], counters.Select(AchievementData.GetInt));
    }

    /// <summary>The header takes the box's gold as it lands, and the run's when the last star settles: each once.</summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("MisteryBoxReward/0.BtnClose", 1)]
    [InlineData("MisteryBoxReward/BtnDoubleReward", 2)]
    public void TheHeaderShowsTheRunsGoldOnceWhateverTheBoxGives(string? afterOpening, int boxPayments)
    {
        // Equal limits and a full rate for gold make each box give exactly 60, so the expected
        // sums are known.
        using var game = new TestGame()
            .Remote(RemoteKey.MisteryMinGold, 60).Remote(RemoteKey.MisteryMaxGold, 60).Remote(RemoteKey.MisteryRateGold, 100)
            .AtHome();
        game.StartRun();
        game.PlaySong();
        (int earned, int boxGold) = (Controller.totalGold + ThreeStarBonus, boxPayments * 60 * Controller.misteryCount);
        Label header = UISupport.Instance.lbGold;
        Assert.Equal($"{StartGold}", header.Text);

        if (afterOpening is null)
        {
            game.Tap("MisteryBoxReward/0.BtnClose");
        }
        else
        {
            game.Tap("BtnOpenNowAds");
            game.Tap(afterOpening);
            if (boxPayments == 2)
            {
                // The claim window shows the balance from before the box's gold, which lands only
                // after the claim.
                Assert.Equal($"{StartGold}", game.TextOf("ReceiveCurrency/Gold/Value"));
                game.Tap("ReceiveCurrency/BtnClaim");
            }
        }
        List<string> shown = [header.Text];
        // Sampling each frame and keeping only changes records the whole sequence, so a payment
        // shown twice or a dip in between would add an entry.
        for (double end = Time.UnscaledNow + 6; Time.UnscaledNow < end; game.Frames())
        {
            if (header.Text != shown[^1])
                shown.Add(header.Text);
        }

        // One doubled box gives 150, then 270, then 270 plus the run's earnings. Without box gold
        // the middle entry drops out, as the header must not change for it.
        string[] expected = [$"{StartGold}", .. boxGold > 0 ? [$"{StartGold + boxGold}"] : (string[])[], $"{StartGold + boxGold + earned}"];
        Assert.Equal(expected, shown);
        Assert.Equal(StartGold + boxGold + earned, Player.Gold);
    }

    [Theory]
    [InlineData("EndGame/BtnReplay", First)]
    [InlineData("EndGame/BtnNewSongUnlock", Second)]
    public void ADoubleTapStartsOneRunForOneLife(string button, string song)
    {
        using var game = new TestGame().AtHome();
        game.StartRun();
        game.EndRun(isWin: false, score: 10);
        game.Wait(1);
        // Taken before the first tap, because the second has to hit the same point while the
        // screen is already closing.
        Vector2 point = game.Find<Button>(button).ScreenPosition;

        game.TapAt(point);
        game.TapAt(point);
        // This third request goes past the pointer and must be refused as well.
        EndGame.Instance!.PlaySong(song);
        game.Wait(3);

        // Two starts are counted, the first run and this one, but lives go only from 15 to 14.
        Assert.Equal((14, song, 2), (Player.Live, GSetting.SelectedPath, AchievementData.GetInt(AchievementType.SONG_START)));
        Assert.False(EndGame.Instance!.window.Active || UISupport.Instance.header.Active);
    }

    [Fact]
    public void ASuggestionBoughtWithoutALifeIsNotSoldAgain()
    {
        using var game = new TestGame().AtHome();
        game.StartRun();
        // Leaves just the played song and one other, so the suggestion can only be the second.
        GSetting.ListSong.RemoveRange(2, GSetting.ListSong.Count - 2);
        Fund(Wallet.Live, 0);
        game.EndRun(isWin: false, score: 10);

        game.Tap("BtnNewSongUnlock");
        // The song is bought, but there is no life to play it, so the shop opens.
        Assert.True(PremiumShop.Instance.IsOpen);
        PremiumShop.Instance.BtnCloseSub_Click();
        // Two lives cover the replay and the later start of the suggested song.
        Fund(Wallet.Live, 2);
        game.Tap("BtnReplay");
        game.Wait(1);
        game.EndRun(isWin: false, score: 10);

        Assert.False(game.Shows("BtnNewSongUnlock"));
        game.StartRun("BtnNewSongPlay");
        // The song's 100 gold is taken once over both results screens, leaving 50.
        Assert.Equal((StartGold - 100, Second), (Player.Gold, GSetting.SelectedPath));
    }

    [Fact]
    public void TheSuggestionIsTheFirstSongThatThePlayerCanPay()
    {
        using var game = new TestGame().AtHome();
        game.StartRun();
        // One gold short of the second song's price, which makes the search move on to a later
        // song.
        Fund(Wallet.Gold, 99);
        SongItemData.GetSongByPath("Drunken_Sailor.mp3")!.Name = "Drunken Sailor - Traditional";
        game.EndRun(isWin: false, score: 10);

        // The title is cut at the dash and keeps the space before it.
        Assert.Equal("Drunken Sailor ", game.TextOf("NewSong/SongName"));
        game.StartRun("BtnNewSongUnlock");
        // The unlock leaves all 99 gold in place, so this song was not paid for in gold.
        Assert.Equal((99, "Drunken_Sailor.mp3"), (Player.Gold, Player.LastSongId));
    }

    [Fact]
    public void ASongPricedInMoneyIsNotSuggestedForItsUnlockButtonCouldNotPayIt()
    {
        using var game = new TestGame().AtHome();
        game.StartRun();
        // Ample gold ensures that the first locked song is passed over for its currency and not
        // for its price.
        Fund(Wallet.Gold, 100_000);
        Song money = GSetting.ListSong.First(song => !song.IsUnlocked);
        (money.PriceType, money.Price, money.Name) = (Currency.USD, 1, "Paid");
        game.EndRun(isWin: false, score: 10);

        // The path confirms that the changed song was the first candidate, so the name shown
        // belongs to the next one.
        Assert.Equal(("Jingle_Bells.mp3", "Canon in D"), (money.Path, game.TextOf("NewSong/SongName")));
    }

    [Fact]
    public void AVideoPricedSuggestionReadsFreeInEveryLanguage()
    {
        using var game = new TestGame().AtHome();
        game.Speak(Language.Spanish);
        game.StartRun();
        Song video = GSetting.ListSong.First(song => !song.IsUnlocked);
        (video.PriceType, video.Price) = (Currency.ADS, 1);
        game.EndRun(isWin: false, score: 10);

        Assert.Equal("Free", game.TextOf("BtnNewSongUnlock/Caption"));
    }

    [Fact]
    public void StarsOpenEverySongThatWaitsForThemAndTwoAreOffered()
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveSongUnlock, 1).AtHome();
        game.StartRun();
        // The four songs after the first get star prices of 1 to 4 and are tied to it. A win
        // brings three stars, so prices 1 to 3 are met and 4 is not.
        List<Song> waiting = GSetting.ListSong[1..5];
        foreach ((int i, Song song) in waiting.Index())
            (song.PriceType, song.Price, song.SongUnlock) = (Currency.STAR, i + 1, First);
        game.EndRun(isWin: true, score: 10);

        Assert.Equal([true, true, true, false], waiting.Select(song => song.IsUnlocked));
        // The second offer is the second song opened, and tapping it starts that song.
        game.StartRun("UnlockedSong2/BtnUnlockedSong");
        Assert.Equal(Third, GSetting.SelectedPath);
    }

    [Fact]
    public void ATryPlayGoesOnByVideoUntilAWinUnlocksTheSong()
    {
        using var game = new TestGame().Remote(RemoteKey.TryPlayPerAds, 2).AtHome();
        game.StartRun("song-1/BtnTry");
        // With a setting of 2, replays alternate: the first takes a life, the next goes by video
        // and leaves 14, the third takes a life again.
        foreach ((string button, int lives) in ((string, int)[])[("BtnReplay", 14), ("BtnReplayAds", 14), ("BtnReplay", 13)])
        {
            game.EndRun(isWin: false, score: 10);
            // During a try-play no other song is suggested.
            Assert.False(game.Shows("NewSong"));
            game.Tap(button);
            game.Wait(1);
            Assert.Equal(lives, Player.Live);
        }

        game.EndRun(isWin: true, score: 900);
        game.Wait(1);
        Assert.Equal(LocalizationManager.GetString("TryPlay_4"), game.TextOf("TryPlay/Description"));
        Assert.True(game.CanTap("BtnReplay") && Player.UnlockedLevel.Contains(Second) && !GSetting.IsTryPlay);
        // The win does not count as a finished song, yet the song's own three-star counter does
        // move.
        Assert.Equal(0, AchievementData.GetInt(AchievementType.SONG_END));
        Assert.Equal(1, AchievementData.GetInt(AchievementType.THREE_STAR_JINGLE_BELL));
    }

    /// <summary>
    /// A win with no points still gives three stars and the unlock, but a score of 0 does not beat
    /// the stored 0, so no record is shown.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(900)]
    public void AWinningTryPlayUnlocksTheSongButIsNoFirstResult(int score)
    {
        using var game = new TestGame().AtHome();
        game.StartRun("song-1/BtnTry");
        game.EndRun(isWin: true, score);
        game.Wait(1);

        Assert.Contains(Second, Player.UnlockedLevel);
        Assert.Equal(score > 0, game.Shows("NewRecord/Lb"));
        if (score == 0)
            Assert.Equal("Best score: 0", game.TextOf("BestScore"));
        Assert.Equal((score, 3), (Player.GetSongBestScore(Second), Player.GetSongStar(Second)));
        Assert.Equal(0, AchievementData.GetInt(AchievementType.PLAY_SONG_COUNT));
    }

    /// <summary>
    /// The first row shows the advert as the results open, and one watched video holds it back.
    /// With a box pending it comes only after the box step, even though a video was watched.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(0, 1, false, false)]
    [InlineData(1, 1, false, true)]
    public void TheInterstitialSparesARevivedRunAndWaitsForTheBoxes(int boxes, int videos, bool atOpening, bool afterBoxes)
    {
        using var game = new TestGame().Setting("isActiveAds", true).WithSave().EditSave(save => save.SetInt("SET", 1)).AtHome();
        game.StartRun();
        (GameController.Instance!.misteryCount, EndGame.Instance!.showAdsCount) = (boxes, videos);

        game.EndRun(isWin: false, score: 10, gold: 5);
        game.Wait(1);
        Assert.Equal(atOpening, AdvertCard.IsShowing);
        if (atOpening)
            return;

        // With no box the lost run's 5 gold has reached the header by now; a pending box keeps it
        // at 150.
        Assert.Equal($"{(boxes == 0 ? StartGold + 5 : StartGold)}", UISupport.Instance.lbGold.Text);
        // Called directly, this moves the results past the boxes without going through their
        // window.
        EndGame.Instance.CheckAchievement();
        game.Wait(0.5f);
        Assert.Equal(afterBoxes, AdvertCard.IsShowing);
    }
}
