namespace Tonelane.Engine;

/// <summary>Turns a stretch of a spline into a flat strip.</summary>
public static class Extrusion
{
    private const float LongestStep = 4;

    /// <summary>Adds the cross-sections between two control points, and returns the texture's V at the last.</summary>
    /// <param name="tileLength">The length over which V grows by 1.</param>
    public static float Extrude(this Ribbon ribbon, Spline spline, Range points, float width, float startV, float tileLength)
    {
        float start = spline.DistanceOf(points.Start);
        float length = spline.DistanceOf(points.End) - start;
        int steps = Math.Max(1, (int)MathF.Ceiling(length / LongestStep));
        for (int i = 0; i <= steps; i++)
        {
            float along = length * i / steps;
            (Vector3 middle, Quaternion rotation) = spline.PoseAt(start + along);
            var right = Vector3.Transform(Vector3.UnitX * (width / 2), rotation);
            ribbon.Add(middle - right, middle + right, startV + along / tileLength);
        }
        return ribbon.Rungs[^1].V;
    }
}
