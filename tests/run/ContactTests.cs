/*
 * Plays short charts in a test game to pin down what each contact does to score, combo, colour and
 * the run itself. A chart is written as "time:codes" on up to three tracks; EnterChart loads it,
 * the pilot steers the ball or holds it at a fixed X, and PlayTo advances the song before the
 * state is read. Several tests vary the frame length, because contacts must not depend on it.
 */
using static Tonelane.Tests.RunSteps;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyARealBallThatIsPassedBreaksTheCombo()
    {
        // The wrong ball at 2 and the real ball at 3 are both off the held lane, so both are
        // passed, and only the second may reset the combo.
        game.EnterChart(normal: "2:0", advance: "1:1 1.5:1 2.5:1 3:2 4:1").Pilot.Holds = 0;

        game.PlayTo(2.8f);
        // Each catch adds the combo it reaches: 1 + 2 + 3 = 6.
        Assert.Equal((3, 6), (Controller.combo, Controller.totalScore));
        game.PlayTo(3.2f);
        Assert.Equal((0, "Miss"), (Controller.combo, game.TextOf("ScoreStatus")));
        game.PlayTo(4.1f);
        Assert.Equal((3, "7"), (Controller.comboMax, game.TextOf("GameController/Score")));
        Assert.NotEqual("Miss", game.TextOf("ScoreStatus"));
    }

    [Theory]
    [InlineData("2:0 ", "", "", 0, "three-ball")]
    [InlineData("2:0 ", "", "", 1, "three-ball")]
    [InlineData("2:0 ", "", "1:02", 0, "four-ball")]
    [InlineData("", "2:0", "", 0, "static-fake-ball")]
    [InlineData("", "2:04", "", 1, "move-fake-ball")]
    public void ABallOfAnotherColourEndsTheRun(string easy, string normal, string advance, int flat, string obstacle)
    {
        // The row at 1.2 is earned before Die starts aiming at 1.3, which is why one point is
        // expected below.
        game.Remote(RemoteKey.ActiveBall3DFake, flat).EnterChart("1.2:1 " + easy + Breaks, normal, advance).Die(after: 1.3f);

        Assert.Equal((1, 2), (Controller.totalScore, MathF.Round(Road.SongTime)));
        Assert.Single(game.Logged, entry => entry.Contains("song_fail") && entry.Contains("obstacle=" + obstacle));
        Assert.DoesNotContain(game.Logged, entry => entry.StartsWith("Vibrate "));
    }

    [Fact]
    public void InGodModeAWrongBallIsPassedWhileTheRightOnesStillScore()
    {
        game.Setting("isGodMode", true).EnterChart("1.2:1 2:0 3:1 " + Breaks).PlayTo(1.5f);

        game.Pilot.IsReckless = true;
        game.PlayTo(2.5f).Pilot.IsReckless = false;
        game.PlayTo(3.5f);

        // The wrong ball at 2 scores nothing but leaves the combo alone, so the row at 3 is worth
        // 2.
        Assert.Equal((true, 1 + 2), (Controller.isPlaying, Controller.totalScore));
        Assert.DoesNotContain(game.Logged, entry => entry.Contains("song_fail"));
    }

    /// <summary>
    /// The real ball at 1 and the wrong one at 2 share a lane: 1.65 off touches both, for a point
    /// and then death, and 1.75 off touches neither.
    /// </summary>
    [Theory]
    [InlineData(1.65f, 1, false)]
    [InlineData(1.75f, 0, true)]
    public void ABallOfEitherColourIsTouchedFromTheSameWayOff(float x, int score, bool survives)
    {
        game.EnterChart(normal: "2:1", advance: "1:1").Pilot.Holds = x;

        // Waits in plain time at the end, since in one case the run ends at 2 and the song would
        // not reach 2.4.
        game.PlayTo(1.9f).Wait(0.5f);

        Assert.Equal((score, survives), (Controller.totalScore, Controller.isPlaying));
    }

    /// <summary>
    /// A lone ball is missed from 1.75 away, and 4.75 lies beyond even a four-ball row's outermost
    /// ball at 3.75, yet the row must stop both.
    /// </summary>
    [Theory]
    [InlineData(-1.75f)]
    [InlineData(4.75f)]
    public void ThereIsNoWayThroughARow(float x)
    {
        game.EnterChart("2:1 " + Breaks).Pilot.Holds = x;

        game.PlayTo(1).PlayUntil(() => !Controller.isPlaying, limit: 1.1f);
    }

    [Fact]
    public void AColourGateRecoloursAndATrollGateOnlyPretendsTo()
    {
        game.Remote(RemoteKey.ActiveVibrateJump, 1).EnterChart("1:012 6:0123 " + Breaks).PlayTo(0.9f);
        Color before = Controller.ball.currColor;
        game.PlayTo(1.07f);
        Color after = Controller.ball.currColor;
        Assert.NotEqual(before, after);
        Assert.InRange(Controller.ball.LocalPosition.Y, 3, 4);
        Assert.Contains("Vibrate 50", game.Logged);

        game.PlayTo(3);
        // The gate that was passed is no longer listed, so the single one left is the troll gate.
        ColorGate troll = Assert.Single(Road.allColorGates);
        for (float time = 3; time < 5.7f; time += 0.1f)
        {
            game.PlayTo(time);
            // Until shortly before it is reached the troll gate shows some other colour, then the
            // ball's own, and the ball keeps its colour.
            Assert.NotEqual(after, troll.ShownColor);
        }
        game.PlayTo(6.05f);
        Assert.Equal((after, after), (troll.ShownColor, Controller.ball.currColor));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(144, false)]
    [InlineData(45, true)]
    public void ABallOfTheNewColourRightAfterAColourGateIsEarned(int framesPerSecond, bool rows)
    {
        // Rows share the gates' track, where notes at the same time form one group, so a gap of 0
        // is only possible for balls on their own track.
        float[] gaps = rows ? [0.01f, 0.02f, 0.03f] : [0, 0.01f, 0.02f, 0.03f];
        // Gates stand 1.5 s apart, at 1, 2.5, 4 and 5.5 with four gaps, and each has its ball just
        // beyond it.
        string gates = string.Concat(gaps.Select((_, i) => $"{1 + 1.5f * i}:012 "));
        string balls = string.Concat(gaps.Select((gap, i) => $"{1 + 1.5f * i + gap}:1 "));
        game.EnterChart(gates + (rows ? balls : "") + Breaks, advance: rows ? "" : balls).Pilot.Holds = 0;
        game.FrameLength = () => 1f / framesPerSecond;

        game.PlayTo(1 + 1.5f * gaps.Length);

        // One ball per gate and no break in the combo, so it equals the number of gaps.
        Assert.Equal(gaps.Length, Controller.combo);
        Assert.DoesNotContain(game.Logged, entry => entry.Contains("song_fail"));
    }

    /// <param name="hopsOver">Whether the hop clears the ball; null where only the sameness at every frame rate is asked.</param>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.06f, false)]
    [InlineData(0.07f, null)]
    [InlineData(0.08f, null)]
    [InlineData(0.09f, true)]
    [InlineData(0.10f, null)]
    [InlineData(0.11f, null)]
    [InlineData(0.12f, null)]
    [InlineData(0.15f, false)]
    [InlineData(0.3f, false)]
    public void WhetherTheHopClearsABallBeyondAGateIsTheSameAtEveryFrameRate(float gap, bool? hopsOver)
    {
        // A low rate can step over the moment of contact that a high one lands on, so the same gap
        // is tried at several.
        int[] rates = [30, 50, 60, 90, 120, 144];
        Dictionary<int, string> outcomes = rates.ToDictionary(rate => rate, rate => OutcomeOfABallBeyondAGate(gap, rate));

        // Without a fixed expectation the result at 30 frames a second is the yardstick for the
        // others.
        string expected = hopsOver switch { true => "hopped over", false => "earned", null => outcomes[rates[0]] };
        Assert.Equal(rates.ToDictionary(rate => rate, _ => expected), outcomes);
    }

    /// <summary>A ball past two gates close together takes the later gate's colour, and the earlier gate, met after it, gives none.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TwoGatesCloseTogetherGiveTheLatersColourToTheBallsBeyondThem(int framesPerSecond)
    {
        game.EnterChart("1:012 1.01:012 " + Breaks, advance: "1.02:1 1.6:1").Pilot.Holds = 0;
        game.FrameLength = () => 1f / framesPerSecond;

        game.PlayTo(2);

        // Entry 0 holds the starting colours, so entry 2 belongs to the second gate, and its first
        // colour is the one to catch.
        Assert.Equal((2, Road.listSwitchColor[2].Colors[0]), (Controller.combo, Controller.ball.currColor));
        Assert.DoesNotContain(game.Logged, entry => entry.Contains("song_fail"));
    }

    /// <param name="seed">Picks the colours: with some, the wrong ball has the colour that the gate takes away.</param>
    [Theory]
    [InlineData(0, 30, 1, false)]
    [InlineData(0, 60, 3, true)]
    [InlineData(0.01f, 144, 5, true)]
    [InlineData(0.02f, 45, 6, true)]
    [InlineData(0.03f, 60, 11, true)]
    public void ABallOfAnotherColourRightAfterAColourGateStillKills(float gap, int framesPerSecond, int seed, bool hasOldColour)
    {
        // The seed has to be given when the game is made, so this test does not use the shared
        // one.
        using var seeded = new TestGame(seed);
        seeded.EnterChart("1:012 " + Breaks, normal: $"{1 + gap}:1").Pilot.Holds = 0;
        seeded.FrameLength = () => 1f / framesPerSecond;
        // Checks that the seed still draws the colours the case is about; if the draws change,
        // other seeds must be picked.
        Assert.Equal(hasOldColour, Road.allStaticBallTraps[0].currColor == Road.listStartColor[0]);

        // Also stops at 1.5, so a ball that fails to kill ends in a failed assertion and not in
        // endless play.
        seeded.PlayTo(0.5f).PlayUntil(() => !Controller.isPlaying || Road.SongTime > 1.5f).LiftFinger();

        Assert.False(Controller.isPlaying);
        Assert.Single(seeded.Logged, entry => entry.Contains("song_fail") && entry.Contains("obstacle=static-fake-ball"));
    }

    [Fact]
    public void PickupsReachTheirBarsAndAReplayPutsThemBack()
    {
        game.Setting("isRelease", false).EnterChart("2:04 3:24 " + Breaks, advance: "4:4");
        // The note is placed by hand at distance 90 in the middle of the road, not by the chart.
        var note = new Node { Tag = Tags.NoteEvent, Position = Road.GetCSplinePoint(false, 90, 0).position };
        Road.allNotes.Add(Scenes.Add(note.With(new BoxTrigger(new(2)))));
        game.Pilot.Holds = 0;
        // The middle is held for the first second; null then lets the pilot steer to the other
        // pickups itself.
        game.PlayTo(1).Pilot.Holds = null;

        game.PlayTo(6);
        Assert.Equal(["2", "1", "1"], new[] { "Gold", "Mistery", "Note" }.Select(kind => game.TextOf($"{kind}Bar/Value")));
        Assert.False(note.IsAlive || Controller.misteryBox[0]);
        Assert.Equal(1, AchievementData.GetInt(AchievementType.NOTE_EVENT));

        Controller.Replay();
        Assert.False(game.Shows("GameController/GoldBar"));
        game.PlayTo(6);
        // Gold and box are rebuilt from the chart, but the note placed by hand does not come back,
        // so its count is 0.
        Assert.Equal((2, 1, 0), (Controller.totalGold, Controller.misteryCount, Controller.noteCount));
    }

    [Fact]
    public void NoContactIsSkippedAtThreeTimesTheSpeedAndFewFrames()
    {
        // Thirty balls 0.11 s apart, from 5 to 8.19.
        string balls = string.Join(' ', Enumerable.Range(0, 30).Select(i => $"{5 + i * 0.11f:0.000}:1"));
        game.Endless().EnterChart("0.8:14 1:012 1.6:1 2.5:4 4:4 9:1", advance: balls).Pilot.Holds = 0;
        var jitter = new Random(1);
        // At three times the speed a frame of 0.07 s covers as much road as 0.21 s at the start,
        // nearly two of those gaps.
        game.FrameLength = () => jitter.Range(0.03f, 0.07f);
        game.PlayUntil(() => Road.currSpeedStep == 10);
        (int score, int gold) = (Controller.totalScore, Controller.totalGold);

        game.PlayUntil(() => Controller.isPlaying).Frames();
        Assert.Equal(3 * InfiniteRun.speedDefault, Road.Controller.Speed);
        game.PlayUntil(() => Road.currSpeedStep == 11);

        // Between speed steps 10 and 11 the lap brings thirty balls and two rows, each worth 20 by
        // then, and one gold.
        Assert.Equal((score + 32 * 20, gold + 1), (Controller.totalScore, Controller.totalGold));
    }

    /// <summary>
    /// Plays a fresh game per call, so outcomes at different rates cannot affect each other. The
    /// chart has one ball before 1.5 s: a combo of 1 means it was caught, and a live run without it
    /// means that the ball went over.
    /// </summary>
    private static string OutcomeOfABallBeyondAGate(float gap, int framesPerSecond)
    {
        using var game = new TestGame();
        game.EnterChart("1:012 " + Breaks, advance: $"{1 + gap}:1").Pilot.Holds = 0;
        game.FrameLength = () => 1f / framesPerSecond;
        game.PlayTo(1.5f);
        return !Controller.isPlaying ? "died" : Controller.combo == 1 ? "earned" : "hopped over";
    }
}
