namespace Tonelane.Engine;

/// <summary>A lit, textured mesh.</summary>
/// <param name="levels">Levels of detail, the finest first; each serves for half the size on screen of the one before.</param>
public sealed class Model(string name, Texture? texture, params Mesh[] levels) : Visual(name)
{
    private const int MostCorners = 64;
    private const float FinestPixels = 32;
    private const float SwayPace = 5;
    private const float Ambient = 0.84f;
    private const float Diffuse = 0.32f;

    /// <summary>The way to the light in view space: above the camera's left shoulder.</summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 0.65f, -0.65f));

    /// <summary>Degrees that it swings to each side about its y axis, for the eye only.</summary>
    public float Sway { get; set; }

    protected internal override (Vector3 Center, float Radius) Bounds => (Vector3.Zero, levels[0].Radius);

    protected internal override void Draw(in WorldBrush brush)
    {
        float pixels = levels[0].Radius * brush.Scale / brush.Pixel(brush.Origin);
        Mesh mesh = levels[(int)Math.Clamp(MathF.Log2(FinestPixels / pixels), 0, levels.Length - 1)];
        float swing = float.DegreesToRadians(Sway) * (float)Math.Sin(Time.Now * SwayPace);
        Matrix4x4 toView = Matrix4x4.CreateRotationY(swing) * brush.ToView;
        Span<WorldVertex> corners = stackalloc WorldVertex[MostCorners];
        foreach (Face face in mesh.Faces)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(face.Normal, toView));
            if (Vector3.Dot(normal, Vector3.Transform(face.Corners[0].Position, toView)) >= 0)
                continue;
            float light = Ambient + Diffuse * Vector3.Dot(normal, ToLight);
            Color lit = Color * new Color(light, light, light);
            for (int i = 0; i < face.Corners.Length; i++)
                corners[i] = brush.Corner(Vector3.Transform(face.Corners[i].Position, toView), face.Corners[i].UV, lit);
            brush.Polygon(texture ?? Texture.White, corners[..face.Corners.Length]);
        }
    }
}
