/*
 * Plays long random sessions on a simulated game and checks that unlocked things stay unlocked,
 * balances stay at zero or above, no text key is missing and the home screen can be reached. Each
 * case runs its sittings on one TestGame, in which Fumble and CheckSave alternate until the time
 * is up or the game quits. One seeded Random drives the actions and the frame lengths, so adding
 * or removing a single draw changes everything that follows it.
 */
namespace Tonelane.Tests;

/// <summary>Hours of random taps, drags, back keys, restarts and jumps of the calendar.</summary>
public sealed class CarelessHandsTests
{
    private const int Sittings = 12;
    private const float SittingLength = 180;
    private const float TimeToGetHome = 300;

    /// <summary>
    /// Matched as parts of button names, with case: "BtnClose" counts through "Close", and "No"
    /// accepts any name that contains those two letters.
    /// </summary>
    private static readonly string[] WaysOut = ["Close", "Home", "Exit", "Back", "No", "Claim", "Ok"];

    [Theory]
    [InlineData(1, false, false, false, false)]
    [InlineData(2, true, true, true, true)]
    [InlineData(3, true, false, false, true)]
    [InlineData(4, false, true, false, true)]
    [InlineData(5, true, true, false, false)]
    [InlineData(6, false, false, true, false)]
    public void NothingBreaksIsLostOrTrapsThePlayer(int seed, bool ads, bool diamonds, bool endless, bool noteEvent)
    {
        // To hunt further than the six fixed games, set TONELANE_SEED to any other number.
        seed += 100 * int.Parse(Environment.GetEnvironmentVariable("TONELANE_SEED") ?? "0");
        // With TONELANE_SEED at 1, case 3 becomes 103. As 100 is even, ActiveDirectContinue stays
        // at 1, but ContinueStyle moves from 1 to 2.
        var random = new Random(seed);
        using TestGame game = new TestGame(seed) { FrameLength = () => random.Range(0.01f, 0.06f) }
            .Setting("isActiveAds", ads)
            .Diamonds(diamonds ? 1 : 0)
            .Remote(RemoteKey.ActiveEndlessMode, endless ? 1 : 0)
            .Remote(RemoteKey.ActiveMusicEvent, noteEvent ? 1 : 0)
            .Remote(RemoteKey.ActiveDirectContinue, seed % 2)
            .Remote(RemoteKey.ContinueStyle, 1 + seed % 3)
            .Remote(RemoteKey.GlobalSales, Shopping.Json(Shopping.Pack(("EndTime", "2026-03-18T00:00:00"))))
            .Remote(RemoteKey.NoteEventEndTime, "2026-03-24T00:00:00.000Z");
        // Kept across all sittings, so what was unlocked in the first must still be in the save in
        // the last.
        var owned = new HashSet<string>();

        for (int sitting = 0; sitting < Sittings; sitting++)
        {
            // Counted from 0, sittings 5 and 11 run with isRelease off.
            game.Setting("isRelease", sitting % 6 != 5).Loaded();
            // Gives 54 to 306 seconds, held against the clock's own reading and not against a
            // start time taken here.
            float length = random.Range(0.3f, 1.7f) * SittingLength;
            while (Time.UnscaledNow < length && !game.Machine.HasQuit)
            {
                Fumble(game, random);
                CheckSave(owned);
            }
            // The other sittings stop wherever the player happens to be, so the next load has to
            // cope with that.
            if (sitting % 2 == 0)
                FindTheWayHome(game, random);
            Assert.Empty(LocalizationManager.instance.MissingKeys);
            // The clock may also go back, by up to six hours, between two sittings.
            game.Machine.Now += TimeSpan.FromHours(random.Range(-6, 60));
        }
    }

