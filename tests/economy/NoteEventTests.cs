/*
 * Covers the note event, in which collected notes reach three steps, a claim pays the steps
 * reached and the last one can win a song. The state is a pair of achievement counters, read
 * together by Counters, and the won songs in Player.UnlockedEventSong. WithEvent sets up a running
 * event, and Remote or EditSave calls after it replace parts before AtHome. The tests then claim
 * through the window and check wallet, counters and save, also with configuration that cannot be
 * read.
 */
using static Tonelane.Tests.RewardScenes;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class NoteEventTests
{
    /// <summary>
    /// Claimed is a number of steps, not an amount: (60, 3) means 60 notes with three steps paid.
    /// </summary>
    private static (int Notes, int Claimed) Counters =>
        (AchievementData.GetInt(AchievementType.NOTE_EVENT), AchievementData.GetInt(AchievementType.NOTE_EVENT_EARN));

    /// <summary>
    /// The steps at 10, 30 and 60 stand 0.33 of the bar apart, with the space between filled in
    /// proportion. 20 notes are halfway from 10 to 30 and give 0.33 + 0.165 = 0.495. Once the last
    /// step is reached the bar is full at 1, not 0.99.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(10, 1, 0.33f)]
    [InlineData(20, 1, 0.495f)]
    [InlineData(45, 2, 0.825f)]
    [InlineData(61, 3, 1f)]
    public void NotesFillTheBarStepByStep(int notes, int reached, float fill)
    {
        (int Reached, float Fill) progress = new NoteEventConfig([new(10, []), new(30, []), new(60, [])]).Progress(notes);

        Assert.Equal(reached, progress.Reached);
        Assert.Equal(fill, progress.Fill, 1e-5f);
    }

    [Fact]
    public void AWholeEventEndsInItsSongWhichOutlastsIt()
    {
        using var game = new TestGame().WithEvent(notes: 10).AtHome();
        (int gold, int lives) = (Player.Gold, Player.Live);
        Assert.False(game.Shows("BtnChallenge"));
        game.Tap("BtnNoteEvent");
        game.Tap("NoteEventUI/BtnClaim");
        // The second tap finds nothing left to pay, so the gold below rises by 150 only once.
        game.Tap("NoteEventUI/BtnClaim");
        Assert.Equal("You have 10/60 notes", game.TextOf("NoteEventUI/Status"));
        Assert.Equal("4 days left", game.TextOf("NoteEventUI/Time"));
        Assert.Equal(gold + 150, Player.Gold);

        game.DaysLater(3);
        game.AtHome();
        // These 50 notes make 60, so the next claim pays the second and third steps together.
        AchievementData.Add(AchievementType.NOTE_EVENT, 50);
        game.Tap("BtnNoteEvent");
        game.Wait(1);
        Assert.Equal("1 day left", game.TextOf("NoteEventUI/Time"));
        Assert.True(game.Shows("NoteEventUI/1/Finish"));
        game.Tap("NoteEventUI/BtnClaim");
        game.AssertHeaderSettles();
        // The gold includes the first 150. Two events match the two claims that paid; the idle tap
        // reported none.
        Assert.Equal((gold + 950, lives + 5, 2), (Player.Gold, Player.Live, game.EventsNamed("claim_music_event")));
        // Claiming the last step ends the event although a day is left on its clock.
        Assert.False(GSetting.isEventNote);
        game.Tap("UnlockEventSong/BtnPlay");
        game.WaitForRun();
        Assert.Equal(EventSong, GSetting.SelectedSong!.Path);
        Assert.False(game.Shows("NoteEventUI"));

        game.AtHome();
        Assert.Equal((false, (60, 3)), (GSetting.isEventNote, Counters));
        // Six days in all exceed the four that were left at the start, so the counters are cleared
        // now, while the won song stays in the list and in the save.
        game.DaysLater(3);
        game.AtHome();
        Assert.Equal((0, 0), Counters);
        Assert.Equal(EventSong, GSetting.ListSong[0].Path);
        Assert.Equal("Comet Tail,Comet_Tail.mp3,0", Prefs.GetString("UnlockedEventSong"));
    }

    [Fact]
    public void AStepClaimedAtExactlyItsCountStillShowsAsClaimed()
    {
        // 10 notes are exactly the first step's count, the edge at which reaching a step has to
        // include equality.
        using var game = new TestGame().WithEvent(notes: 10).AtHome();
        AchievementData.SetInt(AchievementType.NOTE_EVENT_EARN, 1);

        game.Tap("BtnNoteEvent");
        game.Wait(1);

        Assert.True(game.Shows("NoteEventUI/1/Finish") && game.Shows("NoteEventUI/1/Pin"));
        Assert.False(game.Shows("NoteEventUI/2/Pin"));
    }

    // Counts raised while the event runs can leave claimed steps beyond the notes.
    [Theory]
    [InlineData(10, 2, true, false, false)]
    [InlineData(30, 2, true, true, false)]
    [InlineData(45, 3, true, true, false)]
    [InlineData(60, 3, true, true, true)]
    public void AClaimedStepShowsFinishedOnlyOnceTheNotesReachIt(int notes, int claimed, params bool[] finished)
    {
        using var game = new TestGame().WithEvent(notes).AtHome();
        AchievementData.SetInt(AchievementType.NOTE_EVENT_EARN, claimed);

        game.Tap("BtnNoteEvent");
        game.Wait(1);

        // Finish needs a step to be both claimed and reached: with 45 notes and 3 claimed, the
        // third step at 60 stays unfinished.
        Assert.Equal(finished, Steps(step => game.Shows($"NoteEventUI/{step}/Finish")));
        // The box is the counterpart of Finish, shown just while the step is not finished.
        Assert.Equal(finished, Steps(step => !game.Shows($"NoteEventUI/{step}/Box")));

        static bool[] Steps(Func<int, bool> shows) => [.. Enumerable.Range(1, 3).Select(shows)];
    }

    /// <summary>
    /// The rows are broken JSON, two steps instead of three, counts that do not rise, and an end
    /// time that is no date.
    /// </summary>
    [Theory]
    [InlineData(RemoteKey.NoteEvent, "[{")]
    [InlineData(RemoteKey.NoteEvent, """[{"count":1,"earn":[]},{"count":2,"earn":[]}]""")]
    [InlineData(RemoteKey.NoteEvent, """[{"count":1,"earn":[]},{"count":1,"earn":[]},{"count":3,"earn":[]}]""")]
    [InlineData(RemoteKey.NoteEventEndTime, "soon")]
    public void AnEventThatIsNotSoundIsAbsentAndKeepsTheNotes(RemoteKey key, string value)
    {
        using var game = new TestGame().WithEvent(notes: 7).Remote(key, value).AtHome();

        Assert.False(GSetting.isEventNote || game.Shows("BtnNoteEvent"));
        // Dropping the event must leave the rest of the save alone, so the 7 notes and the three
        // unlocked levels are still there.
        Assert.Equal(((7, 0), 3), (Counters, Player.UnlockedLevel.Count));
    }

    [Fact]
    public void ASongListThatIsNotSoundCostsNeitherTheSaveNorAWonSong()
    {
        const string won = "Old Flame,Old_Flame.mp3,2";
        using var game = new TestGame().WithEvent(notes: 60).Remote(RemoteKey.SongEvent, "{]")
            .EditSave(prefs => prefs.SetString(SaveKey.UnlockedEventSong, won)).AtHome();

        game.Tap("BtnNoteEvent");
        game.Tap("NoteEventUI/BtnClaim");
        game.Wait(1);
        // Writing the songs back is the critical moment: with no readable song list, the entry for
        // the song won earlier must still come out unchanged.
        Player.WriteEventSong();

        // The last step counts as claimed, but without a readable song there is no prize to
        // present.
        Assert.False(game.Shows("UnlockEventSong"));
        Assert.Equal(((60, 3), won), (Counters, Prefs.GetString(SaveKey.UnlockedEventSong)));
    }

    /// <summary>
    /// Won songs are stored as fields separated by commas. A name with a comma and a pipe comes
    /// back unchanged, while a song with a comma in its path is not kept. The unlocked levels
    /// survive both.
    /// </summary>
    [Theory]
    [InlineData("Here, There | Now", "Far.mp3", "Here, There | Now")]
    [InlineData("Far", "Far,Away.mp3", null)]
    public void SeparatorsInAnEventSongDoNotCostTheSave(string name, string path, string? wonName)
    {
        string steps = $$"""
            [{"count":1,"earn":[]},{"count":2,"earn":[]},{"count":3,"earn":[{"earnType":"SONG","earn":"{{path}}"}]}]
            """;
        using var game = new TestGame().WithEvent(notes: 3).Remote(RemoteKey.NoteEvent, steps)
            .Remote(RemoteKey.SongEvent, $$"""[{"path":"{{path}}","name":"{{name}}"}]""").AtHome();
        game.Tap("BtnNoteEvent");
        game.Tap("NoteEventUI/BtnClaim");

        // Loading again makes the check below read what the save holds, not what was still in
        // memory.
        game.Loaded();

        Assert.Equal((3, wonName), (Player.UnlockedLevel.Count, Player.UnlockedEventSong.SingleOrDefault()?.Name));
    }

    [Fact]
    public void TheLastEntryOfAnEventSongDecidesTheSongWon()
    {
        const string entries = """
            [{ "path": "Comet_Tail.mp3", "name": "Comet", "author": "Tonelane", "difficulty": "easy", "theme": 1 },
             { "path": "Comet_Tail.mp3", "name": "Comet Reprise", "author": "", "difficulty": "hard", "theme": 4 }]
            """;
        using var game = new TestGame().WithEvent(notes: 60).Remote(RemoteKey.SongEvent, entries)
            .EditSave(prefs => prefs.SetString(SaveKey.UnlockedEventSong, "Old,Comet_Tail.mp3,2")).AtHome();
        Song stored = Player.UnlockedEventSong.Single();
        // The stored song is removed before the list is rebuilt, so that the first entry comes
        // from the event's prize and not from the song already won.
        Player.UnlockedEventSong.Clear();
        SongItemData.LoadData();
        Song prize = GSetting.ListSong[0];

        Song[] songs = [stored, prize, Player.GetEventSong(EventSong), GSetting.EventSongUnlocking!];
        Assert.All(songs, song => Assert.Equal((EventSong, "Comet Reprise"), (song.Path, song.Name)));
        Assert.All(songs[..3], song => Assert.Equal(("HARD", 4), (song.Difficulty, song.Theme)));
        // The version is still the 2 from the save, since the entries carry none, and the price
        // equals the 60 notes of the last step.
        Assert.Equal((2, 60), (stored.Version, prize.Price));
        game.Tap("BtnNoteEvent");
        game.Wait(1);
        // The event window names both entries in their order, unlike the won song, which takes the
        // last.
        Assert.Equal(("Comet", "Comet Reprise"), (game.TextOf("NoteEventUI/SongName"), game.TextOf("NoteEventUI/SongName1")));
    }

    [Fact]
    public void TwoPopupsPayAStepOnce()
    {
        using var game = new TestGame().WithEvent(notes: 10).AtHome();
        int gold = Player.Gold;
        // Both windows open before anything is claimed, so the second was set up while the step
        // was still unpaid.
        UISupport.Instance.ShowPopup(UISupport.POPUP_NOTE_EVENT_UI, 0);
        UISupport.Instance.ShowPopup(UISupport.POPUP_NOTE_EVENT_UI, 0);

        game.Tap("NoteEventUI/BtnClaim");
        game.Tap("NoteEventUI/0.BtnClose");
        game.Wait(0.5f);
        game.Tap("NoteEventUI/BtnClaim");

        Assert.Equal(gold + 150, Player.Gold);
    }

    /// <summary>
    /// The rows leave at three depths: from the try window, from the event window behind it, and
    /// from the prize window after a claim.
    /// </summary>
    [Theory]
    [InlineData("NoteEventTry/0.BtnClose")]
    [InlineData("BtnJoinEvent", "NoteEventUI/0.BtnClose")]
    [InlineData("BtnJoinEvent", "NoteEventUI/BtnClaim", "UnlockEventSong/BtnPlay")]
    public void EveryWayOutOfATryLeadsHomeAsAMortal(params string[] taps)
    {
        using var game = new TestGame().WithEvent(notes: 60).AtHome();
        HomeController.Instance!.PlaySong(Tutorial, true);
        game.WaitForRun();

        GameController.Instance!.ShowEndTryMusicEvent();
        foreach (string button in taps)
            game.Tap(button);

        game.WaitForHome();
        // The flag is static, so a try that left it on would carry it into the next run.
        Assert.False(GSetting.IsGodMode);
    }
}
