using System.Runtime.InteropServices;

namespace Tonelane.Engine;

/// <summary>Puts the active widgets in their order, from the back to the front, to draw them and to find what is hit.</summary>
public sealed partial class Canvas
{
    private readonly List<Placed> placed = [];
    private readonly List<GroupFade> fades = [];

    public void Draw(IPainter painter)
    {
        foreach (ref readonly Placed item in Arrange())
        {
            var graphic = item.Widget as Graphic;
            float opacity = item.Opacity * item.Fade * (graphic?.Alpha ?? 1);
            if (opacity <= 0)
                continue;
            painter.Clip(item.Clip);
            item.Widget.Draw(new Brush(painter, item.Matrix, opacity, graphic is { Additive: true }));
        }
    }

    /// <summary>The widgets that lie at least partly on the screen, from the back to the front.</summary>
    public List<Widget> OnScreen() => [.. Arrange().ToArray().Select(item => item.Widget)];

    /// <summary>The topmost widget that takes the pointer at a screen point.</summary>
    public Widget? HitTest(Vector2 screenPoint)
    {
        Vector2 point = Screen.ToCanvas(screenPoint);
        Span<Placed> items = Arrange();
        for (int i = items.Length - 1; i >= 0; i--)
        {
            ref readonly Placed item = ref items[i];
            if (item.Widget.TakesPointer && item.Clip.Contains(point) && Matrix3x2.Invert(item.Matrix, out Matrix3x2 inverse)
                && item.Widget.Reach.Contains(Vector2.Transform(point, inverse)))
            {
                return item.Widget;
            }
        }
        return null;
    }

    private Span<Placed> Arrange()
    {
        placed.Clear();
        fades.Clear();
        PlaceChildren(Scenes.Root, new Placed(null!, Matrix3x2.Identity, 1, 1, Screen.Bounds, 0, 0));
        Span<Placed> items = CollectionsMarshal.AsSpan(placed);
        items.Sort();
        return items;
    }

    // Only an unbroken line of widgets reaches the canvas, so the 3D world's many nodes are never walked.
    private void PlaceChildren(Node parent, in Placed outer)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not Widget { Active: true } widget)
                continue;
            Matrix3x2 matrix = widget.Placement * outer.Matrix;
            if (matrix.GetDeterminant() == 0)
                continue;
            int layer = widget.Layer ?? outer.Layer;
            int outerFades = fades.Count;
            for (int j = 0; j < widget.Children.Count; j++)
            {
                if (widget.Children[j] is GroupFade fade)
                    fades.Add(fade);
            }
            var item = new Placed(widget, matrix, outer.Opacity * widget.Opacity, FadeOf(widget), outer.Clip, layer, placed.Count);
            if (!widget.Reach.Transformed(matrix).Intersect(item.Clip).IsEmpty)
                placed.Add(item);
            if (widget.ClipsChildren)
                item = item with { Clip = widget.Area.Transformed(matrix).Intersect(item.Clip) };
            PlaceChildren(widget, item);
            fades.RemoveRange(outerFades, fades.Count - outerFades);
        }
    }

    /// <summary>What the group fades that hold a graphic add to the opacities of the widgets above it.</summary>
    private float FadeOf(Widget widget)
    {
        float fade = 1;
        if (widget is Graphic graphic)
        {
            // A fade at rest changes nothing, and asking whether it holds the graphic is a look-up in its lists.
            foreach (GroupFade group in fades)
            {
                if (group.Opacity != 1 && group.Holds(graphic))
                    fade *= group.Opacity;
            }
        }
        return fade;
    }

    /// <param name="Opacity">The widget's own and its ancestors', which its children inherit.</param>
    /// <param name="Fade">That of the group fades that hold the widget, which is its alone.</param>
    private readonly record struct Placed(
        Widget Widget, Matrix3x2 Matrix, float Opacity, float Fade, Rect Clip, int Layer, int Order)
        : IComparable<Placed>
    {
        public int CompareTo(Placed other) => Layer != other.Layer ? Layer.CompareTo(other.Layer) : Order.CompareTo(other.Order);
    }
}
