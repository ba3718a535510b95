namespace Tonelane.Engine;

/// <summary>Paints in one widget's own space, with its fade applied.</summary>
public readonly record struct Brush(IPainter Painter, Matrix3x2 Matrix, float Opacity, bool Additive)
{
    /// <summary>The width of one real pixel in the widget's units.</summary>
    public float Pixel => 1 / (Painter.PixelsPerUnit * MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant())));

    public Vertex Corner(Vector2 position, Vector2 uv, Color color)
    {
        float alpha = Maths.Clamp01(color.A * Opacity);
        var premultiplied = new Color(color.R * alpha, color.G * alpha, color.B * alpha, Additive ? 0 : alpha);
        return new Vertex(Vector2.Transform(position, Matrix), uv, premultiplied);
    }

    /// <summary>Paints the part <paramref name="uv"/> of a texture, whose smallest v is the top, over an area.</summary>
    public void Picture(Texture texture, Rect area, Rect uv, Color top, Color bottom) => Painter.Quad(
        texture,
        Corner(new(area.Min.X, area.Max.Y), uv.Min, top),
        Corner(area.Min, new(uv.Min.X, uv.Max.Y), bottom),
        Corner(new(area.Max.X, area.Min.Y), uv.Max, bottom),
        Corner(area.Max, new(uv.Max.X, uv.Min.Y), top));

    public void Picture(Texture texture, Rect area, Color color) =>
        Picture(texture, area, new Rect(Vector2.Zero, Vector2.One), color, color);
}
