/*
 * Checks how a song's music and content file are downloaded, cached and replaced. Publish puts a
 * song list and the bytes of a shipped song on a LoopbackServer under the name Second, so the
 * cached bytes tell which publication was fetched. Relaunch brings the game online to its home
 * screen, Load plays the song, and AssertCached compares the cache with the shipped files. Mishaps
 * planned on the server stand for lost, cut off or stalled downloads.
 */
using static Tonelane.Tests.Charts;
using static Tonelane.Tests.SongSteps;
using Mishap = Tonelane.Tests.LoopbackServer.Mishap;

namespace Tonelane.Tests;

public sealed class DownloadTests : IDisposable
{
    private const string First = "Ode_To_Joy.mp3";
    private const string Second = "Second.mp3";
    private const string Music = "/qifo/SONG/Second.mp3";
    private const string Content = "/qifo/SONG/Second.bin";

    private readonly LoopbackServer server = new();
    private readonly TestGame game = new();

    public DownloadTests()
    {
        game.WithSave().Setting("songServerBase", server.Address);
        Publish("Jingle_Bells", version: 1);
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ASongIsDownloadedOnceAndAgainWhenItsVersionChanges()
    {
        Relaunch().Load(Second);
        Relaunch().Load(Second);
        AssertCached("Jingle_Bells");
        Assert.Equal((1, 1), (server.RequestsFor(Music), server.RequestsFor(Content)));

        // The file names stay the same, so the version in the song list is what tells the game
        // that its cached pair is out of date.
        Publish("Can_Can", version: 2);
        Relaunch().Load(Second);
        Relaunch().Load(Second);
        AssertCached("Can_Can");
        Assert.Equal(2, server.RequestsFor(Music));
    }

    [Fact]
    public void WithoutAnOnlineListTheCacheServesUnlessItsMusicIsTooShort()
    {
        Relaunch().Load(Second);
        Publish("Can_Can", version: 2);
        // Without the list the game can't learn of version 2, so the cached pair is played.
        server.Plan("/qifo/songconfig.csv", Mishap.NotFound);
        Relaunch().Load(Second);
        AssertCached("Jingle_Bells");

        // Music of 5119 bytes is too short to serve, so the next load fetches the pair again and
        // gets what is published now.
        File.WriteAllBytes(game.FileIn("Songs/Second.mp3"), new byte[5119]);
        game.Load(Second);
        AssertCached("Can_Can");
    }

    [Fact]
    public void TheFirstSongComesFromThePackage()
    {
        Relaunch().Load(First);

        Assert.Null(Notice);
        Assert.Equal(0, server.RequestsFor("/qifo/SONG/" + First));
    }

    [Theory]
    [InlineData(Music, Mishap.NotFound)]
    [InlineData(Music, Mishap.CutOff)]
    [InlineData(Content, Mishap.CutOff)]
    public void ThreeFailedTriesTellThePlayerAndLeaveTheOldFiles(string file, Mishap mishap)
    {
        Relaunch().Load(Second);
        Publish("Can_Can", version: 2);
        // Three of the five mishaps defeat the next load. The last two hit the load after the
        // notice, whose third try then succeeds.
        server.Plan(file, mishap, mishap, mishap, mishap, mishap);

        Relaunch().Load(Second);
        // One request from the first load and three from the failed one. Both files are asked for
        // at every try, even if just one of them fails.
        Assert.Equal((4, 4), (server.RequestsFor(Music), server.RequestsFor(Content)));
        Assert.EndsWith("url=Second.mp3, error=download_error, retry_times=3", game.Reported("download_failed_new").Single());
        AssertCached("Jingle_Bells");
        game.LeaveByNotice("DOWNLOAD_ERROR");

        game.Load(Second);
        AssertCached("Can_Can");
    }

    [Fact]
    public void AStalledRequestIsAbandonedAfterThreeSeconds()
    {
        server.Plan(Music, Mishap.Stall);
        Relaunch().LoadSong(Second);
        WebRequest stalled = server.Stalled(game, Music);

        // The request must end between 2.9 and 3.2 seconds. Only one stall is planned, so the
        // retry then completes the song.
        game.Wait(2.9f);
        Assert.False(stalled.IsDone);
        game.Until(() => stalled.IsDone, limit: 0.3f);

        LoopbackServer.Pump(game, () => Scenes.Current == UISupport.SCENE_GAME);
        AssertCached("Jingle_Bells");
    }

    [Theory]
    [InlineData("Second.bin", Mishap.None)]
    [InlineData("Second.mp3", Mishap.NotFound)]
    public void AFileThatCannotBeWrittenIsAFullDiskAndIsNotRetried(string unwritable, Mishap content)
    {
        // A folder in the place where the file that has arrived is put until its twin has arrived too.
        Directory.CreateDirectory(game.FileIn("Songs/" + unwritable + ".part"));
        // Where the music can't be written, its twin is missing on the server as well. The write
        // error must still win: the player sees DISK_FULL, and there is no second try.
        server.Plan(Content, content, content, content);

        Relaunch().Load(Second);

        Assert.Equal(1, server.RequestsFor(Music));
        // GetFiles leaves out folders, so the blocking .part folder doesn't count here.
        Assert.Empty(Directory.GetFiles(game.FileIn("Songs")));
        game.LeaveByNotice("DISK_FULL");
    }

    private void Publish(string shippedSong, int version) => server
        .Hold("/qifo/songconfig.csv", SongList(SongRow(0, First), SongRow(1, Second, version)))
        .Hold(Music, Shipped(shippedSong + ".mp3"))
        .Hold(Content, Shipped(shippedSong + ".bin"));

    private TestGame Relaunch()
    {
        game.Online().WaitForHome();
        return game;
    }

    /// <summary>The cache holds the song's two files, and nothing of a download that has ended.</summary>
    private void AssertCached(string shippedSong)
    {
        foreach (string extension in (string[])[".mp3", ".bin"])
            Assert.Equal(Shipped(shippedSong + extension), File.ReadAllBytes(game.FileIn("Songs/Second" + extension)));
        // The exact list of names also catches a .part file left behind.
        Assert.Equal(["Second.bin", "Second.mp3"], Directory.GetFiles(game.FileIn("Songs")).Select(Path.GetFileName).Order());
    }
}
