/*
 * Checks how a chart becomes a level: notes are grouped by time, groups become obstacles, gates,
 * pickups, lane zones and colour zones, and breaks cut the road into three segments. Most tests
 * load a small chart and read the lists on Road; a few play it through to prove that it can be
 * won. Note grouping and the drawing of boxes are tested directly, without loading a run.
 */
using static Tonelane.Run.ObstascleType;
using static Tonelane.Tests.Charts;
using static Tonelane.Tests.RunSteps;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class LevelPlanTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Times are compared with the group's first note, not the previous one: 10.000016 is 8
    /// millionths after its neighbour but 16 after 10, so it starts a new group.
    /// </summary>
    [Theory]
    [InlineData("10:0 10.000005:1 10.2:2", "10|0|1 10.2|2")]
    [InlineData("10:0 10.000008:1 10.000016:2", "10|0|1 10.00002|2")]
    [InlineData("3.25:1", "3.25|1")]
    [InlineData("", "")]
    public void NotesAreGroupedByTheTimeOfTheGroupsFirst(string track, string traps) =>
        Assert.Equal(traps, string.Join(' ', TrapString.FromNotes(Notes(track))));

    /// <summary>
    /// Codes 102 and 01 match nothing, and 8.3 falls into the jump from 7.5 to 8.5, so these make
    /// no object. The breaks at 8 and 16 cut the road, and the one at 18 adds no fourth segment.
    /// </summary>
    [Fact]
    public void EachGroupOfCodesMakesItsObjectOrNothing()
    {
        game.Setting("isRelease", false).EnterChart(
            "1:2 2:24 3:012 3.5:102 4:0123 8:4 8.3:1 16:4 18:4 19:42 20:1",
            "5:0 5.5:01 6:14",
            "7:2 7.2:34 8:4 9:4");

        (ObstascleType, int)[] expected =
        [
            (THREE_BALL, 2), (GOLD, 2), (COLOR_GATE, 0), (TROLL_GATE, 0), (STATIC_FAKE_BALL, 0), (MOVE_FAKE_BALL, 1),
            (STATIC_REAL_BALL, 2), (MOVE_REAL_BALL, 3), (MISTERY_BOX, 1), (THREE_BALL, 1),
        ];
        Assert.Equal(expected, Road.listObstasclePos.Select(point => (point.obstascleType, point.line)));
        Assert.Equal([(0, 7.5f), (8.5f, 15.5f), (16.5f, 27)], Road.ListSplineSettings.Select(it => (it.StartTime, it.EndTime)));
        // Four of the objects score, the two rows and the two real balls, each worth the combo it
        // reaches.
        Assert.Equal(1 + 2 + 3 + 4, game.MaxScore);
        // The first star sits where the first break falls, 8 s of the last object's 20, on a bar
        // 430 high.
        Assert.Equal(8f / 20 * 430, game.Find<Image>("stars/Star1").LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void TheRoadHasFourLanesStrictlyInsideItsFourLaneZones()
    {
        game.EnterChart("2:1 3:1 3.1:3 5:1 " + Breaks, advance: "3:02 5:01");

        Assert.Equal([new(50, 3), new(290, 4), new SwitchLineNumber(450, 3)], Road.listSwitchLineNumber);
        // The advance track opens four lanes at 3 and closes them at 5. Rows exactly on those
        // times keep three lanes, so only the one at 3.1 has four.
        Assert.Equal([false, false, true, false, false], Road.listObstasclePos.Select(point => point.isFourBall));
        ColorBallTrap row = Road.allColorTraps[2];
        Assert.Equal([-3.75f, -1.25f, 1.25f, 3.75f], row.Balls.Select(ball => ball.LocalPosition.X));
        // Index 0 is the ball's current colour, and it lies in lane 3 as the chart's code asks.
        Assert.Equal([1, 2, 3, 0], row.Balls.Select(ball => row.point.listColor.IndexOf(GSetting.ListColor[ball.PaletteIndex])));
        Assert.False(Road.allColorTraps[0].Balls[3].Active);
    }

    [Fact]
    public void EveryColourGateChangesTheColourAndSendsTheOldOneToTheEnd()
    {
        game.EnterChart("1:012 2:012 3:0123 4:012 5:012 6:012 " + Breaks);

        // The starting colours plus one entry for each of the five real gates; the troll gate at 3
        // adds none.
        Assert.Equal(6, Road.listSwitchColor.Count);
        Assert.All(Road.listSwitchColor, zone => Assert.Equivalent(GSetting.Colors, zone.Colors, strict: true));
        // The colour given up at a gate goes last in the next list, so it is the last in line to
        // return.
        Assert.All(
            Road.listSwitchColor.Zip(Road.listSwitchColor.Skip(1)),
            pair => Assert.Equal(pair.First.Colors[0], pair.Second.Colors[^1]));
        Assert.Equal(Road.listSwitchColor[1].Colors, Road.listObstasclePos[0].listColor);
    }

    /// <summary>
    /// The cases are no breaks, a single break, a break at 0.4 that leaves no room before it, and
    /// breaks at 8 and 9 whose jumps leave nothing between them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("3:1 8:4 9:14 20:1")]
    [InlineData("0.4:4 16:4 20:1")]
    [InlineData("8:4 9:4 20:1")]
    public void AChartThatMakesNoThreeSegmentsIsAReadError(string easy)
    {
        game.WithChart(easy, advance: "3:1").Load(ChartSong);

        game.LeaveByNotice("READ_ERROR");
    }

    /// <summary>
    /// The first chart holds no row at all, and in the second nothing follows the last break.
    /// </summary>
    [Theory]
    [InlineData("2:4 4:4")]
    [InlineData("2:1 4:4 6:4 14:4")]
    public void AChartThatBeginsOrEndsWithABreakCanBeWon(string easy)
    {
        game.EnterChart(easy).PlaySong();

        Assert.Equal(3, Controller.GetStar());
    }

    [Fact]
    public void TheFinishIsWithinReachWhenAHeldNoteOutlastsLaterOnes()
    {
        byte[] breaks = [.. Note(400, 76), .. Note(400, 76)];
        // Note 73 starts before 74 and is released after it, so the note that ends last is not the
        // one that starts last.
        byte[] rows = [.. On(1200, 73), .. Note(800, 74), .. Off(10, 73)];

        game.WithChart(Midi([.. breaks, .. rows], [], [])).EnterSong(ChartSong).PlaySong();

        Assert.Equal(3, Controller.GetStar());
    }

    [Theory]
    [InlineData(0, 100, new[] { false, false, false })]
    [InlineData(2, 100, new[] { true, true, false })]
    [InlineData(2, 0, new[] { false, true, true })]
    public void BoxesGoToTheEarliestSegmentsUpToTheSongsLimit(int most, int firstPercent, bool[] plan)
    {
        // Chances of 0 and 100 leave nothing to luck, whatever the seed. With the first at 0 its
        // turn is skipped without using up the limit, so the two boxes go to the later segments.
        var song = new Song { MaxBox = most, BoxPercent1 = firstPercent, BoxPercent2 = 100, BoxPercent3 = 100 };

        Assert.Equal(plan, RunDraws.MisteryBoxes(song, new Random(1)));
    }
}
