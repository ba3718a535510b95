namespace Tonelane.Engine;

/// <summary>The one finger and the back key. The machine reports events between frames; the game reads the state.</summary>
public sealed class InputState
{
    private readonly Queue<PointerEvent> queue = new();
    private int pressesForSteps;
    private bool pressedInFrame;
    private bool pressedInStep;
    private bool backQueued;

    /// <summary>In screen pixels from the bottom left corner.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>True for each press in exactly one frame and, read from a physics step, in exactly one step.</summary>
    public bool Pressed => Time.InStep ? pressedInStep : pressedInFrame;

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>The widget that took the latest press.</summary>
    public Widget? PressTarget { get; internal set; }

    /// <summary>True when the latest press landed on a widget that takes the pointer, such as a button or a popup.</summary>
    public bool PressHitInterface => PressTarget is not null;

    public bool BackPressed { get; private set; }

    public void Move(Vector2 position) => queue.Enqueue(new(PointerAction.Move, position));

    public void Press(Vector2 position) => queue.Enqueue(new(PointerAction.Press, position));

    public void Release(Vector2 position) => queue.Enqueue(new(PointerAction.Release, position));

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public void Wheel(Vector2 position, float notches) => queue.Enqueue(new(PointerAction.Wheel, position, notches));

    public void Back() => backQueued = true;

    internal void BeginFrame()
    {
        pressedInFrame = false;
        BackPressed = backQueued;
        backQueued = false;
    }

    internal bool TakeEvent(out PointerEvent next)
    {
        if (!queue.TryDequeue(out next))
            return false;
        Position = next.Position;
        if (next.Action == PointerAction.Release)
            IsDown = false;
        if (next.Action == PointerAction.Press)
        {
            IsDown = pressedInFrame = true;
            PressPosition = next.Position;
            // Presses made while time stands still must not arrive in a burst afterwards.
            if (Time.Scale > 0)
                pressesForSteps++;
        }
        return true;
    }

    internal void BeginStep()
    {
        pressedInStep = pressesForSteps > 0;
        if (pressedInStep)
            pressesForSteps--;
    }
}

internal enum PointerAction { Move, Press, Release, Wheel }

internal readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Notches = 0);
