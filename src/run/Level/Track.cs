namespace Tonelane.Run;

/// <summary>The measures of the road that the plan, the geometry and the objects share.</summary>
public static class Track
{
    /// <summary>The road distance at which the song starts.</summary>
    public const float RunUp = 50;
    public const float Width = 11.5f;
    public const int SegmentCount = 3;

    private static readonly float[] ThreeLanes = [-3.5f, 0, 3.5f];
    private static readonly float[] FourLanes = [-3.75f, -1.25f, 1.25f, 3.75f];

    public static float DistanceAt(float songTime, float speed) => RunUp + songTime * speed;

    /// <summary>Null for a lane that the stretch does not have.</summary>
    public static float? LaneOffset(int line, bool isFourLanes) =>
        (isFourLanes ? FourLanes : ThreeLanes) is var lanes && line >= 0 && line < lanes.Length ? lanes[line] : null;

    /// <summary>True when two song times differ by no more than rounding.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