    private static void Fumble(TestGame game, Random random)
    {
        // The arms are tried in order, so each takes only what the ones above left: 45 in 100 for
        // a button, 15 for a bare tap, 18 for a drag. While no run is playing, the first ten fall
        // through to the buttons, which then get 55.
        switch (random.Next(100))
        {
            // Careless hands die early; now and then they concentrate, and reach the finish or the later rounds.
            case < 10 when GameController.Instance is { isPlaying: true } run:
                // Without this limit, careful play would go on until the run ended by itself.
                double until = Time.UnscaledNow + random.Range(10, 150);
                game.LiftFinger().PlayUntil(() => !run.isPlaying || Time.UnscaledNow > until).LiftFinger();
                break;
            case < 55:
                TapSomeButton(game, random, button => button.Name != "BtnExit" || GameController.Instance is not null);
                break;
            case < 70:
                game.TapAt(Somewhere(random));
                break;
            case < 88:
                game.Drag(Somewhere(random), Somewhere(random), random.Next(1, 20));
                break;
            case < 93:
                game.Back();
                break;
            case < 94:
                game.Machine.Now += TimeSpan.FromMinutes(random.Range(-60, 600));
                break;
            default:
                game.Wait(random.Range(1, 8));
                break;
        }
        // One time in three no frames pass here, so the next action can follow at once.
        game.Frames(random.Next(3) == 0 ? 0 : random.Next(20));
    }

    private static void TapSomeButton(TestGame game, Random random, Func<Button, bool> isWanted)
    {
        Button[] buttons = [.. game.Runtime.Canvas.OnScreen().OfType<Button>().Where(isWanted)];
        random.Shuffle(buttons);
        // Aim is asked only until one button yields a point, and the shuffle makes that a random
        // choice. When none does, nothing is tapped.
        if (buttons.Select(game.Aim).FirstOrDefault(aim => aim is not null) is not { } point)
            return;
        // One time in four the same point is tapped twice, and the second tap meets whatever the
        // first has brought up there.
        for (int taps = random.Next(4) == 0 ? 2 : 1; taps > 0; taps--)
            game.TapAt(point);
    }

    private static void FindTheWayHome(TestGame game, Random random)
    {
        // The half-second wait is the loop's step, so it follows every attempt. Quitting the game
        // ends the search as well as reaching home does.
        for (double end = Time.UnscaledNow + TimeToGetHome; !game.Machine.HasQuit && !IsHome(game); game.Wait(0.5f))
        {
            if (Time.UnscaledNow > end)
                Assert.Fail("There is no way home from " + string.Join(", ", game.Runtime.Canvas.OnScreen().Where(widget => widget.TakesPointer)));
            // A quarter of the attempts are random actions, so progress does not hang on the names
            // in WaysOut alone.
            if (random.Next(4) == 0)
                Fumble(game, random);
            else
                TapSomeButton(game, random, button => WaysOut.Any(button.Name.Contains));
        }
    }

    private static bool IsHome(TestGame game) => HomeController.Instance is not null && game.CanTap("BtnSettings");

    private static void CheckSave(HashSet<string> owned)
    {
        PlayerData player = TestGame.Player;
        Assert.True(player is { Gold: >= 0, Diamond: >= 0, Live: >= 0 }, $"Balances {player.Gold}, {player.Diamond}, {player.Live}");
        // The prefixes keep the kinds apart; without them ball 3 and road 3 would be one entry,
        // and the loss of either would go unseen.
        HashSet<string> now =
        [
            .. player.UnlockedLevel,
            .. player.UnlockedEventSong.Select(song => "event " + song.Path),
            .. player.UnlockedBall.Select(id => $"ball {id}"),
            .. player.UnlockedRoad.Select(id => $"road {id}"),
            .. player.UnlockedAchievement.Select(id => $"achievement {id}"),
            .. player.ReceivedAchievement.Select(id => $"received {id}"),
        ];
        // The first argument is the expected subset: everything owned before must be in the
        // present save, while new unlocks are welcome and join the set below.
        Assert.Superset(owned, now);
        owned.UnionWith(now);
    }

    private static Vector2 Somewhere(Random random) => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
