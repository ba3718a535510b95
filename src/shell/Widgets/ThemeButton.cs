/*
 * Builds its parts once, colours them through Style and places icon and caption in OnAfterFrame.
 * Callers may change text, size or icon without asking for a layout, since all three are compared
 * after the frame and Arrange runs only on a difference. A new Style changes colours alone.
 */
namespace Tonelane.Shell;

/// <summary>A pill in one of the theme's styles. Its icon and caption stay centred together in any size and language.</summary>
public class ThemeButton : Button
{
    private const float CaptionToHeight = 0.4f;
    private const float IconToHeight = 0.56f;
    private const float Gap = 14;

    private readonly Image glow;
    private readonly Image face;
    private readonly bool tintIcon;
    private (string, Vector2, bool) arrangedFor;

    /// <param name="tintIcon">True for a white glyph, which takes the caption's colour.</param>
    public ThemeButton(string name, string key, ButtonStyle style, string? icon, bool tintIcon)
        : base(name)
    {
        this.tintIcon = tintIcon;
        this.With(
            glow = new Image("Glow", Texture.White) { Radius = float.MaxValue, Blur = 48 }.Stretched().At(0, -6),
            face = Widgets.Shape("Face", Color.White).Stretched(),
            Widgets.Rim("Rim", Color.White.WithAlpha(0.22f), float.MaxValue),
            Icon = new Image("Icon", icon is null ? null : Widgets.UiAtlas.GetSprite(icon)) { Fit = ImageFit.Contain },
            Caption = new LocalizedText("Caption", key));
        // Assigned last, because the setter colours the parts built above and reads tintIcon.
        Style = style;
    }

    public Image Icon { get; }

    public LocalizedText Caption { get; }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            (glow.Color, glow.Active) = (value.Glow, value.Glow.A > 0);
            (face.Color, face.BottomColor) = (value.Top, value.Bottom);
            Caption.Color = value.Ink;
            Icon.Color = tintIcon ? value.Ink : Color.White;
        }
    }

    protected override void OnAfterFrame()
    {
        var wanted = (Caption.Text, Size, Icon is { Active: true, Sprite: not null });
        if (wanted != arrangedFor)
            Arrange(hasIcon: wanted.Item3);
        arrangedFor = wanted;
    }

    private void Arrange(bool hasIcon)
    {
        float height = Size.Y;
        float iconWidth = hasIcon ? height * (tintIcon ? IconToHeight : IconToHeight * 1.15f) : 0;
        float lead = hasIcon && Caption.Text.Length > 0 ? iconWidth + Gap : iconWidth;
        // Small buttons get larger text in proportion: height 84 gives 38 rather than 33.6, and
        // height 60 gives 30 rather than 24.
        Caption.FontSize = MathF.Max(height * CaptionToHeight, MathF.Min(38, height / 2));
        Caption.Sized(MathF.Max(1, Size.X - height * 0.45f - lead), height * 0.8f).At(lead / 2, 0);
        // TextWidth depends on the font size, so it is read after that is set. At 560 by 132 with
        // a tinted icon and text 200 wide, lead is 87.92: the icon lies at -107, the caption at
        // 43.96, and the pair spans -143.96 to 143.96.
        Icon.Sized(iconWidth, iconWidth).At((iconWidth - lead - Caption.TextWidth) / 2, 0);
    }
}
