/*
 * Carries the ball from the end of one spline to the start of the next. CrossGaps runs in each
 * physics step of play, once currPosition is set. Passing a segment's end saves the score, moves
 * currSplineId on and creates the flight, which is then stepped until the road distance reaches
 * the next segment and Land puts the ball back on the road.
 */
namespace Tonelane.Run;

// The flight over the gap between two segments.
public sealed partial class InfiniteRun
{
    private const float JumpHeight = 25;

    /// <summary>The run's score when it left the first and the second segment.</summary>
    private readonly int[] roadScores = new int[Track.SegmentCount - 1];
    private readonly bool[] isSetRoadScores = new bool[Track.SegmentCount - 1];

    /// <summary>Stepped by the run clock and not by frames, so a pause holds the ball in the air.</summary>
    private IEnumerator? flight;

    public bool isJumping => flight is not null;

    private void CrossGaps()
    {
        // A set flag also marks the gap as crossed, so it stays set for the segments behind the
        // ball until RestartSong clears it.
        for (int segment = 0; segment < roadScores.Length && !isJumping; segment++)
        {
            if (isSetRoadScores[segment] || currPosition <= ListSplineSettings[segment].EndDistance)
                continue;
            (roadScores[segment], isSetRoadScores[segment]) = (game.totalScore, true);
            SwitchSpline();
        }
        if (flight?.MoveNext() == false)
            Land();
    }

    private void SwitchSpline()
    {
        // Read before currSplineId moves on, since CurrSetting means the landing segment after
        // that.
        float timer = CurrSetting.JumpTime / SpeedFactor;
        Log.Info("animationTimer " + timer);
        Controller.Stop();
        Vector3 start = CurrSpline.ControlPoints[^2];
        currSplineId = ListSplines.IndexOf(GetNextSpline(CurrSpline));
        flight = Jump(start, CurrSpline.ControlPoints[0], JumpHeight, timer);
    }

    private IEnumerator Jump(Vector3 startPos, Vector3 endPos, float height, float timer)
    {
        Log.Info("Jump Timer: " + timer);
        Quaternion startRotation = Controller.LocalRotation;
        Quaternion endRotation = GetStartPoint(CurrSpline).rotation;
        ball.Jump();
        while (currPosition < CurrSetting.StartDistance)
        {
            // Speed times timer is the length of the gap in every round: at a factor of 1.25 it is
            // 100 × 0.8 = 80 units, so 20 units before the landing t is 0.75.
            float t = 1 - (CurrSetting.StartDistance - currPosition) / (Controller.Speed * timer);
            Controller.LocalPosition = MathParabola.Parabola(startPos, endPos, height, t);
            Controller.LocalRotation = Quaternion.Slerp(startRotation, endRotation, t);
            yield return null;
        }
    }

    private void Land()
    {
        flight = null;
        ball.StopJump();
        // What the last step overshot is kept as distance on the new segment, so the ball stays
        // level with the clock.
        Controller.Place(CurrSpline, currPosition - CurrSetting.StartDistance);
        if (IsEventTry())
            game.Halt();
        else
            Controller.Play();
    }
}
