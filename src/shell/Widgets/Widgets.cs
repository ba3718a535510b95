namespace Tonelane.Shell;

/// <summary>The parts that layouts are made of. A parameter named <c>key</c> is a translation key.</summary>
public static class Widgets
{
    public const string CloseButtonName = "0.BtnClose";

    /// <summary>How far below a dialog's top edge its title ends.</summary>
    public const float DialogTitleHeight = 170;

    public static Atlas UiAtlas { get; } = new("Textures/UI");

    /// <summary>A group of the size of its parent.</summary>
    public static Widget Group(string name, params Node[] children) => new Widget(name).Stretched().With(children);

    public static LocalizedText Text(string name, string key, float size, float width, float height = 0) =>
        new LocalizedText(name, key) { FontSize = size }.Sized(width, height > 0 ? height : size * TextLayout.LineHeight);

    /// <summary>A label for a number, a name or another text that the code sets.</summary>
    public static Label Value(string name, float size, float width, float height = 0) =>
        new Label(name) { FontSize = size }.Sized(width, height > 0 ? height : size * TextLayout.LineHeight);

    /// <summary>A sprite of the interface atlas, in its own proportions inside a box that is square by default.</summary>
    public static Image Icon(string name, string sprite, float width, float height = 0) =>
        new Image(name, UiAtlas.GetSprite(sprite)) { Fit = ImageFit.Contain }.Sized(width, height > 0 ? height : width);

    /// <summary>A plain rounded shape; by default a pill or a circle.</summary>
    public static Image Shape(string name, Color color, float radius = float.MaxValue) =>
        new(name, Texture.White) { Color = color, Radius = radius };

    /// <summary>An outline along its parent's edge.</summary>
    public static Image Rim(string name, Color color, float radius = Theme.CardRadius, float width = 3) =>
        new Image(name, Texture.White) { Color = color, Radius = radius, Outline = width }.Stretched();

    /// <summary>A soft light to put behind something.</summary>
    public static Image Glow(string name, Color color, float size) =>
        new Image(name, UiAtlas.GetSprite("glow")) { Color = color, Additive = true }.Sized(size, size);

    /// <summary>The turning ring that stands for a wait.</summary>
    public static Image Spinner(string name, float size = 140) =>
        Icon(name, "glyph_spinner", size).Tinted(Theme.Cyan).With(Motion.Spin(320));

    /// <summary>A translucent rounded card.</summary>
    public static Image Card(string name, float width, float height, params Node[] children) =>
        new Image(name, Texture.White) { Color = Theme.CardTop, BottomColor = Theme.CardBottom, Radius = Theme.CardRadius }
            .Sized(width, height).With([Rim("Rim", Theme.Rim), .. children]);

    /// <summary>A hollow bar with the child "Fill", which is handed over.</summary>
    public static Image Bar(string name, float width, float height, Color color, out Image fill) =>
        Shape(name, Theme.Well).Sized(width, height).With(fill = Shape("Fill", color).Stretched(4, 4));

    /// <summary>One of the full-screen pictures. It blocks what lies under it.</summary>
    public static Image Background(string name, string picture) =>
        new Image(name, Resources.Texture("Textures/Backgrounds/" + picture)) { TakesPointer = true }
            .Sized(Screen.Width, Screen.Height);

    /// <summary>A pill with a translated caption and, when one is named, a white glyph before it.</summary>
    public static ThemeButton Button(string name, string key, ButtonStyle style, string? glyph = null) =>
        new ThemeButton(name, key, style, glyph, tintIcon: true).Sized(560, 132);

    /// <summary>A pill with a coloured picture and a caption that the code sets, such as a coin and a price.</summary>
    public static ThemeButton PriceButton(string name, ButtonStyle style, string icon) =>
        new ThemeButton(name, "", style, icon, tintIcon: false).Sized(260, 96);

    /// <summary>A round button with a white glyph.</summary>
    public static ThemeButton IconButton(string name, string glyph, ButtonStyle style, float size = 104) =>
        new ThemeButton(name, "", style, glyph, tintIcon: true).Sized(size, size);

    /// <summary>
    /// A popup's "Window": a veil, a centred card with a title and a close button, and the children, which are placed
    /// from the card's centre. An empty title key gives no title.
    /// </summary>
    public static Backdrop Dialog(string titleKey, float width, float height, params Node[] children) =>
        new Backdrop("Window").Tinted(Theme.Veil).With(
        [
            new Image("Halo", Texture.White) { Color = Theme.Purple.WithAlpha(0.35f), Radius = 90, Blur = 110 }
                .Sized(width, height),
            new Image("Card", Texture.White) { Color = Theme.DialogTop, BottomColor = Theme.DialogBottom, Radius = 60 }
                .Sized(width, height).With(Rim("Rim", Theme.Rim, 60)),
            Text("Title", titleKey, Theme.TitleSize, width - 300, 120).At(0, height / 2 - 95),
            .. children,
            IconButton(CloseButtonName, "glyph_close", Theme.Quiet, 84).At(width / 2 - 76, height / 2 - 76),
        ]);

    /// <summary>
    /// A full-screen "Window", hidden: a background, a title and a back button just under the currency header, and the
    /// children. The space below y = 660 is theirs.
    /// </summary>
    public static Widget Page(string titleKey, string background, params Node[] children) => Group(
        "Window",
        [
            Background("Background", background),
            Text("Title", titleKey, Theme.TitleSize, 700, 110).FromTop(0, Theme.HeaderHeight + 70),
            .. children,
            IconButton(CloseButtonName, "glyph_back", Theme.Quiet).FromTop(-440, Theme.HeaderHeight + 70),
        ]).Hidden();
}
