namespace Tonelane.Engine;

/// <summary>
/// A clipped view that scrolls its <see cref="Content"/> up and down by drag, fling and wheel. The content's local
/// position is the scroll position, so it may be set directly too.
/// </summary>
public class ScrollView : Widget
{
    private const float Friction = 3.5f;
    private const float RestSpeed = 20;
    private const float WheelNotch = 220;
    private const float WheelStiffness = 16;
    private const float SpeedSmoothing = 25;

    private float speed;
    private float wheelRest;
    private float dragged;
    private bool isHeld;
    private float reportedY;

    public ScrollView(string? name = null)
        : base(name)
    {
        TakesPointer = true;
        Viewport = Add(new Widget("Viewport") { ClipsChildren = true }.Stretched());
        Content = Viewport.Add(new Widget("Content") { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f) });
    }

    /// <summary>Raised once in each frame in which the content has moved, with the distance.</summary>
    public event Action<Vector2>? Moved;

    public Widget Viewport { get; }

    /// <summary>As wide as the view. Rows are best placed in it with <see cref="Layout.FromTop"/>.</summary>
    public Widget Content { get; }

    /// <summary>Setting it keeps the scroll offset, as far as the new height allows.</summary>
    public float ContentHeight
    {
        get => Content.Size.Y;
        set
        {
            float offset = Content.Size.Y > 0 ? Offset : 0;
            Content.SizeDelta = Content.SizeDelta with { Y = value };
            Offset = offset;
        }
    }

    /// <summary>How far the content's top edge lies above the view's.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y + Surplus / 2;
        set => Content.AnchoredPosition = new(0, Math.Clamp(value, 0, MathF.Max(0, Surplus)) - Surplus / 2);
    }

    private float Surplus => Content.Size.Y - Viewport.Size.Y;

    /// <summary>Jumps to an offset and ends any glide.</summary>
    public void ScrollTo(float offset) => (Offset, speed, wheelRest) = (offset, 0, 0);

    /// <summary>Stops the content under the pointer; true when it was gliding fast, so that the press is no click.</summary>
    internal bool Grab()
    {
        bool wasGliding = MathF.Abs(speed) > 15 * RestSpeed;
        (isHeld, speed, wheelRest) = (true, 0, 0);
        return wasGliding;
    }

    internal void Drag(float distance)
    {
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

        float moved = Content.AnchoredPosition.Y - reportedY;
        reportedY = Content.AnchoredPosition.Y;
        if (moved != 0)
            Moved?.Invoke(new Vector2(0, moved));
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
