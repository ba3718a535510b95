namespace Tonelane.Run;

/// <summary>A neon tube bent over the road. It fades once the ball is through, and so never hides what is coming.</summary>
public sealed class Arch(float halfWidth, float height, float thickness) : Visual("Arch")
{
    private const int Points = 25;

    /// <summary>Below 1 the arch has shoulders; at 1 it is half an ellipse.</summary>
    private const float Roundness = 0.72f;

    private const float GoneAtDepth = 10;
    private const float WholeAtDepth = 22;

    private static readonly Vector3[] Curve;

    private readonly Texture? glow = Looks.Picture("glow");
    private readonly Texture? disc = Looks.Picture("shadow");

    // A static constructor builds the curve with the first arch, as its gate is spawned, and not in whichever later
    // frame first draws one.
    static Arch() => Curve = [.. Enumerable.Range(0, Points).Select(i => Bend(i * MathF.PI / (Points - 1)))];

    protected override (Vector3 Center, float Radius) Bounds => (Vector3.Zero, halfWidth + height);

    protected override void Draw(in WorldBrush brush)
    {
        float alpha = Color.A * Maths.Clamp01((brush.Origin.Z - GoneAtDepth) / (WholeAtDepth - GoneAtDepth));
        DrawTube(brush with { Additive = true }, thickness * 3, Color.WithAlpha(alpha * 0.75f), glow);
        DrawTube(brush, thickness / 2, Color.WithAlpha(alpha), null);
        DrawTube(brush, thickness * 0.45f, Color.Lerp(Color, Color.White, 0.75f).WithAlpha(alpha), glow);
        DrawFeet(brush, thickness * 1.5f, Color.WithAlpha(alpha));
        DrawFeet(brush, thickness * 0.7f, Color.White.WithAlpha(alpha));
    }

    private static Vector3 Bend(float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        return new Vector3(MathF.CopySign(MathF.Pow(MathF.Abs(cos), Roundness), cos), MathF.Pow(MathF.Abs(sin), Roundness), 0);
    }

    private void DrawTube(in WorldBrush brush, float radius, Color color, Texture? profile)
    {
        Span<StrokePoint> points = stackalloc StrokePoint[Points];
        for (int i = 0; i < Points; i++)
        {
            bool endsSoftly = profile is not null && i is (0 or Points - 1);
            Vector3 point = brush.Point(Curve[i] * new Vector3(halfWidth, height, 0));
            points[i] = new StrokePoint(point, radius, endsSoftly ? color.WithAlpha(0) : color);
        }
        brush.Stroke(points, profile);
    }

    private void DrawFeet(in WorldBrush brush, float radius, Color color)
    {
        for (int side = -1; side <= 1 && disc is not null; side += 2)
        {
            Vector3 foot = brush.Point(new Vector3(side * halfWidth, 0, 0));
            float nearer = brush.Nearer(foot, foot.Z / 4);
            brush.Picture(disc, foot * nearer, Vector3.UnitX * radius * nearer, Vector3.UnitY * radius * nearer, color);
        }
    }
}
