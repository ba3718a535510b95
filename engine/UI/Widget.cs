namespace Tonelane.Engine;

/// <summary>
/// A rectangle on the canvas. Its position is that of its centre, measured from its parent's centre with y up.
/// Children are drawn over their parent, later ones over earlier ones. A plain widget only groups others.
/// </summary>
public class Widget(string? name = null) : Node(name)
{
    /// <summary>The anchors, as fractions of the parent's rectangle from its bottom left corner.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The centre's offset from the middle of the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => base.LocalPosition.AsVector2();
        set => base.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The size beyond the span of the anchors; with both anchors in one place, the size itself.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition + AnchorCenter;
        set => base.LocalPosition = value - AnchorCenter;
    }

    /// <summary>Fades this widget together with everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Higher layers are drawn, and take the pointer, over lower ones. Null inherits the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>Whether a press on the rectangle stops here and does not reach what lies under it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>When false, this widget and its descendants still swallow presses but do not act on them.</summary>
    public bool Interactable { get; set; } = true;

    public bool ClipsChildren { get; set; }

    public bool IsInteractableInTree => Interactable && Parent?.Closest<Widget>()?.IsInteractableInTree != false;

    /// <summary>The centre in screen pixels.</summary>
    public Vector2 ScreenPosition => Screen.FromCanvas(Position.AsVector2());

    /// <summary>The rectangle around the widget's own centre.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, Size);

    /// <summary>The part of its own space in which the widget draws and is hit; what is off screen is skipped.</summary>
    protected internal virtual Rect Reach => Area;

    private Vector2 ParentSize => Parent is Widget parent ? parent.Size : Screen.Size;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentSize;

    private Vector3 AnchorCenter => (AnchorMin + AnchorMax - Vector2.One) / 2 is var offset && offset != Vector2.Zero
        ? new Vector3(offset * ParentSize, 0)
        : Vector3.Zero;

    /// <summary>The transform from the widget's space to its parent's, as this frame shows it.</summary>
    protected internal virtual Matrix3x2 Placement
    {
        get
        {
            Matrix4x4 m = DrawnLocalMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    protected internal virtual void Draw(in Brush brush)
    {
    }
}
