using System.Numerics;

namespace Tonelane.Baker.World;

/// <summary>Small sums shared by the steps that paint pictures point by point.</summary>
public static class Shading
{
    private const float CardCornerRadius = 0.13f;

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, eased in between.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A picture's point, measured from its middle: -1 to 1, with y up.</summary>
    public static Vector2 Centred(Vector2 point) => new(point.X * 2 - 1, 1 - point.Y * 2);

    /// <summary>A square picture with rounded, transparent corners.</summary>
    public static Picture Card(int size, Func<Vector2, Vector4> colourAt) => Picture.Paint(size, size, 4, point =>
    {
        Vector2 intoCorner = Vector2.Abs(point - new Vector2(0.5f)) - new Vector2(0.5f - CardCornerRadius);
        return Vector2.Max(intoCorner, Vector2.Zero).Length() > CardCornerRadius ? Vector4.Zero : colourAt(point);
    });
}
