namespace Tonelane.Engine;

/// <summary>Game time: frames of any length, cut into physics steps of one length.</summary>
public sealed class Clock
{
    public const float Step = 0.01f;

    private double frameTime;
    private long steps;

    /// <summary>The factor from real time to game time; at 0 no physics step runs and no timed wait advances.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The length of this frame in game time; inside a physics step, the length of the step.</summary>
    public float Delta => InStep ? Step : UnscaledDelta * Scale;

    public float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since launch; inside a physics step, the time at the step's end.</summary>
    public double Now => InStep ? StepTime : frameTime;

    /// <summary>Real seconds since launch, the application's pauses left out.</summary>
    public double UnscaledNow { get; private set; }

    public long FrameCount { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>How far the frame has run past the last physics step, as a fraction of a step.</summary>
    public float StepFraction => (float)Math.Clamp((frameTime - StepTime) / Step, 0, 1);

    /// <summary>The frame rate that the game asks of the machine.</summary>
    public int TargetFrameRate { get; set; } = 60;

    private double StepTime => steps * (double)Step;

    internal void BeginFrame(float seconds)
    {
        UnscaledDelta = seconds;
        UnscaledNow += seconds;
        frameTime += seconds * Scale;
        FrameCount++;
    }

    internal bool BeginStep()
    {
        InStep = StepTime + Step <= frameTime;
        if (InStep)
            steps++;
        return InStep;
    }
}
