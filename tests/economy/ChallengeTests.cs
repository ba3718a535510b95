/*
 * Checks the daily challenge, from its scoring arithmetic to the window that pays for the caps
 * reached. The first two tests call Challenge directly with the Sample song; the others run inside
 * a TestGame and read results from Player, GSetting, Prefs or the screen. Cap counts the thirds of
 * the target reached and Earn the thirds already paid, so a payout covers the caps between them.
 * Expected balances are the amounts read beforehand plus the usual rewards: 80 gold, then 100,
 * then 150 with 10 lives.
 */
using static Tonelane.Tests.RewardScenes;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class ChallengeTests
{
    /// <summary>
    /// Targets are 1000 plus 100 per ScoreStep, so step 1 asks for 1100 and step 2 for 1200, which
    /// is the maximum.
    /// </summary>
    private static readonly Song Sample = new() { MinChallenge = 1000, ChallengeStep = 100, MaxChallenge = 1200 };

    /// <summary>
    /// At step 1 the target is 1100 and a third in whole numbers is 366, so 365 reaches nothing,
    /// 731 one cap and 732 two, although two exact thirds would be 733.3. The last row shows that a
    /// weaker run leaves a higher cap in place.
    /// </summary>
    [Theory]
    [InlineData(0, 365, 0)]
    [InlineData(0, 731, 1)]
    [InlineData(0, 732, 2)]
    [InlineData(0, 1100, 3)]
    [InlineData(2, 400, 2)]
    public void ARunRaisesTheCapByThirdsOfTheTarget(int before, int score, int after)
    {
        var challenge = new Challenge { ScoreStep = 1, Cap = before };

        challenge.Score(Sample, score);

        Assert.Equal((after, after == 3), (challenge.Cap, challenge.IsDone));
    }

    /// <summary>
    /// A step rises only when its target was met. Step 2 already asks for 1200, so it stays where
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2)]
    [InlineData(2, true, 2)]
    [InlineData(1, false, 1)]
    public void OnlyAMetTargetRisesAndNeverPastTheMaximum(int step, bool isDone, int next)
    {
        var challenge = new Challenge { ScoreStep = step, IsDone = isDone, Cap = 2, Earn = 1 };

        challenge.Restart(Sample, 4);

        // Comparing with a fresh object also requires Cap, Earn and IsDone to be back at their
        // defaults.
        Assert.Equivalent(new Challenge { ScoreStep = next, Round = 4 }, challenge);
    }

    [Fact]
    public void EverySongHasItsDayBeforeAnyHasASecond()
    {
        using var game = new TestGame().WithThreeSongs();
        string[] eligible = ["Canon_In_D.mp3", "Drunken_Sailor.mp3", "Jingle_Bells.mp3", Tutorial];
        List<(string Song, int Round)> days = [];
        List<(int ScoreStep, int Cap)> tutorialDays = [];
        // Two passes over four songs make eight days, so days[..4] and days[4..] are the two
        // rounds.
        for (int day = 0; day < 2 * eligible.Length; day++)
        {
            game.AtHome();
            Challenge today = GSetting.CurrentChallenge!;
            days.Add((today.Path, Player.ChallengeRound));
            if (today.Path == Tutorial)
                tutorialDays.Add((today.ScoreStep, today.Cap));
            // Only the first day's target is met. The result is saved before the day changes,
            // since the tutorial's second day depends on it.
            if (day == 0)
            {
                today.Score(SongItemData.GetSongByPath(Tutorial)!, 600);
                Player.SaveChallenged();
            }
            game.DaysLater(1);
        }

        Assert.Equal(Tutorial, days[0].Song);
        // Sorting by song matches the sorted eligible array, so the order of the picks within a
        // round stays open.
        Assert.Equal(eligible.Select(song => (song, 0)), days[..4].Order());
        Assert.Equal(eligible.Select(song => (song, 1)), days[4..].Order());
        // Met on its first day, the tutorial's target is one step higher on its second, with nothing reached yet.
        Assert.Equal([(0, 0), (1, 0)], tutorialDays);
    }

    [Fact]
    public void StoredRecordsOfAnotherLengthAreSkippedAndTheRestWrittenBack()
    {
        using var game = new TestGame().Loaded();
        // A record has six fields, so the one with two is dropped. The casing of fALSE shows that
        // the value is parsed and written anew, not copied.
        Prefs.SetString("Chanllenged", "a.mp3,1,0,fALSE,2,1|short,1|b.mp3,0,3,True,3,3");

        Player.LoadChallenged();
        Player.SaveChallenged();

        Assert.Equal("a.mp3,1,0,False,2,1|b.mp3,0,3,True,3,3", Prefs.GetString("Chanllenged"));
    }

    [Fact]
    public void ARunOpensTheWindowAndAClaimClosesIt()
    {
        using var game = new TestGame().WithChallenge(cap: 0, earn: 0);
        // 400 points lift the cap from 0 to 2, hence the 80 + 100 gold and the Earn of 2 below.
        game.EndRun(score: 400);
        game.Until(() => game.CanTap("ChallengeUI/BtnClaim"));
        int gold = Player.Gold;
        Assert.True(game.CanTap("ChallengeUI/0.BtnClose"));

        game.Tap("ChallengeUI/BtnClaim");

        game.AssertHeaderSettles();
        Assert.Equal((gold + 180, 2), (Player.Gold, GSetting.CurrentChallenge!.Earn));
        Assert.False(game.Shows("ChallengeUI/Window"));
    }

    [Fact]
    public void TheWindowsBackgroundStandsWholeWhileTheRestFadesIn()
    {
        using var game = new TestGame().WithChallenge(cap: 1, earn: 0);
        game.Tap("BtnChallenge");
        game.Frames(2);
        ChallengeUI window = ChallengeUI.Instance!;
        // The fade has to be caught partway, because at full opacity the alphas below would prove
        // nothing.
        Assert.InRange(window.aniFade!.Opacity, 0.05f, 0.95f);

        float[] alphas = Painted.AlphasOf(game, window.background!);
        // Assert.All passes on an empty array, so this line keeps the next one meaningful.
        Assert.NotEmpty(alphas);
        Assert.All(alphas, alpha => Assert.Equal(1, alpha, 1e-4f));
    }

    [Fact]
    public void ADoubleClickOnClaimDoesNotStartTheSong()
    {
        using var game = new TestGame().WithChallenge(cap: 1, earn: 0);
        int lives = Player.Live;
        game.Tap("BtnChallenge");
        game.Wait(0.5f);
        // The position is taken before the first tap, because the claim closes the window and the
        // second tap must still land on the same spot.
        Vector2 point = game.Find<Button>("ChallengeUI/BtnClaim").ScreenPosition;

        game.TapAt(point);
        game.TapAt(point);

        Assert.Equal((1, lives), (GSetting.CurrentChallenge!.Earn, Player.Live));
        // The start button has to work afterwards, so swallowing the second tap must not block
        // later ones.
        game.Tap("BtnStartNow");
        game.WaitForRun();
    }

    [Fact]
    public void QuittingRightAfterAClaimLosesNothing()
    {
        using var game = new TestGame().WithChallenge(cap: 3, earn: 0);
        (int gold, int lives) = (Player.Gold, Player.Live);
        game.Tap("BtnChallenge");
        game.Tap("ChallengeUI/BtnClaim");

        // Going home at once, without waiting for the header to settle, shows that the payout does
        // not depend on it.
        game.AtHome();

        Assert.Equal((gold + 330, lives + 10), (Player.Gold, Player.Live));
        Assert.True(GSetting.CurrentChallenge!.IsComplete);
        Assert.False(game.Shows("BtnChallenge"));
    }

    /// <summary>
    /// Only the caps between earn and cap are paid: 80 + 100 in the first row, 100 + 150 and 10
    /// lives in the second, nothing when both are equal.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 180, 0)]
    [InlineData(3, 1, 250, 10)]
    [InlineData(1, 1, 0, 0)]
    public void CapsLeftUnclaimedArePaidOnceWhenTheNextDayIsPicked(int cap, int earn, int gold, int lives)
    {
        using var game = new TestGame().WithChallenge(cap, earn);
        var expected = (Player.Gold + gold, Player.Live + lives);

        // The second day expects the same balance as the first, which catches a repeated payout.
        foreach (int day in (int[])[1, 2])
        {
            game.DaysLater(1);
            game.AtHome();
            Assert.Equal(expected, (Player.Gold, Player.Live));
        }
        Challenge record = Player.ListChallenged.Single(record => record.Path == Tutorial);
        Assert.Equal(record.Cap, record.Earn);
    }

    /// <summary>
    /// Null keeps the usual third reward, so earn 0 pays twice 330 gold. A list replaces that
    /// reward: 5.9 gold is cut to 5, giving twice 105 = 210, and a third entry adds nothing, so its
    /// 9 gold are missing from twice 180 = 360. A NOTE entry or a broken list pays nothing for the
    /// third cap, while the second cap still brings twice 100.
    /// </summary>
    [Theory]
    [InlineData(0, null, 660, 0, 20)]
    [InlineData(2, null, 300, 0, 20)]
    [InlineData(1, """[{"EarnType":"LIVE","Earn":1},{"EarnType":"GOLD","Earn":5.9}]""", 210, 0, 2)]
    [InlineData(0, """[{"EarnType":"DIAMOND","Earn":3},{"EarnType":"LIVE","Earn":1},{"EarnType":"GOLD","Earn":9}]""", 360, 6, 2)]
    [InlineData(2, """[{"EarnType":"GOLD","Earn":7}]""", 14, 0, 0)]
    [InlineData(2, """[{"EarnType":"NOTE","Earn":7}]""", 0, 0, 0)]
    [InlineData(1, """[{"EarnType":"gold"}""", 200, 0, 0)]
    public void DoublingPaysEveryUnpaidCap(int earn, string? lastReward, int gold, int diamonds, int lives)
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveDiamond, 1);
        if (lastReward is not null)
            game.Remote(RemoteKey.ChallengeReward3, lastReward);
        game.WithChallenge(cap: 3, earn);
        var expected = (Player.Gold + gold, Player.Diamond + diamonds, Player.Live + lives);

        game.Tap("BtnChallenge");
        game.Tap("BtnDoubleRewards");
        game.Tap("ReceiveCurrency/BtnClaim");

        game.AssertHeaderSettles();
        Assert.Equal(expected, (Player.Gold, Player.Diamond, Player.Live));
    }

    [Fact]
    public void StartingALockedSongUnlocksItAndSpendsALife()
    {
        const string locked = "Drunken_Sailor.mp3";
        using var game = new TestGame().Setting("firstChallengeSong", locked).WithThreeSongs();
        game.DaysLater(1);
        // Emptying the stored challenges makes the next pick start afresh, with the locked song
        // set as the first one.
        game.EditSave(prefs => prefs.SetString(SaveKey.Challenged, "")).AtHome();
        int lives = Player.Live;

        game.Tap("BtnChallenge");
        game.Tap("BtnStartNow");
        game.WaitForRun();

        Assert.Equal((locked, lives - 1), (GSetting.SelectedPath, Player.Live));
        Assert.Contains(locked, Player.UnlockedLevel);
        Assert.Equal(1, AchievementData.GetInt(AchievementType.UNLOCK_SONG_BY_ADS));
    }
}
