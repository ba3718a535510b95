namespace Tonelane.Engine;

/// <summary>Something that a routine can yield to wait until it has ended.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>
/// A routine's pause. A routine may also yield null (the next frame), an <see cref="IPending"/> such as another
/// <see cref="Routine"/> or a <see cref="WebRequest"/>, or an <see cref="IEnumerator"/>, which runs in place.
/// </summary>
public sealed class Wait
{
    private Wait(Phase phase, float duration = 0) => (Phase, Duration) = (phase, duration);

    public static Wait Step { get; } = new(Phase.Step);

    public static Wait EndOfFrame { get; } = new(Phase.EndOfFrame);

    internal Phase Phase { get; }

    internal float Duration { get; }

    /// <summary>Game seconds; even 0 resumes no sooner than the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Phase.Frame, seconds);
}

internal enum Phase { Step, Frame, EndOfFrame }
