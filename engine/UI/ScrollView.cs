namespace Tonelane.Engine;

/// <summary>
/// A clipped view that scrolls its <see cref="Content"/> up and down, or sideways, by drag, fling and wheel. The
/// content's local position is the scroll position, so it may be set directly too.
/// </summary>
public class ScrollView : Widget
{
    private const float Friction = 3.5f;
    private const float RestSpeed = 20;
    private const float WheelNotch = 220;
    private const float WheelStiffness = 16;
    private const float SpeedSmoothing = 25;

    /// <summary>The way the content moves as the offset grows.</summary>
    private readonly Vector2 forward;
    private float speed;
    private float wheelRest;
    private float dragged;
    private bool isHeld;
    private Vector2 reported;

    public ScrollView(string? name = null, bool isHorizontal = false)
        : base(name)
    {
        TakesPointer = true;
        Viewport = Add(new Widget("Viewport") { ClipsChildren = true }.Stretched());
        forward = isHorizontal ? -Vector2.UnitX : Vector2.UnitY;
        Content = Viewport.Add(new Widget("Content") { AnchorMin = Axis / 2, AnchorMax = Vector2.One - Axis / 2 });
    }

    /// <summary>Raised once in each frame in which the content has moved, with the distance.</summary>
    public event Action<Vector2>? Moved;

    public Widget Viewport { get; }

    /// <summary>As wide as the view. Rows are best placed in it with <see cref="Layout.FromTop"/>.</summary>
    public Widget Content { get; }

    /// <summary>Content that needs no scrolling rests in the middle of the view and not at its start.</summary>
    public bool CentersShortContent { get; init; }

    /// <summary>The content's size along the scroll direction. Setting it keeps the offset where that is possible.</summary>
    public float ContentHeight
    {
        get => Vector2.Dot(Content.Size, Axis);
        set
        {
            float offset = ContentHeight > 0 ? Offset : 0;
            Content.SizeDelta = Axis * value;
            Offset = offset;
        }
    }

    /// <summary>How far the content's top edge lies above the view's.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, forward) + Slack;
        set => Content.AnchoredPosition = forward * (Math.Clamp(value, 0, MathF.Max(0, Surplus)) - Slack);
    }

    private Vector2 Axis => Vector2.Abs(forward);

    private float Surplus => Vector2.Dot(Content.Size - Viewport.Size, Axis);

    /// <summary>The offset at which the content is centred.</summary>
    private float Slack => CentersShortContent ? MathF.Max(0, Surplus) / 2 : Surplus / 2;

    /// <summary>Eases to a place between the start (0) and the end (1).</summary>
    public void GlideTo(float fraction) => (wheelRest, speed) = (fraction * MathF.Max(0, Surplus) - Offset, 0);

    /// <summary>Jumps to an offset and ends any glide.</summary>
    public void ScrollTo(float offset) => (Offset, speed, wheelRest) = (offset, 0, 0);

    /// <summary>Stops the content under the pointer; true when it was gliding fast, so that the press is no click.</summary>
    internal bool Grab()
    {
        bool wasGliding = MathF.Abs(speed) > 15 * RestSpeed;
        (isHeld, speed, wheelRest) = (true, 0, 0);
        return wasGliding;
    }

    internal void Drag(Vector2 move)
    {
        float distance = Vector2.Dot(move, forward);
        Offset += distance;
        dragged += distance;
    }

    internal void LetGo() => isHeld = false;

    internal void Turn(float notches) => (wheelRest, speed) = (wheelRest - notches * WheelNotch, 0);

    protected override void OnFrame()
    {
        float seconds = MathF.Max(Time.UnscaledDelta, 1e-4f);
        if (isHeld || dragged != 0)
            speed = Maths.Lerp(dragged / seconds, speed, MathF.Exp(-SpeedSmoothing * seconds));
        else
            Glide(seconds);
        dragged = 0;

        Vector2 moved = Content.AnchoredPosition - reported;
        reported = Content.AnchoredPosition;
        if (moved != Vector2.Zero)
            Moved?.Invoke(moved);
    }

    protected override void OnDisable() => (isHeld, speed, wheelRest) = (false, 0, 0);

    private void Glide(float seconds)
    {
        float wheeled = MathF.Abs(wheelRest) < 1 ? wheelRest : wheelRest * (1 - MathF.Exp(-WheelStiffness * seconds));
        wheelRest -= wheeled;
        speed = MathF.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-Friction * seconds);
        float wanted = Offset + speed * seconds + wheeled;
        bool isPastEnd = wanted < 0 || wanted > MathF.Max(0, Surplus);
        if (isPastEnd)
            ScrollTo(wanted);
        else if (speed != 0 || wheeled != 0)
            Offset = wanted;
    }
}
