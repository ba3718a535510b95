namespace Tonelane.Run;

/// <summary>The plan of one road segment. Times are song seconds, distances road units.</summary>
public sealed class SplineSetting
{
    /// <summary>The longest step between control points, and the one for which bends are given.</summary>
    public const float FullStep = 250;

    private const int FewestSteps = 7;

    /// <param name="jumpTime">The length of the jump that leaves the segment, at base speed.</param>
    /// <param name="bends">The largest turn about each axis, in degrees over a <see cref="FullStep"/>.</param>
    /// <exception cref="InvalidDataException">The segment would have no length.</exception>
    public SplineSetting(float startTime, float endTime, float speed, float jumpTime, Vector3 bends)
    {
        if (!(endTime > startTime))
            throw new InvalidDataException($"The road from {startTime} s to {endTime} s has no length.");
        bool isFirst = Track.Approximately(startTime, 0);
        (StartTime, EndTime, JumpTime) = (startTime, endTime, jumpTime);
        StartDistance = isFirst ? 0 : Track.DistanceAt(startTime, speed);
        EndDistance = Track.DistanceAt(endTime, speed);

        float length = (endTime - startTime) * speed + (isFirst ? Track.RunUp : 0);
        int steps = Math.Max(FewestSteps, (int)(length / FullStep) + 1);
        CPStepSize = length / steps;
        TotalCP = steps + 1;
        SectionCPCount = steps / Sections + 1;
        Vector3 perStep = bends * CPStepSize / FullStep;
        (CurvationX, CurvationY, CurvationZ) = (perStep.X, perStep.Y, perStep.Z);
    }

    public static Vector3 StandardBends => new(10, 30, 10);

    public float StartTime { get; }

    public float EndTime { get; }

    public float JumpTime { get; }

    public float StartDistance { get; }

    public float EndDistance { get; }

    public float CurvationX { get; }

    public float CurvationY { get; }

    public float CurvationZ { get; }

    /// <summary>The spacing of the control points.</summary>
    public float CPStepSize { get; }

    /// <summary>The control points left out of the mesh at the start of the spline.</summary>
    public int TailCP => 0;

    /// <summary>The number of control points less one.</summary>
    public int TotalCP { get; }

    /// <summary>The number of meshes that the segment is made of.</summary>
    public int Sections => 3;

    public int SectionCPCount { get; }

    public bool Holds(float distance) => distance >= StartDistance && distance <= EndDistance;
}
