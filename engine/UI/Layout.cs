namespace Tonelane.Engine;

/// <summary>Chainable setters, so that a layout reads as one tree.</summary>
public static class Layout
{
    public static T At<T>(this T widget, float x, float y)
        where T : Widget
    {
        widget.AnchoredPosition = new(x, y);
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget
    {
        widget.SizeDelta = new(width, height);
        return widget;
    }

    /// <summary>Measures the position from a point of the parent: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public static T Anchored<T>(this T widget, float x, float y)
        where T : Widget
    {
        widget.AnchorMin = widget.AnchorMax = new(x, y);
        return widget;
    }

    /// <summary>Places the centre at a distance below the parent's top edge.</summary>
    public static T FromTop<T>(this T widget, float x, float down)
        where T : Widget => widget.Anchored(0.5f, 1).At(x, -down);

    /// <summary>Places the centre at a distance above the parent's bottom edge.</summary>
    public static T FromBottom<T>(this T widget, float x, float up)
        where T : Widget => widget.Anchored(0.5f, 0).At(x, up);

    /// <summary>Follows the parent's four edges, inset by margins.</summary>
    public static T Stretched<T>(this T widget, float marginX = 0, float marginY = 0)
        where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax) = (Vector2.Zero, Vector2.One);
        return widget.Sized(-2 * marginX, -2 * marginY);
    }

    public static T OnLayer<T>(this T widget, int layer)
        where T : Widget
    {
        widget.Layer = layer;
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Aligned<T>(this T label, Align align)
        where T : Label
    {
        label.Align = align;
        return label;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T With<T>(this T node, params IEnumerable<Node> children)
        where T : Node
    {
        foreach (Node child in children)
            node.Add(child);
        return node;
    }
}
