/*
 * Loads songs from start to finish and checks that shipped ones work and that damaged ones are
 * refused, deleted and fetched again. The game starts at home, and the Damaged rows name the file
 * to spoil, its bytes and the reason expected in the log.
 */
using static Tonelane.Tests.Charts;
using static Tonelane.Tests.SongSteps;

namespace Tonelane.Tests;

public sealed class SongLoadingTests : IDisposable
{
    private const string Song = "Jingle_Bells.mp3";

    private readonly TestGame game = new TestGame().AtHome();

    /// <summary>A damaged file, and the reason for its refusal that the log gives.</summary>
    public static TheoryData<string, byte[], string> Damaged => new()
    {
        { "Jingle_Bells.bin", [], "Padding is invalid" },
        { "Jingle_Bells.bin", [1, 2, 3], "not a complete block" },
        { "Jingle_Bells.bin", Encipher([]), "holds no chart" },
        { "Jingle_Bells.bin", Encipher(Midi([], Note(1000, 84))), "no easy notes" },
        { "Jingle_Bells.bin", Encipher(Midi([], Note(1000, 72))), "two break notes" },
        { "Jingle_Bells.bin", Encipher(Midi([], [.. Note(1000, 76), .. Note(20, 76), .. Note(1000, 72)])), "has no length" },
        { "Jingle_Bells.bin", Encipher(Midi([0, 0xFF, 0x51, 2, 0x07, 0xA1], Note(0, 72))), "Midi Failed to Load! A tempo holds 2 data bytes, not 3." },
        { Song, new byte[5120], "could not be decoded" },
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryShippedSongLoadsWithoutANetwork()
    {
        // Catalogue is a lazy query over GSetting.ListSong, so the loop runs over a copy.
        foreach (string path in Catalogue.ToArray())
        {
            game.Load(path);

            Assert.Null(Notice);
            Assert.InRange(SongController.Instance!.notesDataEasy[^1].timeAppear, 30, SuperpoweredSDK.Instance.musicLength);
        }
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedFileIsDeletedAndFetchedAgainAfterThePlayerHasGotHome(string file, byte[] bytes, string reason)
    {
        // Both files are put in place but only one is damaged, so the check below can tell which
        // was deleted.
        foreach (string each in (string[])[Song, "Jingle_Bells.bin"])
            File.WriteAllBytes(game.FileIn("Songs/" + each), each == file ? bytes : Shipped(each));

        game.Load(Song);
        // This second would expose a fetch that starts before the player is home, as a second file
        // in the folder.
        game.Wait(1);
        Assert.NotEqual(file, Path.GetFileName(Assert.Single(Directory.GetFiles(game.FileIn("Songs")))));
        Assert.Contains(game.Logged, entry => entry.Contains(reason, StringComparison.Ordinal));
        game.LeaveByNotice("READ_ERROR");

        game.Load(Song);
        Assert.Null(Notice);
    }
}
