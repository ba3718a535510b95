using static Tonelane.Tests.Charts;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

/// <summary>
/// Runs on charts written for a test. A track lists its groups as "time:codes": "3:1 4:012 8:4" is a row with the
/// player's ball in the middle, a colour gate and a break.
/// </summary>
public static class RunSteps
{
    public const string ChartSong = "Jingle_Bells.mp3";

    /// <summary>Segments that end at 7.5 s and 15.5 s, and a last row at 20 s.</summary>
    public const string Breaks = "8:4 16:4 20:1";

    private const int TicksPerSecond = 200;

    /// <summary>The seconds by which the music is off the run clock.</summary>
    public static float MusicGap => MathF.Abs(SuperpoweredSDK.Instance.GetPosition() - Road.SongTime) / Road.SpeedFactor;

    public static float BallX => Controller.ball.LocalPosition.X;

    public static List<NoteData> Notes(string track) =>
    [
        .. track.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(group => group.Split(':'))
            .SelectMany(group => group[1]
                .Select(code => new NoteData { timeAppear = float.Parse(group[0]), stringIndex = code - '0' })),
    ];

    public static TestGame EnterChart(this TestGame game, string easy = Breaks, string normal = "", string advance = "") =>
        game.WithChart(easy, normal, advance).EnterSong(ChartSong);

    public static TestGame WithChart(this TestGame game, string easy, string normal = "", string advance = "") =>
        game.WithChart(Midi(MidiTrack(easy, 72), MidiTrack(normal, 84), MidiTrack(advance, 96)));

    public static TestGame WithChart(this TestGame game, byte[] midi)
    {
        game.AtHome();
        File.WriteAllBytes(game.FileIn("Songs/" + ChartSong), Shipped(ChartSong));
        File.WriteAllBytes(game.FileIn("Songs/" + Path.ChangeExtension(ChartSong, ".bin")), Encipher(midi));
        return game;
    }

    public static TestGame Endless(this TestGame game) => game.Remote(RemoteKey.ActiveEndlessMode, 1);

    public static void Pause(this TestGame game)
    {
        game.LiftFinger().Back();
        game.Until(() => game.CanTap("PauseGame/BtnResume"));
    }

    /// <summary>Takes the continue that a death has earned, and waits until a touch would go on.</summary>
    public static TestGame Continue(this TestGame game)
    {
        game.Tap("ContinuePlay/BtnAds");
        return game.WaitForRun();
    }

    public static int Reports(this TestGame game, string name) =>
        game.Logged.Count(entry => (entry + " ").StartsWith($"{LoggedAnalytics.EventPrefix}{name} ", StringComparison.Ordinal));

    private static byte[] MidiTrack(string track, int lowestKey)
    {
        var events = new List<byte>();
        int now = 0;
        foreach (IGrouping<float, NoteData> group in Notes(track).GroupBy(note => note.timeAppear).OrderBy(group => group.Key))
        {
            int tick = (int)MathF.Round(group.Key * TicksPerSecond);
            byte[] keys = [.. group.Select(note => (byte)(lowestKey + note.stringIndex))];
            events.AddRange(keys.SelectMany((key, i) => On(i == 0 ? tick - now : 0, key)));
            events.AddRange(keys.SelectMany((key, i) => Off(i == 0 ? 1 : 0, key)));
            now = tick + 1;
        }
        return [.. events];
    }
}
