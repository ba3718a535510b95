namespace Tonelane.Run;

/// <summary>A ball that rolls from side to side of the road.</summary>
public sealed class MoveBall : LoneBall
{
    /// <summary>It turns back this far from the road's centre line.</summary>
    public const float Swing = 4;

    private const float RollSpeed = 200;

    private readonly RotateObject? rotateObj;

    public MoveBall()
        : base(Tags.MissMoveTracker, new(1.4f, 1.4f, 2.5f))
    {
        ball.IsInterpolated = shadow.IsInterpolated = true;
        if (!GSetting.SpecialBalls.Contains(currBall))
            rotateObj = ball.body.Add(new RotateObject { rotateSpeed = RollSpeed });
    }

    /// <summary>Kept in the pool, so a reused ball sets out the way it last went.</summary>
    public bool isMoveRight { get; private set; } = true;

    protected override List<Texture?> FlatPictures => PrefabSupport.Instance.sprBallL;

    // In physics steps, so that where the player meets it does not depend on the frame rate.
    protected override void OnStep()
    {
        ball.LocalPosition += Vector3.UnitX * ((isMoveRight ? 1 : -1) * GSetting.RunColorTrapSpeed * Time.Delta);
        FollowBall();
        if (isMoveRight ? ball.LocalPosition.X < Swing : ball.LocalPosition.X > -Swing)
            return;
        isMoveRight = !isMoveRight;
        rotateObj?.rotateType = isMoveRight ? RotateType.RIGHT : RotateType.LEFT;
    }
}
