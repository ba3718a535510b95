namespace Tonelane.Run;

/// <summary>A pooled thing that stands where a record of the plan says, until the collector takes it back.</summary>
public abstract class RoadObject : Node
{
    /// <summary>What the collector touches; for a gate, the ball too.</summary>
    protected readonly BoxTrigger trigger;

    private readonly Text3D lbTimer = Looks.TimeLabel();

    protected RoadObject(BoxTrigger? trigger = null) => this.With(this.trigger = trigger ?? new(Vector3.One), lbTimer);

    public CSplinePoint point { get; private set; } = new();

    protected virtual bool ShowsTime => GSetting.IsShowTimeInRoad;

    /// <summary>A trigger that the ball cannot pass on either side or hop over.</summary>
    public static BoxTrigger AcrossRoad(float depth) => new(new(Track.Width + 2, 16, depth));

    public void StandAt(CSplinePoint record)
    {
        (point, Position, Rotation) = (record, record.position, record.rotation);
        lbTimer.Active = ShowsTime;
        if (lbTimer.Active)
            lbTimer.Text = record.timeAppear.ToString();
    }

    /// <summary>A lane that this stretch of road does not have leaves the part where it was.</summary>
    protected void PutOnLane(Node part, int line)
    {
        if (Track.LaneOffset(line, point.isFourBall) is { } x)
            part.LocalPosition = part.LocalPosition with { X = x };
    }
}
