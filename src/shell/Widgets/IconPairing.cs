namespace Tonelane.Shell;

/// <summary>Keeps an icon and the caption after it centred together on their parent, in any language.</summary>
public sealed class IconPairing(Widget icon, Label caption) : Node
{
    private const float Gap = 16;

    private TextLayout? arrangedFor;

    /// <summary>The three children to add.</summary>
    public static Node[] Of(Widget icon, Label caption) => [icon, caption, new IconPairing(icon, caption)];

    protected override void OnAfterFrame()
    {
        if (ReferenceEquals(caption.Layout, arrangedFor))
            return;
        arrangedFor = caption.Layout;
        caption.At((icon.Size.X + Gap) / 2, caption.LocalPosition.Y);
        icon.At(-(caption.TextWidth + Gap) / 2, icon.LocalPosition.Y);
    }
}
