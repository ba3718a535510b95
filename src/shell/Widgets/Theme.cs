namespace Tonelane.Shell;

/// <summary>The look of a button: the gradient of its face, the colour of what is on it, and the glow under it.</summary>
public sealed record ButtonStyle(Color Top, Color Bottom, Color Ink, Color Glow);

/// <summary>The colours and sizes that every screen shares.</summary>
public static class Theme
{
    public const float TitleSize = 68;
    public const float HeadingSize = 52;
    public const float BodySize = 42;
    public const float SmallSize = 32;

    public const float CardRadius = 44;

    /// <summary>The border of the nine-slice plates, such as "btn_unlocked".</summary>
    public const float PlateBorder = 44;

    /// <summary>The height that the currency header covers at the top of the screen.</summary>
    public const float HeaderHeight = 150;

    public static readonly Color Purple = Color.Hex(0x8D13FA);
    public static readonly Color Yellow = Color.Hex(0xF5DF0F);
    public static readonly Color Cyan = Color.Hex(0x39DBF2);
    public static readonly Color Pink = Color.Hex(0xF6327F);
    public static readonly Color[] RunColors = [Purple, Yellow, Cyan, Pink];

    public static readonly Color Ground = Color.Hex(0x0B0826);
    public static readonly Color Veil = Color.Hex(0x06041A, 0.82f);
    public static readonly Color CardTop = Color.Hex(0x4A3AA8, 0.5f);
    public static readonly Color CardBottom = Color.Hex(0x2A1F6B, 0.55f);
    public static readonly Color DialogTop = Color.Hex(0x33257F);
    public static readonly Color DialogBottom = Color.Hex(0x1A1149);
    public static readonly Color Rim = Color.Hex(0xB9B2E6, 0.22f);

    /// <summary>The dark hollow behind a counter or a bar.</summary>
    public static readonly Color Well = Color.Hex(0x070420, 0.55f);

    public static readonly Color SoftText = Color.Hex(0xB9B2E6);
    public static readonly Color TextShadow = Color.Hex(0x06041A, 0.6f);

    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonStyle Primary =
        new(Color.Hex(0x7CF0FF), Color.Hex(0x22BFE8), Color.Hex(0x0D1246), Cyan.WithAlpha(0.4f));

    /// <summary>Claiming a reward, or paying a price.</summary>
    public static readonly ButtonStyle Reward =
        new(Color.Hex(0xFFEE5C), Color.Hex(0xF5B50F), Color.Hex(0x3A1E00), Yellow.WithAlpha(0.3f));

    /// <summary>A video offer, or an action that cannot be undone.</summary>
    public static readonly ButtonStyle Accent = new(Color.Hex(0xFF5C9F), Color.Hex(0xDE1F70), Color.White, Pink.WithAlpha(0.35f));

    public static readonly ButtonStyle Secondary = new(Color.Hex(0x9D4BFF), Color.Hex(0x6F17DB), Color.White, Color.Clear);

    public static readonly ButtonStyle Quiet =
        new(Color.Hex(0x8E80E6, 0.34f), Color.Hex(0x6A5BC9, 0.28f), Color.White, Color.Clear);

    /// <summary>An action that is not available now.</summary>
    public static readonly ButtonStyle Muted =
        new(Color.Hex(0x8E80E6, 0.14f), Color.Hex(0x6A5BC9, 0.12f), SoftText.WithAlpha(0.7f), Color.Clear);
}
