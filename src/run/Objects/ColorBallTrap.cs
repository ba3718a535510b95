namespace Tonelane.Run;

/// <summary>A row of balls across the road, one on each lane and each of another colour. One is the player's.</summary>
public sealed class ColorBallTrap : HintedObject
{
    /// <summary>The id of the design whose habits road balls have.</summary>
    private const int currBall = 1;

    private const float ExtraShadow = 0.2f;

    private readonly BallBasic[] balls = new BallBasic[4];
    private readonly Sprite[] shadows = new Sprite[4];

    public ColorBallTrap()
    {
        Node body = Add(new Node("Body") { LocalPosition = new(0, BallBasic.RestHeight, 0) });
        for (int i = 0; i < balls.Length; i++)
        {
            balls[i] = InfiniteRun.CreateBall(currBall, body).Named($"Ball_{i}");
            shadows[i] = InfiniteRun.CreateShadow(balls[i]);
        }
    }

    /// <summary>From left to right; on three lanes the last is hidden.</summary>
    public IReadOnlyList<BallBasic> Balls => balls;

    public ColorBallTrap Init()
    {
        for (int line = 0; line < balls.Length; line++)
        {
            balls[line].Active = Track.LaneOffset(line, point.isFourBall) is not null;
            balls[line].collider.Size = point.isFourBall ? new(2.5f, 1.4f, 1.4f) : new(2.5f, 1.8f, 1.8f);
            PutOnLane(balls[line], line);
        }
        return this;
    }

    /// <summary>Gives the ball on a lane the zone's first colour, and the others the rest from left to right.</summary>
    /// <remarks>
    /// A chart may name the fourth lane where the road has three. Its ball would be hidden and the row would have none
    /// to take, so the right lane holds the player's colour instead.
    /// </remarks>
    public ColorBallTrap SetLineColor(int line)
    {
        int real = line is >= 0 and < 4 ? Math.Min(line, point.isFourBall ? 3 : 2) : 0;
        for (int i = 0; i < balls.Length; i++)
            SetColor(i, point.listColor[i == real ? 0 : i < real ? i + 1 : i]);
        PointArrowAt(balls[real]);
        return this;
    }

    /// <summary>Shows one ball of the row, and its shadow, in a run colour.</summary>
    private void SetColor(int ball, Color color)
    {
        balls[ball].Show(color, PrefabSupport.Instance.sprBallF);
        shadows[ball].Color = color.WithAlpha(GSetting.ShadownAlpha + ExtraShadow);
    }
}
