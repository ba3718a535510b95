/*
 * Plays 25 rows without a miss to check how the score of a streak grows, and whether the words of
 * praise are hidden for a recording.
 */
using static Tonelane.Tests.RunSteps;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class ScoreTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EarnsInARowScoreUpToTheCapAndARecordingShowsNoWords(bool isForScreenRecord)
    {
        // The rows stand a quarter of a second apart from 1 s to 7 s, so all of them are passed
        // before the segment ends at 7.5 s.
        string rows = string.Join(' ', Enumerable.Range(0, 25).Select(i => $"{1 + i * 0.25f:0.00}:1"));
        game.Setting("isForScreenRecord", isForScreenRecord).EnterChart(rows + " " + Breaks);

        game.PlayTo(7.2f);

        // 1 + 2 + … + 20, and 20 for each of the last five.
        Assert.Equal((210 + 5 * 20, 20), (Controller.totalScore, Controller.comboMax));
        Assert.Equal(isForScreenRecord, game.TextOf("ScoreStatus").Length == 0);
    }
}
