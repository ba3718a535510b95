using static Tonelane.Tests.Charts;
using static Tonelane.Tests.SongSteps;

namespace Tonelane.Tests;

public sealed class SongLoadingTests : IDisposable
{
    private const string Song = "Jingle_Bells.mp3";

    private readonly TestGame game = new TestGame().AtHome();

    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "Jingle_Bells.bin", [] },
        { "Jingle_Bells.bin", [1, 2, 3] },
        { "Jingle_Bells.bin", Encipher([]) },
        { "Jingle_Bells.bin", Encipher(Midi([], Note(1000, 84))) },
        { "Jingle_Bells.bin", Encipher(Midi([], Note(1000, 72))) },
        { "Jingle_Bells.bin", Encipher(Midi([], [.. Note(1000, 76), .. Note(20, 76), .. Note(1000, 72)])) },
        { Song, new byte[5120] },
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryShippedSongLoadsWithoutANetwork()
    {
        foreach (string path in Catalogue.ToArray())
        {
            game.Load(path);

            Assert.Null(Notice);
            Assert.InRange(SongController.Instance!.notesDataEasy[^1].timeAppear, 30, SuperpoweredSDK.Instance.musicLength);
        }
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedFileIsDeletedAndFetchedAgainAfterThePlayerHasGotHome(string file, byte[] bytes)
    {
        foreach (string each in (string[])[Song, "Jingle_Bells.bin"])
            File.WriteAllBytes(game.FileIn("Songs/" + each), each == file ? bytes : Shipped(each));

        game.Load(Song);
        game.Wait(1);
        Assert.NotEqual(file, Path.GetFileName(Assert.Single(Directory.GetFiles(game.FileIn("Songs")))));
        game.LeaveByNotice("READ_ERROR");

        game.Load(Song);
        Assert.Null(Notice);
    }
}
