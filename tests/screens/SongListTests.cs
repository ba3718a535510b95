/*
 * Drives the home screen's song list in a running game and checks which rows exist, what each
 * shows for its song and what heads the numbered songs. A test sets remote values before AtHome,
 * then mostly replaces the catalogue through List, which stores it, reloads the screen and steps
 * two frames. Results are read by path: song-N is the row whose listId is N, counted from zero, so
 * a plain list shows number N + 1 in it. The catalogue sits in the static GSetting.ListSong, which
 * the game and the tests share.
 */
using static Tonelane.Tests.Stage;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class SongListTests
{
    /// <summary>
    /// The order matters: the shown parts are joined in this order and compared with the strings in
    /// the states, which must name them in the same order.
    /// </summary>
    private static readonly string[] Parts =
        ["BtnPlay", "BtnTry", "BtnUnlock", "BtnUnlockAds", "BtnUnlockNote", "ComingSoon", "StarsNeeded", "Star0", "Level"];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void FiveThousandSongsScrollWithoutGapsOnAHandfulOfRows(int disc)
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveHomeMusicCD, disc).AtHome();
        game.List(Enumerable.Range(1, 5000).Select(number => Priced($"Song {number}", Currency.GOLD, number)));
        var list = game.Find<ScrollView>("LevelScroll");

        // Forty steps of 37 go from 700 to 2143, then come a far jump, a jump back and an offset
        // beyond any content, which has to stop at the last song.
        foreach (float offset in Enumerable.Range(0, 40).Select(step => 700 + 37f * step).Concat([600_000, 900, float.MaxValue]))
        {
            list.ScrollTo(offset);
            game.Frames();
            // Rows are reused, so they are sorted by listId before the check that their ids run on
            // without a gap or a duplicate.
            SongObject[] rows = [.. game.Runtime.Canvas.OnScreen().OfType<SongObject>().OrderBy(row => row.listId)];
            Assert.Equal(Enumerable.Range(rows[0].listId, rows.Length), rows.Select(row => row.listId));
            // Y falls as listId grows. The first row must lie between 657 and 948 and the last
            // between -918 and -627, so the rows reach both ends of the view.
            Assert.InRange(rows[0].Position.Y, 810 - 153, 810 + 138);
            Assert.InRange(rows[^1].Position.Y, -780 - 138, -780 + 153);
            // Song n has listId n - 1. A reused row that kept the name of its former song would
            // fail here.
            Assert.All(rows, row => Assert.Equal($"Song {row.listId + 1}", row.songInfor!.Name));
        }
        Assert.Equal("5000", game.TextOf("song-4999/Id"));
        // Counts the rows in the whole scene, not just those on screen, so a list that made one
        // row for each song would fail.
        Assert.InRange(Scenes.Root.Descendants().OfType<SongObject>().Count(), 6, 8);
    }

    [Fact]
    public void AReusedRowShowsOnlyWhatItsStateOffers()
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveSongUnlock, 1).AtHome();
        (Currency Price, string Shown)[] states =
        [
            (Currency.NONE, "BtnPlay Star0"),
            (Currency.GOLD, "BtnTry BtnUnlock Level"),
            (Currency.ADS, "BtnUnlockAds Level"),
            (Currency.STAR, "BtnTry StarsNeeded"),
            (Currency.NOTE, "BtnTry BtnUnlockNote Level"),
            (Currency.COMING_SOON, "ComingSoon Level"),
            (Currency.USD, "BtnTry Level"),
            (Currency.EVENT, "BtnTry Level"),
        ];
        var row = game.Find<SongObject>("song-0");
        // One row goes through the states forwards and then backwards, so a state follows each of
        // its neighbours once. GOLD comes after NONE and later after ADS, and a part that either
        // left switched on would show up.
        foreach ((Currency price, string shown) in states.Concat(states.Reverse()))
        {
            Song song = Priced($"{price}", price, 2);
            // TryPlay is set for all states, yet NONE, ADS and COMING_SOON expect no BtnTry: the
            // price type has a say as well.
            song.TryPlay = true;
            row.Show(song, 0);
            Assert.Equal(shown, string.Join(' ', Parts.Where(part => game.Shows("song-0/" + part))));
        }
        // Showing a row can change the save: a song priced NONE joins the unlocked levels, under
        // the path that Priced makes from its name.
        Assert.Contains("NONE.mp3", Player.UnlockedLevel);
    }

    [Fact]
    public void WithoutStarUnlocksAStarSongCostsOneVideo()
    {
        using var game = new TestGame().AtHome();
        game.List(GSetting.ListSong[0], Priced("Starry", Currency.STAR, 3));
        Assert.True(game.Shows("song-1/BtnUnlockAds"));
        // The catalogue entry itself is rewritten, from STAR at 3 to ADS at 1, not just the look
        // of its row.
        Assert.Equal((Currency.ADS, 1), (GSetting.ListSong[1].PriceType, GSetting.ListSong[1].Price));
    }

    [Fact]
    public void ALabelShowsUntilItsEndAndGivesWayToOtherMarks()
    {
        using var game = new TestGame().Remote(RemoteKey.ActiveHotTag, 1).Remote(RemoteKey.ActivePopularSong, 1).AtHome();
        (string End, bool HasBadge, bool IsShown)[] cases =
        [
            ("", true, true),
            ("2026-03-10T13:00:00+09:00", false, true),
            ("2026-03-10T13:00:00", true, false),
            ("2026-03-10T11:00:00-09:00", false, false),
            ("soon", false, false),
        ];
        // The time is compared as written, without its offset: 13:00+09:00 is 04:00 UTC and
        // 11:00-09:00 is 20:00 UTC, yet the first still shows and the second has ended. An empty
        // end never runs out and wins over the popular badge, a dated one yields to the badge, and
        // an unreadable one hides the label.
        foreach ((string end, bool hasBadge, bool isShown) in cases)
        {
            Song song = Priced("Labelled", Currency.GOLD, 1);
            (song.Label, song.LabelEnd, song.Level) = ("HOT", end, hasBadge ? Song.PopularLevel : 1);
            // The first song stays in front, so the labelled one is in row 1.
            game.List(GSetting.ListSong[0], song);
            Assert.True(isShown == game.Shows("song-1/ObjLabel"), end);
        }
    }

    [Fact]
    public void TheEventCardHeadsTheListAndShowsTheProgress()
    {
        using var game = new TestGame().WithEvent()
            .WithSave(_ => AchievementData.SetInt(AchievementType.NOTE_EVENT, 20)).AtHome();

        Assert.Equal(0.495f, game.Find<Image>("song-0/Fill").FillAmount, 3);
        Assert.Single(game.FindAll("song-0/Pin"));
        Assert.Equal("Comet Tail", game.TextOf("song-0/ObjNoteEvent/SongName"));
        Assert.StartsWith("5 ", game.TextOf("song-0/Time"));
        // The card takes row 0 and the event's song row 1, neither of them numbered, so number 1
        // falls to row 2.
        Assert.False(game.Shows("song-1/Id"));
        Assert.Equal("1", game.TextOf("song-2/Id"));

        foreach (string way in (string[])["song-0/ObjNoteEvent", "song-1/BtnUnlockNote", "Head/BtnNoteEvent"])
        {
            game.Tap(way);
            game.Until(() => NoteEventUI.instance is not null, 1, way);
            // Removes the panel so that the next way has to open one itself, and cannot pass on
            // the one left behind.
            NoteEventUI.instance!.Destroy();
        }
    }

    /// <summary>
    /// The entries are applied to one row in turn, and what a later one does not set stays. In the
    /// last case the second entry has no author, so its name goes to SongName1 while SongName keeps
    /// Comet 0, and its unknown background leaves no picture.
    /// </summary>
    [Theory]
    [InlineData("normal", "Tonelane", "song_event_normal", true, "Comet 0", "")]
    [InlineData("normal|theme_sky", "Tonelane|Tonelane", "song_3", false, "Comet 1", "")]
    [InlineData("theme_sky|song_5", "Tonelane|Tonelane", "song_5", false, "Comet 1", "")]
    [InlineData("normal|missing", "Tonelane|", null, true, "Comet 0", "Comet 1")]
    public void EveryEntryOfAnEventSongPaintsItsRowInTurn(
        string backgrounds, string authors, string? picture, bool canTry, string name, string nameAlone)
    {
        string[] authorOf = authors.Split('|');
        IEnumerable<string> entries = backgrounds.Split('|').Select((background, i) => $$"""
            { "path": "Comet_Tail.mp3", "name": "Comet {{i}}", "author": "{{authorOf[i]}}",
              "background": "{{background}}", "difficulty": "normal", "theme": 3 }
            """);
        using var game = new TestGame().WithEvent().Remote(RemoteKey.SongEvent, $"[{string.Join(',', entries)}]").AtHome();

        Assert.Equal("Comet_Tail.mp3", game.Find<SongObject>("song-1").songInfor!.Path);
        Assert.Equal(picture, Path.GetFileName(game.Find<Image>("song-1/Artwork").Sprite?.Name));
        Assert.Equal(canTry, game.Shows("song-1/BtnTry"));
        Assert.Equal((name, nameAlone), (game.TextOf("ObjNoteEvent/SongName"), game.TextOf("ObjNoteEvent/SongName1")));
    }

    [Fact]
    public void PopularSongsHeadTheListWithoutNumbers()
    {
        using var game = new TestGame().Remote(RemoteKey.ActivePopularSong, 1).AtHome();
        Song[] popular = [Priced("Hit", Currency.GOLD, 5), Priced("Smash", Currency.GOLD, 5)];
        Array.ForEach(popular, song => song.Level = Song.PopularLevel);
        game.List([.. popular, .. GSetting.ListSong[..2]]);

        // A hidden Id counts as an empty string, so the two popular rows yield blanks and
        // numbering starts at 1 after them.
        IEnumerable<string> numbers = Enumerable.Range(0, 4).Select(id => $"song-{id}/Id")
            .Select(path => game.Shows(path) ? game.TextOf(path) : "");
        Assert.Equal(["", "", "1", "2"], numbers);
        Assert.True(game.Shows("song-1/NoteEvent") && !game.Shows("song-2/NoteEvent"));
    }

    [Fact]
    public void AnEmptyCatalogueLeavesAnEmptyList()
    {
        using var game = new TestGame().AtHome();
        // Set directly, because List would also save the empty catalogue. Both buttons tapped
        // below then find no song to start, and the home screen must stay.
        GSetting.ListSong = [];
        HomeController.Instance!.LoadSong(isFirst: false);
        game.Frames(2);
        game.Tap("BtnLetgo");
        game.Tap("Head/BtnPlay");
        game.Wait(1);

        Assert.Empty(game.FindAll("song-0"));
        Assert.Equal("", game.TextOf("LastSongName"));
        Assert.NotNull(HomeController.Instance);
        Assert.Contains("Can't read last song id", game.Logged);
    }

    [Fact]
    public void AMalformedEventShowsNoCard()
    {
        using var game = new TestGame().Remote(RemoteKey.NoteEvent, """[{ "count": 5 }]""").AtHome();
        // Forces the event on, so that the list has to cope with an entry that holds nothing but a
        // count.
        GSetting.isEventNote = true;
        HomeController.Instance!.LoadSong(isFirst: false);
        Assert.Equal(("Ode to Joy", "1"), (game.TextOf("song-0/SongName"), game.TextOf("song-0/Id")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SongsCanBeDeletedOnlyOutsideARelease(bool isRelease)
    {
        using var game = new TestGame().Setting("isRelease", isRelease).AtHome();
        Assert.Equal(!isRelease, game.Shows("BtnDelete"));
        if (isRelease)
            return;
        game.Tap("song-1/BtnDelete");
        game.Tap("DeleteSong/4.BtnDelete");
        // Row 1 held the second song; once that is deleted, the third moves up into its place.
        Assert.Equal("Canon in D", game.TextOf("song-1/SongName"));
    }
}
