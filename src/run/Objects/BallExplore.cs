/*
 * Init plays the burst at the given place, and a coroutine then recycles the object.
 */
namespace Tonelane.Run;

/// <summary>The burst that is left where a ball was earned.</summary>
public sealed class BallExplore : RoadObject
{
    /// <summary>
    /// Outlasts the longest spray of the burst, 0.5 seconds, so recycling does not cut it short.
    /// </summary>
    private const float Lifetime = 4;
    private const float Opacity = 0.5f;

    private readonly Particles exploreEffect = Effects.Burst();

    public BallExplore() => Add(exploreEffect);

    protected override bool ShowsTime => false;

    public void Init(Vector3 localPos, Color color)
    {
        exploreEffect.LocalPosition = localPos;
        exploreEffect.Play(color.WithAlpha(Opacity));
        Run(AutoDestroy(Lifetime));
    }

    private IEnumerator AutoDestroy(float timer)
    {
        yield return Wait.Seconds(timer);
        this.Recycle();
    }
}
