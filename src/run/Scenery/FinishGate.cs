namespace Tonelane.Run;

/// <summary>The gate at the end of the road, with the celebration that the ball sets off as it comes near.</summary>
public sealed class FinishGate : Node
{
    public const string ApproachName = "EndGameEffectCollider";

    private const float ApproachDistance = 110;

    private readonly Node objEndGameEffect_1 = Effects.Celebration(-1).Hidden();
    private readonly Node objEndGameEffect_2 = Effects.Celebration(1).Hidden();

    public FinishGate()
    {
        Tag = Tags.EndGameObj;

        // The road may bend and climb between the approach and the gate.
        var approach = new Node(ApproachName) { LocalPosition = new(0, 0, -ApproachDistance) };
        this.With(
            new FinishLook(),
            Effect,
            objEndGameEffect_1,
            objEndGameEffect_2,
            RoadObject.AcrossRoad(depth: 2),
            approach.With(new BoxTrigger(new(2 * ApproachDistance, 2 * ApproachDistance, 2))));
    }

    public Particles Effect { get; } = Effects.Finish();

    public bool IsCelebrating
    {
        get => objEndGameEffect_1.Active;
        set => objEndGameEffect_1.Active = objEndGameEffect_2.Active = value;
    }
}
