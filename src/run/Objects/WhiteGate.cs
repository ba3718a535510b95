namespace Tonelane.Run;

/// <summary>A gate that makes the ball hop and leaves its colour alone.</summary>
public sealed class WhiteGate : RoadObject
{
    /// <summary>The seconds by which the hop comes early.</summary>
    private const float Lead = 0.05f;

    public WhiteGate()
        : base(AcrossRoad(ColorGate.TriggerDepth)) => Add(new GateLook());

    public WhiteGate Init()
    {
        trigger.LocalPosition = new Vector3(0, 0, -Lead * Sole<RunnerController>.Required.Speed);
        return this;
    }
}
