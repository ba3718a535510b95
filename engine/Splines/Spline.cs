namespace Tonelane.Engine;

/// <summary>
/// A smooth (Catmull-Rom) curve through control points, measured by its true length. Distances beyond its ends are held
/// there. It never rolls: its orientation keeps y as near to up as the slope allows.
/// </summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 64;

    private readonly Vector3[] points;

    /// <summary>The length from the start to each sample.</summary>
    private readonly float[] lengths;

    public Spline(IEnumerable<Vector3> controlPoints)
    {
        points = [.. controlPoints];
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        lengths = new float[(points.Length - 1) * SamplesPerSpan + 1];
        double length = 0;
        for (int i = 1; i < lengths.Length; i++)
        {
            length += Evaluate((i - 0.5) / SamplesPerSpan).Tangent.Length() / SamplesPerSpan;
            lengths[i] = (float)length;
        }
    }

    public IReadOnlyList<Vector3> ControlPoints => points;

    public float Length => lengths[^1];

    public float DistanceOf(Index controlPoint) => lengths[controlPoint.GetOffset(points.Length) * SamplesPerSpan];

    public (Vector3 Position, Quaternion Rotation) PoseAt(double distance)
    {
        (Vector3 position, Vector3 tangent) = Evaluate(ParameterAt(distance));
        return (position, Maths.Look(tangent));
    }

    private double ParameterAt(double distance)
    {
        int found = lengths.AsSpan().BinarySearch((float)distance);
        int sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, lengths.Length - 2);
        float span = lengths[sample + 1] - lengths[sample];
        return (sample + (span > 0 ? Math.Clamp((distance - lengths[sample]) / span, 0, 1) : 0)) / SamplesPerSpan;
    }

    /// <param name="parameter">Whole numbers are the control points.</param>
    private (Vector3 Position, Vector3 Tangent) Evaluate(double parameter)
    {
        int span = Math.Min((int)parameter, points.Length - 2);
        float t = (float)(parameter - span);
        Vector3 chord = points[span + 1] - points[span];
        Vector3 leaving = span > 0 ? (points[span + 1] - points[span - 1]) / 2 : chord;
        Vector3 arriving = span + 2 < points.Length ? (points[span + 2] - points[span]) / 2 : chord;
        Vector3 square = 3 * chord - 2 * leaving - arriving;
        Vector3 cube = leaving + arriving - 2 * chord;
        return (points[span] + t * (leaving + t * (square + t * cube)), leaving + t * (2 * square + 3 * t * cube));
    }
}
