namespace Tonelane.Desktop;

/// <summary>The left mouse button as the finger.</summary>
/// <remarks>
/// Raylib keeps only a button's latest state, so a press and release between two frames (a tap on a touchpad) would leave
/// no trace. But it keeps that state twice, as a mouse button and as a touch, and every real event sets both. Setting the
/// button alone to the opposite before each poll leaves it both "down" and "up" unless an event came.
/// </remarks>
internal sealed class Mouse
{
    private const uint ButtonUpEvent = 5;
    private const uint ButtonDownEvent = 6;

    private bool isHeld;
    private bool isWatching;
    private Vector2 lastPosition;

    /// <summary>To be called just before the window's events are polled.</summary>
    public void Watch()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = isHeld ? ButtonUpEvent : ButtonDownEvent });
        isWatching = true;
    }

    public void Report(InputState input, Viewport viewport)
    {
        float pixelsPerPoint = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        Vector2 position = viewport.ToScreen(Raylib.GetMousePosition() * pixelsPerPoint);
        if (position != lastPosition)
            input.Move(lastPosition = position);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and float notches)
            input.Wheel(position, notches);

        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (!isWatching || isDown == Raylib.IsMouseButtonUp(MouseButton.Left))
            return;
        if (isDown == isHeld)
            Toggle(input);
        Toggle(input);
    }

    private void Toggle(InputState input)
    {
        isHeld = !isHeld;
        if (isHeld)
            input.Press(lastPosition);
        else
            input.Release(lastPosition);
    }
}
