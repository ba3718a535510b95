namespace Tonelane.Tests;

/// <summary>A player who sees what is on the road and answers with the pointer alone, no faster than a hand.</summary>
public sealed class Pilot
{
    /// <summary>In road units a second: a little more than the screen's width.</summary>
    private const float HandSpeed = 30;
    private const float FingerHeight = 260;

    /// <summary>An object is behind the ball once the ball's centre is this far past it.</summary>
    private const float Clearance = 2.1f;
    private const float Berth = 3;

    /// <summary>Where the finger is sending the ball.</summary>
    private float aim;

    /// <summary>Steers into the next ball of a wrong colour.</summary>
    public bool IsReckless { get; set; }

    /// <summary>When set, the ball is held at this place across the road whatever comes.</summary>
    public float? Holds { get; set; }

    public Vector2 Finger =>
        new(Screen.Width / 2f + aim * Screen.Width / RemoteCfg.GetFloat(RemoteKey.FingerSpeed), FingerHeight);

    /// <summary>Call it before each frame. It also makes the touch that starts a run that is waiting.</summary>
    public void Act(float seconds)
    {
        if (GameController.Instance is not { } game || InfiniteRun.Instance is not { } road)
            return;
        if (game.isPlaying && Input.IsDown)
            aim += Math.Clamp((Holds ?? Target(road)) - aim, -HandSpeed * seconds, HandSpeed * seconds);
        else
            aim = game.ball.LocalPosition.X;

        bool wantsTouch = game.btnPlay.Active || game.isPlaying || game.isShowTouchTip;
        if (!Input.IsDown && wantsTouch)
            Input.Press(Finger);
        else if (Input.IsDown && game.btnPlay.Active)
            Input.Release(Finger);
        else if (Input.IsDown)
            Input.Move(Finger);
    }

    /// <summary>Where a single ball will be when the player's reaches it.</summary>
    private static float Meeting(LoneBall lone, InfiniteRun road)
    {
        float x = lone.ball.LocalPosition.X;
        if (lone is not MoveBall moving)
            return x;
        float way = MathF.Max(0, lone.point.distance - road.currPosition) / road.Controller.Speed * GSetting.RunColorTrapSpeed;
        float phase = ((moving.isMoveRight ? x : 2 * MoveBall.Swing - x) + MoveBall.Swing + way) % (4 * MoveBall.Swing);
        return MoveBall.Swing - MathF.Abs(phase - 2 * MoveBall.Swing);
    }

    private float Target(InfiniteRun road)
    {
        RoadObject? next = null;
        Consider(road.allColorTraps);
        Consider(road.allStaticBallTraps);
        Consider(road.allMoveBallTraps);
        Consider(road.allGoldItems);
        Consider(road.allMisteryBoxs);
        return next switch
        {
            ColorBallTrap row when IsReckless => row.Balls[Math.Abs(row.point.line - 1)].LocalPosition.X,
            ColorBallTrap row => row.Balls.FirstOrDefault(ball => ball.Active && IsOwnColour(ball))?.LocalPosition.X ?? aim,
            LoneBall lone when IsWanted(lone) => Meeting(lone, road),
            LoneBall lone => Dodge(Meeting(lone, road)),
            GoldItem gold => gold.goldTrans.LocalPosition.X,
            MisteryBox => 0,
            _ => aim,
        };

        void Consider<T>(List<T> objects)
            where T : RoadObject
        {
            foreach (T candidate in objects)
            {
                (float distance, float nearest) = (candidate.point.distance, next?.point.distance ?? float.MaxValue);
                bool isFirst = distance < nearest || (distance == nearest && IsWanted(candidate));
                if (isFirst && distance + Clearance > road.currPosition)
                    next = candidate;
            }
        }
    }

    private static bool IsOwnColour(BallBasic ball) =>
        GSetting.ListColor[ball.PaletteIndex] == BallController.Instance?.currColor;

    private bool IsWanted(RoadObject candidate) => candidate is LoneBall lone ? lone.isFakeBall == IsReckless : !IsReckless;

    private float Dodge(float x)
    {
        if (MathF.Abs(aim - x) >= Berth)
            return aim;
        float side = aim >= x ? Berth : -Berth;
        return MathF.Abs(x + side) <= GameController.SideLimit ? x + side : x - side;
    }
}
