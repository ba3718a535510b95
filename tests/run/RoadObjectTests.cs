/*
 * Checks what stands on the road: the colours and places of rows, lone balls and moving balls, how
 * far ahead they are loaded, and what remains once they are taken. Most tests enter a small
 * written chart, play to a moment and read the road's lists of live objects. The test of a single
 * row builds it by hand from a spline point instead. Colours are compared through the palette, in
 * which a zone's own colour comes first in the point's list.
 */
using static Tonelane.Tests.RunSteps;
using static Tonelane.Tests.TestGame;

namespace Tonelane.Tests;

public sealed class RoadObjectTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EachBallShowsItsZonesColourOrTheFirstOtherOne(int flat)
    {
        game.Remote(RemoteKey.ActiveBall3DFake, flat).EnterChart("1:2 " + Breaks, normal: "1.5:1", advance: "2:3 2.5:14");

        ColorBallTrap row = Road.allColorTraps[0];
        // The chart puts the player's ball of the first row in lane 2, so that lane shows colour 0
        // of the zone and lanes 0 and 1 take colours 1 and 2.
        Assert.Equal([1, 2, 0], row.Balls.Take(3).Select(ball => row.point.listColor.IndexOf(ColorOf(ball))));
        Assert.False(row.Balls[3].Active);
        Assert.All(row.Balls.Take(3), ball => Assert.Equal((flat == 1, flat == 0), (ball.sprite.Active, ball.body.Active)));

        LoneBall fake = Road.allStaticBallTraps.Single(ball => ball.isFakeBall);
        // A fake ball must differ from its zone, so it takes the first colour of the palette that
        // is not the zone's.
        Assert.Equal(GSetting.Colors.First(color => color != fake.point.listColor[0]), ColorOf(fake.ball));
        LoneBall real = Road.allStaticBallTraps.Single(ball => !ball.isFakeBall);
        Assert.Equal((real.point.listColor[0], 0), (ColorOf(real.ball), real.ball.LocalPosition.X));

        MoveBall moving = Assert.Single(Road.allMoveBallTraps);
        Assert.Equal(moving.point.listColor[0], ColorOf(moving.ball));
    }

    /// <summary>
    /// Colour 0 goes to the row's own lane and the rest fill the other lanes from the left: lane 1
    /// of three gives 1, 0, 2. Lane 3 does not exist among three, so it counts as the last one and
    /// gives the same as lane 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { 0, 1, 2 })]
    [InlineData(false, 1, new[] { 1, 0, 2 })]
    [InlineData(false, 2, new[] { 1, 2, 0 })]
    [InlineData(false, 3, new[] { 1, 2, 0 })]
    [InlineData(true, 1, new[] { 1, 0, 2, 3 })]
    [InlineData(true, 3, new[] { 1, 2, 3, 0 })]
    public void ARowGivesItsLaneTheZonesColourAndTheOthersTheRestInOrder(bool isFourLanes, int line, int[] colors)
    {
        game.AtHome();
        var row = new ColorBallTrap();
        row.StandAt(new CSplinePoint { isFourBall = isFourLanes, line = line, listColor = [.. GSetting.ListColor] });

        row.Init().SetLineColor(line);

        BallBasic[] shown = [.. row.Balls.Where(ball => ball.Active)];
        Assert.Equal(colors, shown.Select(ball => ball.PaletteIndex));
        Assert.Equal(isFourLanes ? [-3.75f, -1.25f, 1.25f, 3.75f] : [-3.5f, 0, 3.5f], shown.Select(ball => ball.LocalPosition.X));
        // The arrow has to stand over the ball of the zone's colour, also when the lane was moved
        // to the last of three.
        Assert.Equal(shown[Array.IndexOf(colors, 0)].LocalPosition.X, row.arrow.LocalPosition.X);
    }

    [Fact]
    public void ARowOnALaneThatThreeLanesLackCanStillBeTaken()
    {
        // The loop also stops when the run ends, so a missed row fails the assertion below instead
        // of being waited for.
        game.EnterChart("1.2:1 2:3 " + Breaks).PlayTo(1.5f).PlayUntil(() => !Controller.isPlaying || Road.SongTime >= 2.5f);

        Assert.Equal((true, 1 + 2), (Controller.isPlaying, Controller.totalScore));
    }

    [Fact]
    public void TheRoadIsFilledUpToTheRenderDistanceAndGatesOutgrowTheirPool()
    {
        // At the start the ball stands at 50, so the window of 300 ends at 3.75 s.
        game.EnterChart("1:012 1.5:012 2:012 2.5:012 3.7:1 3.75:1 " + Breaks);

        // Ids count from 0 across all kinds of object: four gates take 0 to 3 and the row at 3.7 s
        // takes 4. The row at 3.75 s lies just on the edge and is not loaded yet.
        Assert.Equal((4, 1, 4), (Road.allColorGates.Count, Road.allColorTraps.Count, Road.loadedObstascleId));
        Node[] named = [Road.allColorGates[0], Road.allColorGates[3], Road.allColorTraps[0]];
        Assert.Equal(["0-colorgate", "3-colorgate", "4-colorball"], named.Select(it => it.Name));
        // A fiftieth of a second moves the window past 3.75 s, which brings in the second row.
        game.PlayTo(0.02f);
        Assert.Equal(2, Road.allColorTraps.Count);
    }

    [Fact]
    public void APickedUpBoxStaysGoneWhenItsSegmentStartsOver()
    {
        game.Setting("isRelease", false).Remote(RemoteKey.ActiveDirectContinue, 0)
            .EnterChart("10:1 12:1 " + Breaks, advance: "9:4");
        // The box's index in the road's list is kept, to tell later whether loading has passed it.
        int box = Road.listObstasclePos.FindIndex(point => point.obstascleType == ObstascleType.MISTERY_BOX);

        game.Die(after: 10).Continue();

        Assert.Empty(Road.allMisteryBoxs);
        // Without this the empty list would prove nothing, as the box might merely not have been
        // loaded yet.
        Assert.True(Road.loadedObstascleId > box);
        game.PlaySong();
        Assert.Equal(1, Controller.misteryCount);
    }

    [Fact]
    public void AMovingBallSwingsAcrossTheRoadAndBack()
    {
        game.EnterChart(advance: "6:14").PlayUntil(() => Road.allMoveBallTraps.Count > 0);
        MoveBall moving = Road.allMoveBallTraps[0];
        Assert.Equal((3.5f, true), (moving.ball.LocalPosition.X, moving.isMoveRight));
        var turns = new List<(double Time, float X)>();
        // Runs frame by frame and notes the time and place whenever the direction flips, until
        // three turns are known.
        for (bool wasRight = moving.isMoveRight; turns.Count < 3; wasRight = moving.isMoveRight)
        {
            game.Frames();
            Assert.InRange(moving.ball.LocalPosition.X, -4.2f, 4.2f);
            if (moving.isMoveRight != wasRight)
                turns.Add((Time.UnscaledNow, moving.ball.LocalPosition.X));
        }

        Assert.Equal([4, -4, 4], turns.Select(turn => MathF.Round(turn.X)));
        // The ball starts at 3.5, close to its first turn, so only the way from the second turn to
        // the third is a full crossing: about 8 units in 0.8 s.
        Assert.Equal(0.8, turns[2].Time - turns[1].Time, 0.02);
        Assert.Equal(moving.ball.LocalPosition.X, moving.Find("Shadow")!.LocalPosition.X);
    }

    [Fact]
    public void AnEarnedBallLeavesABurstWhereItSatForFourSeconds()
    {
        game.EnterChart("2:0 2.3:0 " + Breaks, advance: "1:2");
        // Both places are read before the run, while the balls are still untouched.
        Vector3[] balls = [Road.allStaticBallTraps[0].ball.Position, Road.allColorTraps[0].Balls[0].Position];

        Assert.Equal(0, Vector3.Distance(balls[0], BurstAfter(1.03f)), 0.01f);
        Assert.Equal(0, Vector3.Distance(balls[1], BurstAfter(2.03f)), 0.01f);

        // The collector soon takes a burst that the ball has left behind. Where the ball has stopped, the burst goes itself.
        game.Die(after: 2.03f).Wait(3.4f);
        // If the run dies on the row at 2.3 s, the two waits end near 5.7 s and 6.2 s, on either
        // side of the 6 s at which the burst of 2 s is four seconds old.
        Assert.Single(Road.Descendants().OfType<BallExplore>());
        game.Wait(0.5f);
        Assert.Empty(Road.Descendants().OfType<BallExplore>());

        // Plays on to the time and returns the place of the burst. It fails unless exactly one is
        // on the road, so the second call also proves that the first burst has been taken away.
        Vector3 BurstAfter(float time)
        {
            game.PlayTo(time);
            return Assert.Single(Road.Descendants().OfType<BallExplore>()).Find("Explore")!.Position;
        }
    }

    private static Color ColorOf(BallBasic ball) => GSetting.ListColor[ball.PaletteIndex];
}
