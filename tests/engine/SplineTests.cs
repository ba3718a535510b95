/*
 * Checks a spline by measuring the poses it returns, then the two things that use it: a follower
 * that moves along it and a ribbon extruded over part of it. Distances along the curve link them
 * all, since DistanceOf turns a point's index into a distance and PoseAt turns a distance into a
 * position and rotation.
 */
namespace Tonelane.Tests;

public sealed class SplineTests
{
    /// <summary>
    /// Neighbouring points lie about 40, 118 and 58 apart in a straight line, so a curve stepped by
    /// its raw parameter would not move evenly.
    /// </summary>
    private static readonly Vector3[] Uneven = [Vector3.Zero, new(0, 0, 40), new(60, 20, 140), new(30, 20, 190)];

    private readonly Spline spline = new(Uneven);

    [Fact]
    public void ItPassesThroughItsPointsAndIsHeldAtItsEnds()
    {
        for (int i = 0; i < Uneven.Length; i++)
            Assert.InRange(Vector3.Distance(Uneven[i], spline.PoseAt(spline.DistanceOf(i)).Position), 0, 0.001f);
        Assert.Equal((spline.PoseAt(0), spline.PoseAt(spline.Length)), (spline.PoseAt(-5), spline.PoseAt(spline.Length + 5)));
    }

    [Fact]
    public void EqualDistancesAreEqualStepsInTheDirectionItFacesAndItNeverRolls()
    {
        // Stops while both ends of the step are on the spline, because a pose held at the end
        // would shorten the last one.
        for (int distance = 0; distance + 1 < spline.Length; distance++)
        {
            Vector3 step = spline.PoseAt(distance + 1).Position - spline.PoseAt(distance).Position;
            Quaternion rotation = spline.PoseAt(distance + 0.5).Rotation;

            // The unit Z axis is one long, so this checks the step's length and its direction
            // together.
            Assert.InRange(Vector3.Distance(step, Vector3.Transform(Vector3.UnitZ, rotation)), 0, 0.01f);
            Assert.Equal(0, Vector3.Transform(Vector3.UnitX, rotation).Y, 0.0001f);
        }
    }

    [Fact]
    public void AFollowerMovesAtItsSpeedOnlyWhileItPlays()
    {
        using var engine = TestEngine.Started();
        SplineFollower follower = Scenes.Add(new SplineFollower { Speed = 100 });
        follower.Place(spline, 10);

        engine.Frame(0.25f);
        follower.Play();
        engine.Frame(0.25f);

        // The frame before Play moves nothing; the one after adds 100 * 0.25 to the starting 10.
        Assert.Equal(spline.PoseAt(35).Position, follower.Position);
    }

    [Fact]
    public void AnExtrusionCoversItsPointsAtItsWidthAndCountsItsTextureOn()
    {
        var ribbon = new Ribbon();

        float endV = ribbon.Extrude(spline, 1..2, width: 10, startV: 0.5f, tileLength: 20);

        Assert.Equal(0.5f + (spline.DistanceOf(2) - spline.DistanceOf(1)) / 20, endV, 0.001f);
        Assert.All(ribbon.Rungs, rung => Assert.Equal(10, Vector3.Distance(rung.Left, rung.Right), 0.001f));
        Assert.True(ribbon.Rungs[0].Left.X < ribbon.Rungs[0].Right.X);
        // The last rung's middle must be the range's end point, so the strip may not stop short.
        Assert.InRange(Vector3.Distance(Uneven[2], (ribbon.Rungs[^1].Left + ribbon.Rungs[^1].Right) / 2), 0, 0.001f);
    }
}
