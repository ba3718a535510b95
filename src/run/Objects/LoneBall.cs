namespace Tonelane.Run;

/// <summary>A single ball on the road: a real one in the player's colour, to be earned, or a fake one, to be avoided.</summary>
public abstract class LoneBall : HintedObject
{
    /// <summary>The id of the design whose habits road balls have, whichever pictures they show.</summary>
    protected const int currBall = 1;

    /// <summary>Far enough behind the ball that the player's has left it before it counts as missed.</summary>
    private const float TrackerDistance = 4;

    public readonly BallBasic ball = PrefabSupport.Instance.ballPrefab.Copy().Named("Ball");
    public readonly Sprite shadow = Looks.Shadow();
    public bool isEarn;

    protected LoneBall(string trackerTag, Vector3 triggerSize)
    {
        (ball.Tag, ball.collider.Size) = (Tags.ColorBall, triggerSize);
        ball.SetLocalY(BallBasic.RestHeight);
        var tracker = new Node("MissTracker") { Tag = trackerTag, LocalPosition = new(0, 0, TrackerDistance) };
        this.With(ball, shadow, tracker.With(AcrossRoad(depth: 1)));
    }

    public bool isFakeBall { get; private set; }

    public Color currColor { get; private set; }

    protected abstract List<Texture?> FlatPictures { get; }

    public LoneBall Init(int line, bool fakeBall)
    {
        (isFakeBall, isEarn, ball.Active, shadow.Active) = (fakeBall, false, true, true);
        PutOnLane(ball, line);
        FollowBall();
        Color real = point.listColor[0];
        currColor = fakeBall ? GSetting.Colors.First(color => color != real) : real;
        ball.Show(currColor, FlatPictures);
        shadow.Color = currColor.WithAlpha(GSetting.ShadownAlpha);
        return this;
    }

    protected void FollowBall()
    {
        shadow.LocalPosition = shadow.LocalPosition with { X = ball.LocalPosition.X };
        PointArrowAt(ball);
    }
}
