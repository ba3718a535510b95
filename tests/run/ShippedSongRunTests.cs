/*
 * Plays whole songs from the game's resources and expects three stars and the highest possible
 * score. One test does so for every mp3 in the song folder, the other for one song at uneven frame
 * lengths.
 */
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class ShippedSongRunTests
{
    public static TheoryData<string> Songs { get; } =
    [
        .. new DirectoryInfo(Path.Combine(TonelaneGame.ResourceFolder, "Songs")).GetFiles("*.mp3").Select(file => file.Name),
    ];

    [Theory]
    [MemberData(nameof(Songs))]
    public void AHandCanEarnEverything(string path)
    {
        // The seed comes from the file name, so a song gets the same run each time.
        using var game = new TestGame(seed: path.Length).AtHome();
        if (!GSetting.ListSong.Exists(song => song.Path == path))
            GSetting.ListSong.Add(new Song { Path = path, Name = path });

        game.EnterSong(path).PlaySong();

        Assert.Equal((3, game.MaxScore), (Controller.GetStar(), Controller.totalScore));
        Assert.Contains($"Gold: {Controller.totalGold}", game.Logged);
        Assert.Equal(1, Road.GetProgress());
        // Nothing may be left on the road once the song is over.
        Assert.DoesNotContain(Road.Descendants(), node => node is RoadObject);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheScoreDoesNotDependOnTheFrames(int framesPerSecond)
    {
        var jitter = new Random(framesPerSecond);
        using var game = new TestGame().AtHome();
        // Frames vary around the nominal length: at 20 a second they last from 30 to 70 ms.
        game.FrameLength = () => jitter.Range(0.6f, 1.4f) / framesPerSecond;

        game.EnterSong("Neon_Mile.mp3").PlaySong();

        Assert.Equal((3, game.MaxScore), (Controller.GetStar(), Controller.totalScore));
    }
}
