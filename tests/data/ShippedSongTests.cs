/*
 * Checks the mp3 songs in the resource folder against two things. One test decodes a song with
 * lame, lets aubioonset list the times at which notes are heard, and compares those with the
 * scoring balls that NoteGeneration reads from the .bin file of the same name. The other compares
 * the songs on disk with the catalogue and the event list, and uses the same ball count to bound
 * each challenge. Both command-line tools have to be installed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tonelane.Tests;

/// <summary>The baked songs against their charts and the catalogues that sell them.</summary>
public sealed class ShippedSongTests
{
    /// <summary>
    /// In seconds, to either side. The 0.1 shifts below are over three times as large, so a shifted
    /// ball can only match a different onset from the one it sat on.
    /// </summary>
    private const float Tolerance = 0.03f;
    /// <summary>
    /// A row scores only if its string indexes are below this; one index of 4 or more rules the
    /// whole row out.
    /// </summary>
    private const int Marker = 4;

    private static readonly string SongFolder = Path.Combine(TonelaneGame.ResourceFolder, "Songs");
    /// <summary>
    /// Has to stay below SongFolder, because static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly string[] SongPaths = [.. new DirectoryInfo(SongFolder).GetFiles("*.mp3").Select(file => file.Name)];

    public static TheoryData<string> Songs => [.. SongPaths];

    [Theory]
    [MemberData(nameof(Songs))]
    public void ScoringBallsFallOnNotesThatAreHeard(string path)
    {
        using TestGame game = new TestGame().Launch();
        float[] balls = ScoringBalls(path);
        float[] onsets = Onsets(path, game.Folder);

        Assert.InRange(ShareOnOnsets(0), 0.95, 1);

        // A detector that fired all the time would pass any chart; one that is out of step has to fail.
        Assert.InRange(ShareOnOnsets(0.1f), 0, 0.5);
        Assert.InRange(ShareOnOnsets(-0.1f), 0, 0.5);

        // The average of ones and zeros is the share of balls heard. A chart without scoring balls
        // fails too, as Average throws on an empty sequence.
        double ShareOnOnsets(float shift) =>
            balls.Average(ball => onsets.Any(onset => Math.Abs(ball + shift - onset) <= Tolerance) ? 1 : 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void CatalogueOffersEverySongWithChallengesThatCanBeMet(int activeDiamond)
    {
        using TestGame game = new TestGame().Remote(RemoteKey.ActiveDiamond, activeDiamond).Loaded();
        List<Song> catalogue = SongItemData.LoadDefaultData();
        IEnumerable<string> eventSongs = JsonNode.Parse(RemoteCfg.GetString(RemoteKey.SongEvent)!)!.AsArray()
            .Select(song => (string)song!["path"]!);

        // Sorting keeps duplicates, so a song that is missing, unknown or offered twice breaks the
        // match.
        Assert.Equal(SongPaths.Order(), catalogue.Select(song => song.Path).Concat(eventSongs).Order());
        Assert.Equal(activeDiamond == 1, catalogue.Any(song => song.PriceType == Currency.DIAMOND));
        Assert.All(catalogue, song =>
        {
            // Ball n of an unbroken run is worth n points, up to 20: 25 balls give 210 + 5 × 20 =
            // 310.
            int maxScore = Enumerable.Range(1, ScoringBalls(song.Path).Length).Sum(combo => Math.Min(combo, 20));
            Assert.InRange(song.MaxChallenge, song.MinChallenge, maxScore);
            // The level has to fall with each step, so star songs cannot wait for each other in a
            // circle.
            if (song.PriceType == Currency.STAR)
                Assert.Contains(catalogue, other => other.Path == song.SongUnlock && other.Level < song.Level);
        });
    }

    /// <summary>The times of the rows, and of the standing and moving balls of the player's colour.</summary>
    private static float[] ScoringBalls(string path)
    {
        byte[] content = File.ReadAllBytes(Path.Combine(SongFolder, Path.ChangeExtension(path, "bin")));
        // A row with indexes 1 and 2 counts in Advanced but not in Easy; one with 1 and 5 counts
        // in neither.
        return
        [
            .. Times(Difficulty.Easy, codes => codes is [< Marker]),
            .. Times(Difficulty.Advanced, codes => codes is [< Marker] or [< Marker, Marker]),
        ];

        IEnumerable<float> Times(Difficulty band, Func<int[], bool> scores)
        {
            List<NoteData> notes = [];
            NoteGeneration.LoadFileContent(content, band, notes.AddRange, Assert.Fail);
            return notes.GroupBy(note => note.timeAppear, note => note.stringIndex)
                .Where(codes => scores([.. codes]))
                .Select(codes => codes.Key);
        }
    }

    private static float[] Onsets(string path, string scratch)
    {
        string decoded = Path.Combine(scratch, "decoded.wav");
        Output("lame", "--quiet", "--decode", Path.Combine(SongFolder, path), decoded);
        string[] lines = Output("aubioonset", "-i", decoded).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Select(line => float.Parse(line, CultureInfo.InvariantCulture))];
    }

    private static string Output(string program, params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Read before waiting, since a program that fills the pipe would otherwise never end.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
