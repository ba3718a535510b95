namespace Tonelane.Engine;

/// <summary>A lit, glossy ball. It is one quad that the renderer shades as a sphere, and so is round at every distance.</summary>
public class Sphere(string? name = null) : Visual(name)
{
    /// <summary>An equirectangular map, with its poles on the y axis.</summary>
    public Texture? Texture { get; set; }

    public float Radius { get; set; } = 1;

    /// <summary>Lets a distant ball show a coarser copy of its texture.</summary>
    public bool HasLevelsOfDetail { get; set; }

    protected internal override (Vector3 Center, float Radius) Bounds => (Vector3.Zero, Radius);

    protected internal override void Draw(in WorldBrush brush)
    {
        if (Texture is null || !Matrix4x4.Decompose(brush.ToView, out _, out Quaternion toView, out Vector3 center))
            return;
        float radius = Radius * brush.Scale;
        float pixels = radius / brush.Pixel(center);
        float halvings = MathF.Log2(Texture.Size.X / (MathF.Tau * pixels));
        WorldVertex middle = brush.Corner(center, Vector2.Zero, Color) with
        {
            Blur = HasLevelsOfDetail ? halvings * 1.25f : halvings,
            Turn = Quaternion.Inverse(toView) * Maths.Look(center),
        };

        // The quad stands before the ball, clear of the ground, with a pixel to spare for the smooth outline.
        float nearer = brush.Nearer(center, radius);
        float reach = 1 + 1 / pixels;
        brush.Frame.Quad(Texture, Shading.Ball, Corner(-1, 1), Corner(-1, -1), Corner(1, -1), Corner(1, 1));

        WorldVertex Corner(float x, float y) =>
            middle with { Position = (center + new Vector3(x, y, 0) * reach * radius) * nearer, UV = new Vector2(x, y) * reach };
    }
}
