namespace Tonelane.Run;

// The end of the song: a stop at the finish gate, or the next endless round.
public sealed partial class InfiniteRun
{
    private const float EndAfterLastNote = 0.5f;
    private const float MusicFadeTime = 2.5f;
    private const float PullBackTime = 2.75f;
    private const float SlowDownTime = 4;

    // Between rounds. These three are shortened by the round's speed.
    private const float RoundPullBackTime = 1.75f;
    private const float RoundCoverDelay = 2;
    private const float RoundSlowDownTime = 2.5f;

    private const float CoverFadeTime = 0.5f;
    private const float RoundBreakTime = 2;

    /// <summary>True from the song's end, while the runner slows down, until the ball is put on the road again.</summary>
    public bool IsEnding { get; private set; }

    /// <summary>True between two endless rounds.</summary>
    public bool isPrepareRound { get; private set; }

    private float EndMark => endPosition + EndAfterLastNote * speedDefault;

    private Image roundSupport => game.roundCover;

    private void EndSong()
    {
        IsEnding = true;
        game.OnEndSong();
        if (GSetting.IsDisableEndlessMode)
            EndRoad();
        else
            EndRoadWithEndlessMode();
    }

    private void EndRoad() => game.RunInAttempt(_EndRoad());

    private void EndRoadWithEndlessMode() => game.RunInAttempt(_EndRoadWithEndlessMode());

    private IEnumerator _EndRoad()
    {
        SuperpoweredSDK.Instance.SmoothStop(MusicFadeTime, true);
        game.CameraEndGame(PullBackTime);
        yield return SlowDown(SlowDownTime);
    }

    private IEnumerator _EndRoadWithEndlessMode()
    {
        float sec = speedDefault / Controller.Speed;
        Log.Info("Rate - " + sec);
        SuperpoweredSDK.Instance.SmoothStop(sec, true);
        game.CameraEndGame(sec * RoundPullBackTime);
        game.RunInAttempt(_NextRound(sec * RoundCoverDelay));
        yield return SlowDown(sec * RoundSlowDownTime);
        NextRound();
    }

    private IEnumerator SlowDown(float timer)
    {
        float speed = Controller.Speed;
        return game.OverPlayTime(timer, t => Controller.Speed = speed * (1 - t));
    }

    private IEnumerator _NextRound(float timer)
    {
        yield return game.OverPlayTime(timer, _ => { });
        (roundSupport.Active, roundSupport.Alpha) = (true, 0);
        yield return game.OverPlayTime(CoverFadeTime, t => roundSupport.Alpha = t);
    }

    private void NextRound()
    {
        isPrepareRound = true;
        float covered = roundSupport.Active ? roundSupport.Alpha : 0;
        game.EndAttempt();
        Run(InitNextRound(covered));
    }

    /// <param name="covered">How far the cover had faded in when the round ended.</param>
    private IEnumerator InitNextRound(float covered)
    {
        // In the faster rounds the cover's fade outlasts the slow-down; the break carries it on at its own pace.
        (roundSupport.Active, roundSupport.Alpha) = (true, covered);
        roundSupport.Run(Tween.Over((1 - covered) * CoverFadeTime, t => roundSupport.Alpha = Maths.Lerp(covered, 1, t)));
        currSpeedStep++;
        game.ResetObject();
        game.ShowEndlessMode();
        Clear(true);
        RestartSong();
        yield return Wait.Seconds(RoundBreakTime);

        SuperpoweredSDK.Instance.SetSpeed(SpeedFactor);
        SuperpoweredSDK.Instance.SetPosition(0, true);
        game.SetupMainCamera();
        yield return Tween.Over(CoverFadeTime, t => roundSupport.Alpha = 1 - t);
        roundSupport.Active = false;
        game.Play();
        isPrepareRound = false;
    }
}
