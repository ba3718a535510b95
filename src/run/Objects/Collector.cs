namespace Tonelane.Run;

/// <summary>Follows the ball out of the camera's sight and returns what it has passed to the pools.</summary>
public sealed class Collector : Node
{
    private const float Gap = 30;

    /// <summary>Large enough to sweep the end of a ramp from the top of the jump.</summary>
    private static readonly Vector3 Size = new(200, 200, 100);

    public Collector()
    {
        LocalPosition = new Vector3(0, 0, -Gap - Size.Z / 2);
        Add(new BoxTrigger(Size) { Touched = Collect });
    }

    private static void Collect(Node other)
    {
        InfiniteRun road = Sole<InfiniteRun>.Required;
        IList? live = other.Tag switch
        {
            Tags.ColorGate => road.allColorGates,
            Tags.WhiteGate => road.allWhiteGates,
            Tags.ColorTrap => road.allColorTraps,
            Tags.StaticBall => road.allStaticBallTraps,
            Tags.MoveBall => road.allMoveBallTraps,
            Tags.GoldItem => road.allGoldItems,
            Tags.MisteryBox => road.allMisteryBoxs,
            Tags.BallExplore => road.allBallExplores,
            _ => null,
        };
        if (live is not null && other is RoadObject)
        {
            live.Remove(other);
            other.Recycle();
        }
        else if (other.Tag == Tags.NoteEvent)
        {
            other.Destroy();
        }
    }
}
