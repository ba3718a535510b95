/*
 * Tests the geometry of a road segment without running a game. A segment's measures come from its
 * times and speed, and the road is then laid from them with a seeded random source, so a failing
 * bend can be repeated. The visibility test walks along each road and looks from the camera's
 * place at a ball two seconds ahead.
 */
namespace Tonelane.Tests;

public sealed class RoadShapeTests
{
    private const float Speed = InfiniteRun.speedDefault;

    private static readonly Vector3 Eye = new(0, 11, -23);

    [Fact]
    public void ASegmentsMeasuresFollowFromItsLength()
    {
        var setting = new SplineSetting(0, 29.5f, 20, 1, SplineSetting.StandardBends);

        // The end is 29.5 s × 20 + 50 = 640. Eight control points leave seven steps between them,
        // and 640 / 7 = 91.43.
        Assert.Equal((0, 640, 8, 3), (setting.StartDistance, setting.EndDistance, setting.TotalCP, setting.SectionCPCount));
        Assert.Equal(91.43f, setting.CPStepSize, 0.01f);
        Assert.Equal(91.43f / 250 * 30, setting.CurvationY, 0.01f);
    }

    [Theory]
    [InlineData(0, 25, 1, 1)]
    [InlineData(30, 60, 1, 1)]
    [InlineData(60, 200, 0, 1)]
    [InlineData(60, 200, 1, 10)]
    public void WhatIsTwoSecondsAheadIsInViewWhateverTheBends(float start, float end, float jumpTime, float wildness)
    {
        var setting = new SplineSetting(start, end, Speed, jumpTime, SplineSetting.StandardBends * wildness);
        float length = setting.EndDistance - setting.StartDistance;
        for (int seed = 0; seed < 60; seed++)
        {
            Spline road = RoadShape.Lay(setting, Vector3.Zero, new Random(seed));

            Assert.Equal(setting.TotalCP + 1, road.ControlPoints.Count);
            Assert.Equal(length, road.DistanceOf(RoadShape.TakeOff), 0.05f);
            // Stops where the point two seconds ahead would lie beyond the end of this segment.
            for (float here = 0; here + 2 * Speed < length; here += 40)
                AssertInView(road, here, here + 2 * Speed);
        }
    }

    private static void AssertInView(Spline road, float here, float there)
    {
        var camera = new Camera { FieldOfView = 65, LocalPosition = Over(here, Eye) };
        camera.LocalRotation = road.PoseAt(here).Rotation * Maths.Euler(15, 0, 0);
        (Vector3 eye, Vector3 ball) = (camera.Position, Over(there, Vector3.UnitY));
        Vector2 shown = Screen.ToCanvas(camera.WorldToScreen(ball));

        Assert.True(Screen.Bounds.Contains(shown), $"From {here}, {there} is off the screen.");
        // Samples the ground every 10 units and finds the point of the line of sight at the same
        // Z. The ground hides the ball only if that point is not above it and also lies within a
        // track's width, so a bend that passes well to the side does not count.
        for (float between = here; between < there; between += 10)
        {
            Vector3 ground = Over(between, Vector3.Zero);
            Vector3 sight = Vector3.Lerp(eye, ball, (ground.Z - eye.Z) / (ball.Z - eye.Z));
            bool isClear = sight.Y > ground.Y || Vector3.Distance(sight, ground) > Track.Width;
            Assert.True(isClear, $"From {here}, a crest hides {there}.");
        }

        // The offset is turned with the road, so the eye stays above and behind the ball on slopes
        // and in bends.
        Vector3 Over(float distance, Vector3 offset)
        {
            (Vector3 position, Quaternion rotation) = road.PoseAt(distance);
            return position + Vector3.Transform(offset, rotation);
        }
    }
}
