namespace Tonelane.Run;

/// <summary>Lays the control points of one road segment: a straight, random bends and, before a jump, a ramp.</summary>
public sealed class RoadShape
{
    /// <summary>The road ends at this control point; the one beyond only gives the end its direction.</summary>
    public static readonly Index TakeOff = ^2;

    private const float DropAfterJump = 20;

    // Bends add up. Left alone they would turn the road out of the camera's view, over a crest or back on itself.
    private const float WidestHeading = 30;
    private const float SteepestSlope = 10;
    private const float SharpestTurn = 25;
    private const float SharpestTilt = 5;

    private static readonly float[] RampPitches = [10, 30, 60];

    private readonly SplineSetting setting;
    private readonly List<Vector3> points;
    private Vector3 mDir = Vector3.UnitZ;

    private RoadShape(SplineSetting setting, Vector3 start) => (this.setting, points) = (setting, [start]);

    /// <summary>Where the segment after a jump over <paramref name="gap"/> units begins.</summary>
    public static Vector3 Landing(Spline before, float gap) =>
        before.ControlPoints[TakeOff] + new Vector3(0, -DropAfterJump, gap);

    public static Spline Lay(SplineSetting setting, Vector3 start, Random random)
    {
        var shape = new RoadShape(setting, start);
        int straights = setting.StartDistance == 0 ? 4 : 3;
        float[] ramp = setting.JumpTime > 0 ? RampPitches : [];
        for (int i = 0; i < straights; i++)
            shape.addStrangeTrackCP();
        for (int i = straights + ramp.Length; i < setting.TotalCP; i++)
            shape.addTrackCP(random);
        foreach (float pitch in ramp)
        {
            shape.mDir = Direction(0, pitch);
            shape.addStrangeTrackCP();
        }
        return shape.Fitted();
    }

    private static Vector3 Direction(float heading, float slope) =>
        Vector3.Transform(Vector3.UnitZ, Maths.Euler(-slope, heading, 0));

    private static (float Heading, float Slope) Angles(Vector3 direction) =>
        (float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)),
            float.RadiansToDegrees(MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z))));

    private void addStrangeTrackCP() => points.Add(points[^1] + mDir * setting.CPStepSize);

    private void addTrackCP(Random random)
    {
        Quaternion bend = Maths.Euler(
            random.Range(-1, 1) * setting.CurvationX,
            random.Range(-1, 1) * setting.CurvationY,
            random.Range(-1, 1) * setting.CurvationZ);
        (float headingBefore, float slopeBefore) = Angles(mDir);
        (float heading, float slope) = Angles(Vector3.Transform(mDir, bend));
        float share = setting.CPStepSize / SplineSetting.FullStep;
        mDir = Direction(
            Limit(heading, headingBefore, SharpestTurn * share, WidestHeading),
            Limit(slope, slopeBefore, SharpestTilt * share, SteepestSlope));
        addStrangeTrackCP();
    }

    private float Limit(float angle, float before, float change, float most)
    {
        // The ramp lies along the world's forward axis, so the road must leave itself the steps to come back to that.
        if (setting.JumpTime > 0)
            most = MathF.Min(most, change * (setting.TotalCP + 1 - RampPitches.Length - points.Count));
        return Math.Clamp(Math.Clamp(angle, before - change, before + change), -most, most);
    }

    // A curve is a fraction of a percent longer than the steps it passes through. Taking that back lets the ball reach
    // the end of the ramp exactly when the jump is due.
    private Spline Fitted()
    {
        float fit = (setting.EndDistance - setting.StartDistance) / new Spline(points).DistanceOf(TakeOff);
        return new Spline(points.Select(point => points[0] + (point - points[0]) * fit));
    }
}
