/*
 * Plays songs to chosen moments and pictures the road there. A test enters a song, and PlayTo or
 * PlayUntil then carries the run to a song time or a condition, so moments within one run have to
 * be asked for in the order they occur. Controller, Road and Player come from TestGame through the
 * static using and speak of the run in progress, so they are read after EnterSong. Approach is the
 * shared way to picture an object just before it is reached.
 */
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

[Trait("Category", "Tour")]
public sealed class RunTour
{
    [Fact]
    public void FirstRun()
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveTouchTip, 1).Launch();
        // The tutorial's button cannot be tapped at once after Launch, so the test waits for it
        // before counting the 1.2 seconds to the picture.
        game.Until(() => game.CanTap("Tutorial/BtnGo"));
        game.Wait(1.2f);
        game.SnapTranslated("run-tutorial");
        game.WaitForRun().SnapTranslated("run-ready");
        game.PlayTo(5).Snap("run-arrows");
        game.LiftFinger().Wait(1);
        game.SnapTranslated("run-touch-tip");
    }

    [Fact]
    public void PauseAndQuit()
    {
        using var game = new TestGame().AtHome();
        game.Back();
        game.Wait(0.5f);
        game.SnapTranslated("run-quit");
        game.Tap("PauseGame/BtnResume");
        // Set before EnterSong, so that the song is entered as a tried one.
        GSetting.IsTryPlay = true;
        game.EnterSong("Jingle_Bells.mp3").SnapTranslated("run-try-play");
        game.PlayTo(12).Back();
        game.Wait(0.5f);
        game.SnapTranslated("run-pause");
    }

    [Fact]
    public void EveryKindOfObject()
    {
        using var game = new TestGame().Setting("isRelease", false).AtHome().EnterSong("Neon_Mile.mp3");
        // DistinctBy keeps the first point met of each type, so a song gives one picture per kind,
        // however often the kind recurs.
        foreach (CSplinePoint point in Road.listObstasclePos.DistinctBy(point => point.obstascleType))
            Approach(game, point, $"run-object-{point.obstascleType}".ToLowerInvariant());
    }

    [Fact]
    public void JumpDeathAndFinish()
    {
        using var game = new TestGame().AtHome().EnterSong("Greensleeves.mp3");
        // The jump is timed by the end of the song's first road section. The moments below are
        // seconds from it, so with a take-off at 20 the ramp would be pictured at 18 and the
        // landing at 21.1.
        float takeOff = Road.ListSplineSettings[0].EndTime;
        (string, float)[] moments = [("ramp", -2), ("lip", -0.3f), ("rise", 0.3f), ("fall", 0.7f), ("landing", 1.1f)];
        foreach ((string name, float time) in moments)
            game.PlayTo(takeOff + time).Snap("run-jump-" + name);

        game.Die().Wait(0.2f);
        game.Snap("run-death");
        // Without this the run would stay ended by the death above and could not reach the win.
        Controller.ContinuePlay();
        game.PlayUntil(() => Controller.isWin).Snap("run-finish-ahead");
        game.PlayUntil(() => game.Shows("FadeEndGame")).Wait(0.2f);
        game.Snap("run-finish");
    }

    [Fact]
    public void EarningAndPickingUp()
    {
        using var game = new TestGame().Setting("isRelease", false).AtHome().EnterSong("Canon_In_D.mp3");
        (string, Func<bool>)[] moments =
        [
            ("ball", () => Controller.combo == 5),
            ("gold", () => Controller.totalGold > 1),
            ("box", () => Controller.misteryCount > 0),
        ];
        // The condition is met at the very moment of the pickup; the further tenth of a second
        // gives its effect time to show.
        foreach ((string name, Func<bool> happened) in moments)
            game.PlayUntil(happened).PlayTo(Road.SongTime + 0.1f).Snap("run-earn-" + name);
    }

    [Fact]
    public void SkiesBallsAndRoads()
    {
        using var game = new TestGame().AtHome();
        // Runs up to and including MaxThemeId, with one song of the catalogue for each theme, so
        // there must be more songs than that number. Balls count up with the theme, while roads go
        // round 1 to 5: theme 4 has road 5 and theme 5 has road 1 again.
        for (int theme = 0; theme <= GSetting.MaxThemeId; theme++)
        {
            Song song = GSetting.ListSong[theme];
            song.Theme = theme;
            Player.SetCurrBall(theme + 1);
            Player.SetCurrRoad(theme % 5 + 1);
            game.EnterSong(song.Path);
            CSplinePoint[] rows =
                [.. Road.listObstasclePos.Where(point => point is { timeAppear: > 10, obstascleType: ObstascleType.THREE_BALL })];
            // A row of four balls is preferred and the first row after ten seconds is the
            // fallback. The fallback is worked out even when it is not used, so every song needs
            // at least one such row.
            Approach(game, rows.FirstOrDefault(row => row.isFourBall, rows[0]), "run-sky-" + theme);
            game.LiftFinger();
        }
    }

    [Theory]
    [InlineData("isActiveCgRecord")]
    [InlineData("isShowTimeInRoad")]
    [InlineData("isActiveCameraRadius")]
    [InlineData("isActiveLOD")]
    public void BuildSwitches(string name)
    {
        using var game = new TestGame().Setting(name, true).AtHome().EnterSong();
        Approach(game, Road.listObstasclePos[4], "run-" + name);
    }

    [Fact]
    public void FlatBallsWhiteGatesAndEndlessRounds()
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveEndlessMode, 1)
            .Remote(RemoteKey.ActiveBall3DFake, 1).Remote(RemoteKey.ActiveWhiteGate, 1).AtHome().EnterSong();
        Approach(game, Road.listObstasclePos[4], "run-flat-balls");
        CSplinePoint gate = Road.listObstasclePos.First(point => point.obstascleType == ObstascleType.WHITE_GATE);
        // The name follows the pattern of EveryKindOfObject, a lowercase type after run-object-,
        // because the gate is one more kind of object.
        Approach(game, gate, "run-object-white_gate");
        game.PlayUntil(() => Road.isPrepareRound).Wait(1);
        game.Snap("run-endless-round");
    }

    /// <summary>
    /// Stops 0.3 seconds before the point's time, while the object is still ahead of the ball.
    /// </summary>
    private static void Approach(TestGame game, CSplinePoint point, string name) =>
        game.PlayTo(point.timeAppear - 0.3f).Snap(name);
}
