/*
 * An immutable rectangle whose corners are taken as given, so Min may lie beyond Max; IsEmpty
 * tells when that happens.
 */
namespace Tonelane.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that do not meet give a negative size: 0 to 2 with 5 to 6 runs from 5 to 2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one once transformed.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        // Absolute values keep mirrored or turned axes from cancelling out: a quarter turn makes a
        // 4 by 2 box 2 by 4.
        var size = new Vector2(
            MathF.Abs(m.M11) * Width + MathF.Abs(m.M21) * Height, MathF.Abs(m.M12) * Width + MathF.Abs(m.M22) * Height);
        return Around(Vector2.Transform(Center, m), size);
    }
}
