namespace Tonelane.Screens;

/// <summary>Touches that the layouts of these screens share.</summary>
internal static class ScreenWidgets
{
    /// <summary>The glyph of a button that asks for a video. Without ads there is no video to announce.</summary>
    public static string VideoGlyphOr(string glyph) => GSetting.IsActiveAds ? "icon_video" : glyph;

    /// <summary>The offer to double a reward for a video.</summary>
    public static ThemeButton DoubleButton(string name) =>
        Widgets.Button(name, "DOUBLE_REWARD", Theme.Accent, VideoGlyphOr("glyph_gift")).Sized(640, 108);

    public static T Shadowed<T>(this T label)
        where T : Label
    {
        label.Shadow = Theme.TextShadow;
        return label;
    }

    /// <summary>Keeps a button's look and lets presses through to what lies under it.</summary>
    public static ThemeButton Inert(this ThemeButton button)
    {
        button.TakesPointer = false;
        return button;
    }

    public static void ShowPrice(this ThemeButton button, Song song)
    {
        button.Caption.ShowLiteral($"{song.Price}");
        button.Icon.Sprite = Wallet.Of(song.PriceType)?.Icon ?? button.Icon.Sprite;
    }

    /// <summary>Turning rays over a glow, to stand behind a prize.</summary>
    public static Widget Radiance(string name, Color color, float size) => new Widget(name).With(
        Widgets.Glow("Glow", color.WithAlpha(0.55f), size),
        Widgets.Icon("Rays", "light_rays", size).Tinted(color.WithAlpha(0.6f)).With(Motion.Spin(14)));
}
