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

    /// <summary>Whether the road begins with this stretch; a rail then runs across its start.</summary>
    public bool IsFirst { get; set; }

    /// <summary>Whether the road ends with this stretch; a rail then runs across its end.</summary>
    public bool IsLast { get; set; }

    protected override void Draw(in WorldBrush brush)
    {
        base.Draw(brush);
        Color core = Color.Lerp(rail, Color.White, 0.7f);
        DrawRails(brush with { Additive = true }, GlowRadius, rail.WithAlpha(0.75f), glow);
        DrawRails(brush, RailRadius, core, null);
    }

    /// <summary>A point of a rail, slid towards the camera so that the road does not cut into it.</summary>
    private static StrokePoint Lifted(in WorldBrush brush, Vector3 edge, float radius, Color color)
    {
        edge *= brush.Nearer(edge, RailLift + edge.Z / 20);
        return new StrokePoint(edge, MathF.Max(radius, brush.Pixel(edge) * 0.6f), color);
    }

    private static void DrawAcross(in WorldBrush brush, Rung rung, float radius, Color color, Texture? profile) => brush.Stroke(
        [Lifted(brush, brush.Point(rung.Left), radius, color), Lifted(brush, brush.Point(rung.Right), radius, color)], profile);

    private void DrawRails(in WorldBrush brush, float radius, Color color, Texture? profile)
    {
        ReadOnlySpan<Rung> rungs = InSight;
        Span<StrokePoint> points = stackalloc StrokePoint[rungs.Length];
        for (int side = 0; side < 2; side++)
        {
            for (int i = 0; i < rungs.Length; i++)
                points[i] = Lifted(brush, side == 0 ? rungs[i].Left : rungs[i].Right, radius, color);
            brush.Stroke(points, profile);
        }
        if (IsFirst)
            DrawAcross(brush, Rungs[0], radius, color, profile);
        if (IsLast)
            DrawAcross(brush, Rungs[^1], radius, color, profile);
    }
}
