/*
 * Checks the content tool, which lists music on a server, pairs it with content files and offers
 * the pairs as songs. A LoopbackServer plays the server: Hold sets what a path returns, and Plan
 * sets the mishaps its next requests meet. Ask brings the game to its home screen and starts a
 * listing, then Answer runs game and server until the single result is in. Later tests go through
 * the game itself, by loading songs or by switching catalogues in the settings.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using static Tonelane.Tests.Charts;
using static Tonelane.Tests.SongSteps;
using Mishap = Tonelane.Tests.LoopbackServer.Mishap;

namespace Tonelane.Tests;

public sealed class ContentServerTests : IDisposable
{
    private const string Password = "s3cr3t";
    private const string Listing = "/api/objects?folder=test-folder";

    private readonly LoopbackServer server = new();
    private readonly TestGame game = new();
    private readonly List<QvoInfoWithContentResult> answers = [];

    public ContentServerTests() => game
        .WithSave()
        .Setting("contentServerBase", server.Address)
        .Setting("contentServerPassword", Password)
        .Setting("contentFolderKey", FolderKey);

    /// <summary>
    /// The folder name is enciphered with the password, padded with zero characters to 16 bytes, as
    /// both key and initialisation vector. The game has to derive the same key from its password
    /// setting to arrive at the folder in Listing.
    /// </summary>
    private static string FolderKey
    {
        get
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(Password.PadRight(16, '\0'));
            return Convert.ToBase64String(aes.EncryptCbc("test-folder"u8, aes.Key));
        }
    }

    /// <summary>
    /// The game goes first, while the server it may still be talking to is up.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(QvoContentSortingType.SortByLastUpdate, "Solo//solo.encrypted Title/Artist/Title-Artist_2.bin Alpha//alpha.bin")]
    [InlineData(QvoContentSortingType.SortByName, "Alpha//alpha.bin Solo//solo.encrypted Title/Artist/Title-Artist_2.bin")]
    public void MusicIsPairedWithItsContentAndSorted(QvoContentSortingType order, string expected)
    {
        // The position in the list sets the date, so Solo is the newest of the paired music files,
        // though Title-Artist_2.bin is the newest content file. The expected order by last update
        // therefore follows the music's date. Pairing ignores case and the suffix _2; lonely has
        // no partner, and the a|b pair is left out despite having one.
        List(
            "f/Alpha.mp3", "f/Title-Artist.MP3", "f/Solo.mp3", "f/lonely.mp3", "f/a|b.mp3",
            "f/a|b.bin", "f/alpha.bin", "f/solo.encrypted", "f/Title-Artist_2.bin");
        Ask(FolderKey, order);

        Assert.Equal(
            expected.Split(' '),
            Answer().linkData!.Select(song => $"{song.songName}/{song.singer}/{Path.GetFileName(song.urlContent)}"));
    }

    [Theory]
    [InlineData("[]", Mishap.None, "Success")]
    [InlineData("<html>", Mishap.None, "ServerDataEmpty")]
    [InlineData("[]", Mishap.NotFound, "DownloadFailed: HTTP 404 Not Found")]
    public void AnAnswerOfTheServerIsHandedOnAtOnce(string reply, Mishap mishap, string expected)
    {
        server.Hold(Listing, reply).Plan(Listing, mishap);
        Ask(FolderKey);

        Assert.Equal(expected, Answer().info);
        // The text before the colon is the result code's name. The single request below shows that
        // neither a 404 nor an unreadable list is tried again.
        Assert.Equal(expected.Split(':')[0], $"{Answer().resultCode}");
        Assert.Equal(1, server.RequestsFor(Listing));
    }

    [Theory]
    [InlineData(1, QvoContentResultCode.Success)]
    [InlineData(4, QvoContentResultCode.DownloadFailed)]
    public void AStalledListIsAskedForAgainFourTimesAtMost(int stalls, QvoContentResultCode expected)
    {
        server.Hold(Listing, "[]").Plan(Listing, [.. Enumerable.Repeat(Mishap.Stall, stalls)]);
        Ask(FolderKey);

        for (int stall = 1; stall <= stalls; stall++)
        {
            WebRequest stalled = server.Stalled(game, Listing, stall);
            // The request is still open after 299 frames and ends with the 300th.
            game.Frames(299);
            Assert.False(stalled.IsDone);
            game.Frames();
            Assert.True(stalled.IsDone);
        }

        Assert.Equal((expected, $"{expected}"), (Answer().resultCode, Answer().info));
        // One stall takes two requests, the second of which succeeds. Four stalls use up all four
        // tries, so no fifth request follows.
        Assert.Equal(Math.Min(stalls + 1, 4), server.RequestsFor(Listing));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void AWrongKeyIsAnsweredAtOnce(string key)
    {
        // The third key is valid Base64 for one full cipher block, so it gets past the decoding
        // that stops the second and must be refused later. The answer is there as soon as Ask
        // returns, without pumping the server.
        Ask(key);

        Assert.Equal("WrongKey", Assert.Single(answers).info);
        Assert.False(WebRequest.AnyOpen);
    }

    [Fact]
    public void ItsSongsAreFetchedAtEveryPlayAndNeverReplaceThePlayersCatalogue()
    {
        List("f/My Song.mp3", "f/My Song.bin");
        server.Hold("/f/My%20Song.mp3", Shipped("Can_Can.mp3")).Hold("/f/My%20Song.bin", Shipped("Can_Can.bin"));
        // Read before the content tool is switched on, to compare with the file after an explicit
        // save.
        string catalogue = File.ReadAllText(game.FileIn("songconfig.csv"));
        game.Setting("isUseContentTool", true).Online().WaitForHome();

        game.Load("My Song.mp3");
        game.Load("My Song.mp3");
        SongItemData.SaveData();

        Assert.Null(Notice);
        // Two plays make two requests, so the content file is not served from a cache.
        Assert.Equal(2, server.RequestsFor("/f/My%20Song.bin"));
        Assert.Equal(catalogue, File.ReadAllText(game.FileIn("songconfig.csv")));
        string[] secrets = [Password, FolderKey, GSetting.Build.ContentPassphrase, GSetting.Build.ContentSalt];
        Assert.DoesNotContain(game.Logged, entry => secrets.Any(entry.Contains));
    }

    /// <summary>
    /// The content path can't be had by swapping the music's extension: a folder may itself contain
    /// .mp3, the file may end in .bin.encrypted, or its name may carry _2. The path from the
    /// listing must be used.
    /// </summary>
    [Theory]
    [InlineData("old.mp3s/Loud.MP3", "old.mp3s/Loud.bin")]
    [InlineData("f/Solo.mp3", "f/solo.bin.encrypted")]
    [InlineData("f/Duet.mp3", "f/Duet_2.bin")]
    public void TheContentFileIsFetchedFromWhereThePairingFoundIt(string music, string content)
    {
        List(music, content);
        server.Hold("/" + music, Shipped("Can_Can.mp3")).Hold("/" + content, Shipped("Can_Can.bin"));
        game.Setting("isUseContentTool", true).Online().WaitForHome();

        game.Load(Path.GetFileName(music));

        Assert.Null(Notice);
        Assert.Equal(1, server.RequestsFor("/" + content));
    }

    [Fact]
    public void SixTapsInTheSettingsSwapTheCatalogueAndSixMoreBringItBack()
    {
        List("f/my_song.mp3", "f/my_song.bin");
        game.Online().WaitForHome();
        string[] own = [.. Catalogue];

        TapTheHiddenSwitch();
        // The list comes from the server, so the switch takes effect only after some pumping. The
        // way back needs none.
        LoopbackServer.Pump(game, () => GSetting.IsUseContentTool);
        game.Wait(61);
        Song song = Assert.Single(GSetting.ListSong);
        Assert.Equal(("my song", 0, 3, Currency.ADS), (song.Name, song.Level, song.Theme, song.PriceType));
        Assert.True(game.ShowsText("my song"));
        Assert.Null(Notice);

        TapTheHiddenSwitch();
        Assert.Equal(own, Catalogue);
    }

    private void TapTheHiddenSwitch()
    {
        game.Tap("BtnSettings");
        game.Wait(1);
        for (int tap = 0; tap < 6; tap++)
            game.Tap("BtnSwitchContentMode");
    }

    /// <summary>Each file is newer than the one before it.</summary>
    private void List(params string[] keys) => server.Hold(
        Listing, JsonSerializer.Serialize(keys.Select((key, day) => new { Key = key, LastModified = $"2020-01-{day + 1:00}" })));

    /// <summary>
    /// Key and sorting type are set before the load starts, and every result is collected in
    /// answers.
    /// </summary>
    private void Ask(string key, QvoContentSortingType order = QvoContentSortingType.SortByLastUpdate)
    {
        game.Online().WaitForHome();
        QvoContentTool.InitKey(key);
        QvoContentTool.InitSortingType(order);
        QvoContentTool.LoadDataWithContentFiles(answers.Add);
    }

    /// <summary>
    /// Waits until no request is open, so a late second callback would be seen and fail Single. It
    /// can be called repeatedly, as the answer is kept.
    /// </summary>
    private QvoInfoWithContentResult Answer()
    {
        LoopbackServer.Pump(game, () => answers.Count > 0 && !WebRequest.AnyOpen);
        return Assert.Single(answers);
    }
}
