/*
 * Launches the game against a LoopbackServer and checks which online lists and translations it
 * takes over, both in memory and in the files of the game's folder. A test first sets what the
 * server holds and only then launches, mostly through Online, which returns once start-up is
 * logged and no request is open. Paths that the server does not hold are answered with 404, so a
 * test sets up only the lists it is about.
 */
using static Tonelane.Tests.Charts;
using static Tonelane.Tests.SongSteps;

namespace Tonelane.Tests;

public sealed class OnlineListTests : IDisposable
{
    private const string Songs = "/qifo/songconfig.csv";
    private const string Shop = "/qifo/shopconfig.csv";
    private const string Achievements = "/qifo/achievementconfig.csv";
    private const string Translations = "/Localization.csv";

    private readonly LoopbackServer server = new();
    private readonly TestGame game = new();

    /// <summary>
    /// This first launch comes before the settings name the test server. It leaves stored lists in
    /// the game's folder, and the request counts cover only what the tests launch themselves.
    /// </summary>
    public OnlineListTests() =>
        game.WithSave().Online().Setting("songServerBase", server.Address).Setting("localizationHostBase", server.Address);

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(0, "_coins")]
    [InlineData(1, "")]
    public void AStaticServerThatHostsTheShippedFolderServesTheWholeGame(int diamonds, string version)
    {
        server.Host(Path.Combine(AppContext.BaseDirectory, "server"));
        // With the stored copy gone, the last assertion can pass only if this launch writes the
        // file anew.
        File.Delete(game.FileIn("Localization.csv"));

        game.Diamonds(diamonds, server.Address).Online().WaitForHome();
        game.Load("Can_Can.mp3");

        Assert.Null(Notice);
        Assert.Equal(1, server.RequestsFor("/qifo/SONG/Can_Can.bin"));
        Assert.Equal(3, game.Logged.Count(entry => entry.EndsWith("Online Done!")));
        // With diamonds off the stored lists must match the built-in "_coins" texts, with diamonds
        // on the plain ones, which the server holds under names ending in "_diamonds".
        foreach (string list in (string[])["songconfig", "achievementconfig"])
            Assert.Equal(BuiltInText.Read(list + version), File.ReadAllText(game.FileIn(list + ".csv")));
        Assert.Equal(diamonds == 1, GSetting.ListShopItemOnline.Exists(row => row.EarnType == Currency.DIAMOND));
        Assert.Equal(BuiltInText.Read("Localization"), File.ReadAllText(game.FileIn("Localization.csv")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AListIsFetchedFromItsOneAddressWhateverTheDiamondSwitch(int diamonds)
    {
        const string WithDiamonds = "/qifo/songconfig_diamonds.csv";
        // Both addresses answer, so a fetch from the wrong one would succeed and show up as
        // Other.mp3. The switch alone must not change the address; only the remote path keys do
        // that.
        server.Hold(Songs, SongList(SongRow(0, "Only.mp3"))).Hold(WithDiamonds, SongList(SongRow(0, "Other.mp3")));

        game.Remote(RemoteKey.ActiveDiamond, diamonds).Online();

        Assert.Equal(["Only.mp3"], Catalogue);
        Assert.Equal(0, server.RequestsFor(WithDiamonds));
    }

    [Fact]
    public void AListThatArrivesAfterASwitchToTheContentServerIsDropped()
    {
        server.Hold(Songs, SongList(SongRow(0, "Late.mp3")));
        // Online would wait for the list to arrive and leave no moment for the switch. The request
        // count below proves that the list was asked for, so it is the reply that gets dropped.
        game.Loaded();
        GSetting.IsUseContentTool = true;

        LoopbackServer.Pump(game, () => !WebRequest.AnyOpen);

        Assert.Equal(1, server.RequestsFor(Songs));
        Assert.DoesNotContain("Late.mp3", Catalogue);
    }

    [Fact]
    public void TheSongListKeepsEachSongsOwnCachedVersionAndTheSelection()
    {
        // The last number is the version that the player has cached: 7 and 2 must survive the
        // server's 9, and the unknown song starts at 0. "Sky.mp3" is also the end of
        // "Big_Sky.mp3", so a match on part of a path would mix up the two.
        File.WriteAllText(game.FileIn("songconfig.csv"), SongList(SongRow(0, "Big_Sky.mp3", 7), SongRow(1, "Sky.mp3", 2)));
        server.Hold(Songs, SongList(SongRow(0, "New.mp3", 9), SongRow(1, "Big_Sky.mp3", 9), SongRow(2, "Sky.mp3", 9)));
        game.Launch();
        LoopbackServer.Pump(game, () => game.Logged.Contains("Load Login Day"));
        // Id 1 is Sky.mp3 in the stored list but Big_Sky.mp3 in the new one. The selection has to
        // follow the path and so becomes 2.
        GSetting.SelectedId = 1;

        LoopbackServer.Pump(game, () => !WebRequest.AnyOpen);

        Assert.Equal(
            SongList(SongRow(0, "New.mp3", 0), SongRow(1, "Big_Sky.mp3", 7), SongRow(2, "Sky.mp3", 2)),
            File.ReadAllText(game.FileIn("songconfig.csv")));
        Assert.Equal((2, "Sky.mp3"), (GSetting.SelectedId, GSetting.SelectedPath));
        Assert.Contains("New.mp3", TestGame.Player.UnlockedLevel);
    }

    [Fact]
    public void ASongWhosePathIsNotAPlainFileNameIsLeftOut()
    {
        // A path becomes a file name in the song folder, so parent steps, either slash, a drive
        // prefix, a bar and a bare extension are refused. The space in the seventh is allowed.
        string[] paths = ["../prefs.mp3", @"..\up.mp3", "/etc/a.mp3", "c:a.mp3", "a|b.mp3", ".mp3", "Fine Song.mp3"];
        server.Hold(Songs, SongList([.. paths.Select((path, level) => SongRow(level, path))]));

        game.Online();

        Assert.Equal(["Fine Song.mp3"], Catalogue);
        Assert.Equal(6, game.Logged.Count(entry => entry.Contains("is left out")));
    }

    [Theory]
    [InlineData("<html>\n<p>Sign in to the network, please</p>\n</html>")]
    [InlineData("Only,a,header\n")]
    [InlineData("")]
    [InlineData(null)]
    public void AListThatFailsOrIsEmptyChangesNothing(string? reply)
    {
        string[] lists = [Songs, Shop, Achievements, Translations];
        // A null reply leaves the server without the lists, so the requests end in 404.
        foreach (string list in reply is null ? [] : lists)
            server.Hold(list, reply!);
        // The new version makes the launch ask for translations, which the request count below
        // expects.
        game.Remote(RemoteKey.LanguageVersion, 2);
        string[] before = Stored();

        game.Online();

        Assert.All(lists, list => Assert.Equal(1, server.RequestsFor(list)));
        Assert.Equal(before, Stored());
        Assert.Equal(before[0], SongItemData.DataToCSV(GSetting.ListSong));
        Assert.True(GSetting.ListSongOnline.Count == 0 && GSetting.ListShopItem.Count > 0 && GSetting.ListAchievement.Count > 0);
        // Storing version 2 after a failed fetch would keep the next launch from trying again.
        Assert.NotEqual(2, Prefs.GetInt("LanguageVersion"));

        string[] Stored() => [.. lists.Select(list => File.ReadAllText(game.FileIn(Path.GetFileName(list))))];
    }

    [Theory]
    [InlineData("3", "3|5", 1)]
    [InlineData("", "3", 3)]
    public void TheShopListGrantsItsFreeBalls(string owned, string expected, int current)
    {
        // Balls 3 and 5 are free, ball 4 costs gold and is not granted. An owner of 3 gains 5; a
        // player without balls gets only 3, the default, which also becomes the current ball.
        const string Rows = "Id,Name,EarnType,Earn,PriceType,Price,ShopType\n1,A,BALL,3,NONE,0,BALL\n2,B,BALL,4,GOLD,9,BALL\n"
            + "3,C,BALL,5,NONE,0,BALL\n";
        server.Hold(Shop, Rows);

        game.EditSave(save => save.SetString(SaveKey.UnlockedBall, owned)).Online();

        Assert.Equal(Rows, File.ReadAllText(game.FileIn("shopconfig.csv")));
        Assert.Equal(expected, Prefs.GetString(SaveKey.UnlockedBall));
        Assert.Equal(expected, string.Join('|', TestGame.Player.UnlockedBall));
        Assert.Equal((3, current), (GSetting.DefaultBall, TestGame.Player.CurrBall));
    }

    [Fact]
    public void TheAchievementListEndsAtABlankLine()
    {
        const string Rows = "Id,Name,Condition,ConditionValue,EarnType,Earn\n1,Days,LOGIN_DAY,9,GOLD,50\n";
        server.Hold(Achievements, Rows + "\n2,More,LOGIN_DAY,10,GOLD,50\n");

        game.Online();

        Assert.Equal("Days", Assert.Single(GSetting.ListAchievement).Name);
        // The stored file ends at the blank line too, so the second achievement is not kept for a
        // later launch.
        Assert.Equal(Rows, File.ReadAllText(game.FileIn("achievementconfig.csv")));
    }

    [Fact]
    public void NewTranslationsAreFetchedOnceAndServeTheNextLaunch()
    {
        server.Hold(Translations, "Key,English\nOK,Righto\n");

        game.Remote(RemoteKey.LanguageVersion, 2).Online();
        // The launch that fetches the file still shows the built-in text; the new one serves from
        // the next launch on, without a second request.
        Assert.Equal("OK", LocalizationManager.GetString("OK"));

        game.Online();
        Assert.Equal("Righto", LocalizationManager.GetString("OK"));
        Assert.Equal(1, server.RequestsFor(Translations));
    }

    [Fact]
    public void TheTranslationsVersionWaitsForTheFile()
    {
        server.Hold(Translations, "Key,English\nOK,Righto\n");
        File.Delete(game.FileIn("Localization.csv"));
        // A folder in the file's place makes the write fail although the download succeeds, so the
        // version must stay unchanged.
        Directory.CreateDirectory(game.FileIn("Localization.csv"));

        game.Remote(RemoteKey.LanguageVersion, 2).Online();

        Assert.Equal(1, server.RequestsFor(Translations));
        Assert.NotEqual(2, Prefs.GetInt("LanguageVersion"));
    }

    [Fact]
    public void MalformedStoredTranslationsGiveWayToTheBuiltInOnes()
    {
        File.WriteAllText(game.FileIn("Localization.csv"), "<html>Not found</html>");

        game.Online();

        Assert.Equal("YOUR PRIVACY", LocalizationManager.GetString("CONSENT_TITLE"));
        // The remote version was not raised: the malformed file alone causes the request.
        Assert.Equal(1, server.RequestsFor(Translations));
    }
}
