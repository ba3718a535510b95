namespace Tonelane.Run;

/// <summary>Carries the ball, the camera and the collector along the road.</summary>
public sealed class RunnerController : SplineFollower
{
    public RunnerController() => IsInterpolated = true;

    public static RunnerController? Instance => Sole<RunnerController>.Current;

    protected override void OnCreate() => Sole.Claim(this);

    protected override void OnFrame()
    {
        // The run clock advances the runner, in physics steps, so that the two never part.
    }
}
