using System.Text.Json;

namespace Tonelane.Run;

/// <summary>The small visual parts that the ball and the road objects are dressed in.</summary>
public static class Looks
{
    /// <summary>Just above the road, so that the road never shows through what lies on it.</summary>
    public const float RoadClearance = 0.12f;

    private static readonly Mesh[] Coin = [Mesh.Disc(1.2f, 0.35f, 32), Mesh.Disc(1.2f, 0.35f, 20), Mesh.Disc(1.2f, 0.35f, 10)];
    private static readonly Mesh Box = Mesh.Cube(2.3f);
    private static readonly KeyedCurve TrailOpacity = new(new(0, 0.04f, 3), new(0.25f, 0.8f), new(1, 0, -1));

    /// <summary>A ball's flat look.</summary>
    public static Sprite BallSprite() => new("BallSprite") { Size = new(2), FacesCamera = true, Lift = 1 };

    /// <summary>The sheen that hangs between a ball and the camera.</summary>
    public static Sprite Gloss() => new("UVFake", Picture("glow"))
    {
        Size = new(1.8f),
        Color = Color.White.WithAlpha(0.08f),
        FacesCamera = true,
        Additive = true,
        Layer = WorldLayer.Light,
    };

    /// <summary>The pool of colour that a ball throws on the road in front of it.</summary>
    public static Sprite Shadow() => Decal("Shadow", "shadow", new(2.8f, 4.6f), 0, -1.35f);

    public static Trail Trail() =>
        new("Trail", Picture("shadow"), TrailOpacity) { Duration = 0.16f, Radius = 1.15f, Layer = WorldLayer.Halo };

    public static Text3D Score() => new("Score") { Size = 1.5f, Offset = new(0, 1.1f) };

    public static Text3D TimeLabel() => new("TimeAppear") { Size = 1.1f, LocalPosition = new(0, 3.5f, 0) };

    /// <summary>The hint that points down at what to hit.</summary>
    public static Node Arrow()
    {
        var arrow = new Node("Arrow");
        arrow.Add(Halo(Color.White.WithAlpha(0.25f), 5.5f));
        arrow.Add(new Sprite("Chevron", Picture("chevron")) { Size = new(3.4f, -3.4f), FacesCamera = true });
        return arrow;
    }

    public static Node Gold() => Glowing(new Model("Coin", Picture("coin"), Coin) { Sway = 50 }, Color.Hex(0xFFB020, 0.5f), 5);

    public static Node MysteryBox() =>
        Glowing(new Model("Cube", Picture("mystery_box"), Box) { Sway = 35 }, Color.Hex(0xC58BFF, 0.6f), 7);

    /// <summary>The colour of a sky's horizon.</summary>
    public static Color FogColor(int themeId)
    {
        var colors = JsonSerializer.Deserialize<Dictionary<int, string>>(Resources.Text("Texts/Skies") ?? "{}");
        return colors?.GetValueOrDefault(themeId) is { } hex ? Color.Hex(Convert.ToInt32(hex[1..], 16)) : Color.Black;
    }

    internal static Texture? Picture(string name) => Resources.Texture($"Textures/Effects/{name}");

    internal static Sprite Halo(Color color, float size) => new("Halo", Picture("glow"))
    {
        Size = new(size),
        Color = color,
        FacesCamera = true,
        Additive = true,
        Lift = size,
        Layer = WorldLayer.Halo,
    };

    /// <summary>A picture that lies on the road, its top forward.</summary>
    internal static Sprite Decal(string name, string picture, Vector2 size, float x, float z) => new(name, Picture(picture))
    {
        Size = size,
        Layer = WorldLayer.OnGround,
        Lift = 4,
        LocalPosition = new(x, RoadClearance, z),
        LocalRotation = Maths.Euler(90, 0, 0),
    };

    private static Node Glowing(Node body, Color color, float size)
    {
        body.Add(Halo(color, size));
        return body;
    }
}
