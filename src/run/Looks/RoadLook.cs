namespace Tonelane.Run;

/// <summary>A road design: its surface, and the colour of the light along its edges.</summary>
public sealed record RoadMaterial(string Name, Texture? Surface, Color Rail)
{
    public static RoadMaterial Load(string name) => new(name, Resources.Texture($"Textures/Road/{name}"), Color.Hex(name switch
    {
        "Road_0" => 0x7F8CFF,
        "Road_1" => 0x4FE0B0,
        "Road_2" => 0xC0B0FF,
        "Road_3" => 0x58B4FF,
        "Road_4" => 0xFFB060,
        _ => 0xB0B0C8,
    }));
}

/// <summary>A stretch of road between two rails of light, which also smooth its edges.</summary>
public sealed class RoadLook : Ribbon
{
    /// <summary>The length of road that one repeat of the surface covers.</summary>
    public const float TileLength = 46;

    /// <summary>The width between the lights of the two edges.</summary>
    public const float InnerWidth = 10.9f;

    private const float RailRadius = 0.1f;
    private const float GlowRadius = 0.9f;
    private const float RailLift = 2;

    private readonly Texture? glow = Looks.Picture("glow");
    private readonly Color rail;

    public RoadLook(RoadMaterial? material) => (Texture, rail) = (material?.Surface, material?.Rail ?? Color.White);

    protected override void Draw(in WorldBrush brush)
    {
        base.Draw(brush);
        Color core = Color.Lerp(rail, Color.White, 0.7f);
        DrawRails(brush with { Additive = true }, GlowRadius, rail.WithAlpha(0.75f), glow);
        DrawRails(brush, RailRadius, core, null);
    }

    private void DrawRails(in WorldBrush brush, float radius, Color color, Texture? profile)
    {
        ReadOnlySpan<(Vector3 Left, Vector3 Right, float V)> rungs = InSight;
        Span<StrokePoint> points = stackalloc StrokePoint[rungs.Length];
        for (int side = 0; side < 2; side++)
        {
            for (int i = 0; i < rungs.Length; i++)
            {
                Vector3 edge = side == 0 ? rungs[i].Left : rungs[i].Right;
                edge *= brush.Nearer(edge, RailLift + edge.Z / 20);
                points[i] = new StrokePoint(edge, MathF.Max(radius, brush.Pixel(edge) * 0.6f), color);
            }
            brush.Stroke(points, profile);
        }
    }
}
