/*
 * Plays the real program with mouse and keyboard and checks the save it leaves. Rehearse first
 * plays the tutorial in a TestGame and returns where the buttons were and what the run scored; the
 * real run then clicks the same points, and each step waits for a log entry before the next. The
 * other test kills the program at several moments of its load and opens the same folder in a
 * TestGame.
 */
namespace Tonelane.Tests;

/// <summary>The shipped program, in its real window, with real mouse events.</summary>
public sealed class PlaythroughTests : WithDataFolder
{
    private const string AtHome = "LOAD_HOME_IN_DAY";

    /// <summary>
    /// Points of the game's screen, with y upwards, not window pixels. Rehearsal and real run share
    /// them so that their scores can be equal.
    /// </summary>
    private static readonly Vector2 Grip = new(400, 700);
    private static readonly Vector2 RightEdge = new(900, 700);

    /// <summary>
    /// Makes a new Preferences on each use, so values are read from the file as it is now.
    /// </summary>
    private Preferences Save => new(Path.Combine(folder, "prefs.json"));

    [Fact]
    public void FromTheFirstLaunchThroughTheTutorialToHomeAndBackAfterARestart()
    {
        Rehearsal rehearsal = Rehearse();

        // Dodging needs timing that a busy machine cannot promise, so the ball cannot die and is held at the right edge.
        string settings = Path.Combine(folder, "immortal.json");
        File.WriteAllText(settings, """{ "isGodMode": true }""");
        using (var game = new RealGame(folder, "--settings", settings))
        {
            game.WaitFor("Analytics event: tutorial");
            // The click is repeated until the log shows that it was taken, as the button may not
            // be ready yet.
            game.WaitFor("sound =click", () => game.Click(rehearsal.Go));
            game.WaitFor("Analytics event: tutorial_start");
            // Each try first lets go of the button the last one left down, so that it is a fresh
            // press. The button stays down afterwards, and the ball is dragged with it.
            game.WaitFor("isCanShow False", () => game.At(Grip, "mouseup", "1", "mousedown", "1", "sleep", "0.2"));
            game.At(RightEdge);
            game.WaitFor("Analytics event: song_end");
            game.At(RightEdge, "mouseup", "1");
            game.WaitFor("Analytics event: button_click", () => game.Click(rehearsal.Home));
            game.WaitFor(AtHome);
            // Escape and the click are repeated about once a second until the program has ended.
            Assert.Equal(0, game.WaitForExit(() => PressEscapeAndQuit(game, rehearsal)));
            Assert.DoesNotContain(game.LogLines, line => line.StartsWith("[Error]", StringComparison.Ordinal));
        }
        Assert.Equal(rehearsal.Scores, Save.GetString(SaveKey.SongScore));
        int gold = Save.GetInt(SaveKey.Gold);
        // A new player starts with 150, so the run must have earned some.
        Assert.True(gold > 150);

        using (var game = new RealGame(folder))
        {
            // A first launch logs "First Load Player Data" instead, so this entry shows that the
            // save was found.
            game.WaitFor("Normal Load Player Data");
            game.WaitFor(AtHome);
            game.Terminate();
            game.WaitForExit(() => { });
        }
        Assert.Equal((rehearsal.Scores, gold), (Save.GetString(SaveKey.SongScore), Save.GetInt(SaveKey.Gold)));
    }

    [Fact]
    public void BeingKilledAtAnyMomentLeavesASaveThatLoads()
    {
        using TestGame game = new TestGame().WithSave(player => player.SetIntValue(SaveKey.Gold, 4321));

        // The load rewrites the save and the catalogues; these moments are spread over that time.
        foreach (int milliseconds in (int[])[0, 10, 25, 50, 90, 150, 250, 400])
        {
            using (var real = new RealGame(game.Folder))
            {
                real.WaitFor("Fetching data...");
                // The kill comes when the using block ends and disposes the game.
                Thread.Sleep(milliseconds);
            }
            game.Loaded();
            // An unusual amount, so a save that was lost and begun anew with 150 would be noticed.
            Assert.Equal(4321, TestGame.Player.Gold);
            Assert.DoesNotContain(game.Logged, entry => entry.Contains(".csv: ", StringComparison.Ordinal));
            game.Quit();
        }
    }

    private static void PressEscapeAndQuit(RealGame game, Rehearsal rehearsal)
    {
        game.PressEscape();
        game.Click(rehearsal.Quit);
    }

    /// <summary>Plays the same way without a window, to learn where the buttons are and what the run scores.</summary>
    private static Rehearsal Rehearse()
    {
        using TestGame game = new TestGame().Setting("isGodMode", true).Launch();
        Vector2 go = Tap("Tutorial/BtnGo");
        game.Wait(1);
        Input.Press(Grip);
        game.Wait(0.5f);
        Input.Move(RightEdge);
        game.Until(() => TestGame.Controller.isShowEndGame, limit: 120);
        game.LiftFinger();
        Vector2 home = Tap("EndGame/BtnHome");
        game.WaitForHome();
        game.Back();
        // Arguments are evaluated from left to right, so the score is read only after the exit
        // button was tapped.
        return new(go, home, Tap("PauseGame/BtnExit"), Prefs.GetString(SaveKey.SongScore));

        Vector2 Tap(string path)
        {
            game.Until(() => game.CanTap(path));
            game.Wait(5);
            // Taken before the tap, which may remove the button.
            Vector2 point = game.Find<Button>(path).ScreenPosition;
            game.TapAt(point);
            return point;
        }
    }

    private sealed record Rehearsal(Vector2 Go, Vector2 Home, Vector2 Quit, string Scores);
}
