namespace Tonelane.Engine;

/// <summary>A point of a stroke in view space, with the stroke's half-width and colour there.</summary>
public readonly record struct StrokePoint(Vector3 Position, float Radius, Color Color);

/// <summary>
/// Paints one visual, in view space and through the fog. Edges are smoothed by fringes one pixel wide, which costs far
/// less than multisampling.
/// </summary>
public readonly record struct WorldBrush(
    WorldFrame Frame, IPainter Painter, Matrix4x4 ToView, Matrix4x4 WorldToView, bool Additive)
{
    /// <summary>Things fade as they come this close, so that nothing flashes across the whole screen.</summary>
    private const float CloseUp = 7;

    private readonly float pixelAtUnitDepth = 2 / (Frame.Lens.Y * Screen.Height * Painter.PixelsPerUnit);

    /// <summary>The visual's own origin in view space.</summary>
    public Vector3 Origin => ToView.Translation;

    /// <summary>The length in view space of one of the visual's units.</summary>
    public float Scale => ToView.X.AsVector3().Length();

    /// <summary>The width of one real pixel at a point's depth.</summary>
    public float Pixel(Vector3 point) => pixelAtUnitDepth * MathF.Max(point.Z, WorldFrame.Near);

    public Vector3 Point(Vector3 local) => Vector3.Transform(local, ToView);

    public Vector3 Direction(Vector3 local) => Vector3.TransformNormal(local, ToView);

    /// <summary>The factor that slides a shape at a point towards the camera without changing how it looks.</summary>
    public float Nearer(Vector3 point, float distance) => MathF.Max(0.5f, 1 - distance / MathF.Max(point.Z, CloseUp));

    public WorldVertex Corner(Vector3 point, Vector2 uv, Color color)
    {
        float alpha = Maths.Clamp01(color.A) * Frame.Fog.Opacity(point.Z) * Maths.Clamp01((point.Z - WorldFrame.Near) / CloseUp);
        var premultiplied = new Color(color.R * alpha, color.G * alpha, color.B * alpha, Additive ? 0 : alpha);
        return new WorldVertex(point, uv, premultiplied, Additive ? 0 : Frame.Fog.Haze(point.Z));
    }

    public void Quad(Texture texture, in WorldVertex a, in WorldVertex b, in WorldVertex c, in WorldVertex d) =>
        Frame.Quad(texture, Shading.Flat, a, b, c, d);

    /// <summary>Paints a picture that reaches by <paramref name="right"/> and <paramref name="up"/> from its middle.</summary>
    public void Picture(
        Texture texture, Vector3 middle, Vector3 right, Vector3 up, Color color, Rect? part = null, bool smooth = false)
    {
        Rect uv = part ?? new Rect(Vector2.Zero, Vector2.One);
        ReadOnlySpan<WorldVertex> corners =
        [
            Corner(middle - right + up, uv.Min, color),
            Corner(middle - right - up, new(uv.Min.X, uv.Max.Y), color),
            Corner(middle + right - up, uv.Max, color),
            Corner(middle + right + up, new(uv.Max.X, uv.Min.Y), color),
        ];
        if (smooth)
            Polygon(texture, corners);
        else
            Quad(texture, corners[0], corners[1], corners[2], corners[3]);
    }

    /// <summary>Paints a convex polygon with smooth edges.</summary>
    public void Polygon(Texture texture, ReadOnlySpan<WorldVertex> corners)
    {
        int last = corners.Length - 1;
        for (int i = 1; i < last; i += 2)
            Quad(texture, corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, last)]);

        Vector2 first = Across(corners[0].Position, corners[1].Position).AsVector2();
        float outwards = Vector2.Dot(first, Flatten(corners[2].Position) - Flatten(corners[1].Position)) > 0 ? -1 : 1;
        for (int i = 0; i <= last; i++)
        {
            ref readonly WorldVertex from = ref corners[i == 0 ? last : i - 1];
            Vector3 away = Across(from.Position, corners[i].Position) * outwards;
            Quad(texture, from, corners[i], Fringe(corners[i], away), Fringe(from, away));
        }
    }

    /// <summary>
    /// Paints a line that faces the camera: solid with smooth edges, or shaded across by the middle column of
    /// <paramref name="profile"/>. Where it would be thinner than a pixel it grows fainter instead.
    /// </summary>
    public void Stroke(ReadOnlySpan<StrokePoint> points, Texture? profile = null)
    {
        (WorldVertex Left, WorldVertex Right, Vector3 Side) behind = default;
        for (int i = 0; i < points.Length; i++)
        {
            (Vector3 point, float radius, Color color) = points[i];
            Vector3 side = Across(points[Math.Max(i - 1, 0)].Position, points[Math.Min(i + 1, points.Length - 1)].Position);
            float pixel = Pixel(point);
            color = color.WithAlpha(color.A * MathF.Min(1, 2 * radius / pixel));
            Vector3 half = side * (profile is null ? MathF.Max(radius - pixel / 2, 0) : MathF.Max(radius, pixel));
            WorldVertex left = Corner(point + half, new(0.5f, 0), color);
            WorldVertex right = left with { Position = point - half, UV = new(0.5f, 1) };
            if (i > 0)
                Quad(profile ?? Texture.White, behind.Left, behind.Right, right, left);
            if (i > 0 && profile is null)
            {
                Quad(Texture.White, behind.Left, left, Fringe(left, side), Fringe(behind.Left, behind.Side));
                Quad(Texture.White, behind.Right, right, Fringe(right, -side), Fringe(behind.Right, -behind.Side));
            }
            behind = (left, right, side);
        }
    }

    private static Vector2 Flatten(Vector3 point) => point.AsVector2() / MathF.Max(point.Z, WorldFrame.Near);

    /// <summary>The unit vector that points, on the screen, to the left of the way from one point to another.</summary>
    private static Vector3 Across(Vector3 from, Vector3 to)
    {
        Vector2 way = Flatten(to) - Flatten(from);
        float length = way.Length();
        return length > 0 ? new Vector3(-way.Y, way.X, 0) / length : Vector3.Zero;
    }

    private WorldVertex Fringe(in WorldVertex edge, Vector3 away) =>
        edge with { Position = edge.Position + away * Pixel(edge.Position), Color = Color.Clear };
}
