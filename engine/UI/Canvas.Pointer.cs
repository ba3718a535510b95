/*
 * Turns queued pointer events into hovering, clicks and scrolling. Each event first passes through
 * Move, which brings drag and hover up to its position, and only then acts as a press, release or
 * wheel turn. A press can hold a button and a scroll view at once; moving past the threshold makes
 * it a drag and drops the button, so that its release clicks nothing.
 */
namespace Tonelane.Engine;

public sealed partial class Canvas
{
    /// <summary>How far the pointer may wander in a scroll view before its press is a drag and no longer a click.</summary>
    private const float DragThreshold = 24;

    private Button? held;
    private Button? hovered;
    private ScrollView? scrolled;
    private bool isDragging;
    private Vector2 lastPosition;

    /// <summary>True while the pointer rests on a button that would act.</summary>
    public bool IsOverButton => hovered is { IsActiveInTree: true, IsInteractableInTree: true };

    internal void HandlePointer()
    {
        while (Input.TakeEvent(out PointerEvent next))
        {
            Move(next.Position);
            if (next.Action == PointerAction.Press)
                Press(next.Position);
            else if (next.Action == PointerAction.Release)
                Release(next.Position);
            else if (next.Action == PointerAction.Wheel)
                Acting<ScrollView>(HitTest(next.Position))?.Turn(next.Notches);
        }
    }

    private static T? Acting<T>(Widget? hit)
        where T : Widget => hit?.Closest<T>() is { IsInteractableInTree: true } widget ? widget : null;

    private void Press(Vector2 position)
    {
        Widget? hit = HitTest(position);
        // What covers the screen also covers the bars beside it, though nothing can be clicked there.
        Input.PressTarget = hit ?? HitTest(Vector2.Clamp(position, Vector2.One, Screen.Size - Vector2.One));
        scrolled = Acting<ScrollView>(hit);
        // When Grab returns true, the press is a drag from the start and no button is held.
        isDragging = scrolled?.Grab() ?? false;
        Hold(isDragging ? null : Acting<Button>(hit as Button));
    }

    private void Move(Vector2 position)
    {
        if (position == lastPosition)
            return;
        if (scrolled is not null && !isDragging && Vector2.Distance(position, Input.PressPosition) > DragThreshold)
        {
            isDragging = true;
            Hold(null);
        }
        // Only the latest step is passed on. After a press at y 100, moves to 110, 120 and 130
        // start the drag at the third, which scrolls by 10 and not 30.
        if (isDragging)
            scrolled?.Drag(position - lastPosition);
        lastPosition = position;
        Hover(Input.IsDown ? null : Acting<Button>(HitTest(position) as Button));
    }

    private void Release(Vector2 position)
    {
        // Taken before Hold clears it. Everything is reset before Click, so its handlers run with
        // no press pending.
        Button? pressed = held;
        scrolled?.LetGo();
        (scrolled, isDragging) = (null, false);
        Hold(null);
        Hover(null);
        if (pressed is { IsInteractableInTree: true } && HitTest(position) == pressed)
            pressed.Click();
    }

    private void Hold(Button? button)
    {
        // Clearing the old button first leaves the flag set when the same button is held again.
        held?.IsHeld = false;
        held = button;
        held?.IsHeld = true;
    }

    private void Hover(Button? button)
    {
        hovered?.IsHovered = false;
        hovered = button;
        hovered?.IsHovered = true;
    }
}
