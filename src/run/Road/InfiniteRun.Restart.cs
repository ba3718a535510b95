namespace Tonelane.Run;

// Puts the ball on the road for a first start, a replay or a continue.
public sealed partial class InfiniteRun
{
    // The seconds of road by which a continue steps back; less where a segment has only just begun.
    private const float StepBack = 0.5f;
    private const float ShortStepBack = 0.2f;

    /// <summary>The object that caused a death lies within this distance of it.</summary>
    private const float DeathReach = 5;

    /// <summary>How far into its segment a continue from the segment's start sets the ball down.</summary>
    private const float SegmentLeadIn = 15;

    public void Replay()
    {
        Clear(true);
        ResetValue();
        ball.Revive(false);
        PrepareData();
    }

    /// <summary>Readies the run again after a death. The music waits with the ball for the player's touch.</summary>
    public void ContinuePlay()
    {
        ball.Revive(true);
        Clear(false);
        if (RemoteCfg.GetBool(RemoteKey.ActiveDirectContinue))
            RestartNearDeath();
        else if (currSplineId > 0)
            RestartSegment();
        else
            RestartSong();
        SuperpoweredSDK.Instance.SetPosition(SongTime, true);
        game.PrepareGamePlayDone();
    }

    private void PrepareData()
    {
        Log.Info("initPos: " + Track.RunUp);
        game.GenerateNoteEvent();
        RestartSong();
        game.PrepareGamePlayDone();
    }

    private void RestartSong()
    {
        currSplineId = 0;
        Array.Clear(isSetRoadScores);
        ForgetColorSwitches();
        ball.SetColor(listStartColor[0]);
        RestartAt(Track.RunUp, spawnFrom: 0);
    }

    private void RestartSegment()
    {
        float distance = CurrSetting.StartDistance + SegmentLeadIn;
        ForgetColorSwitches();
        SwitchColor zone = ColorZoneAt(distance);
        if (ball.currColor != zone.Colors[0])
        {
            ball.SetColor(zone.Colors[0]);
            zone.isSwitched = true;
        }
        Log.Info("Set Score " + roadScores[currSplineId - 1]);
        game.SetScore(roadScores[currSplineId - 1]);
        RestartAt(distance, CurrSetting.StartDistance);
    }

    private void RestartNearDeath()
    {
        float death = currPosition;
        float back = death - StepBack * speedDefault;
        bool isNearLanding = ListSplineSettings.Skip(1)
            .Any(next => MathF.Abs(back - next.StartDistance) <= StepBack * speedDefault);
        float distance = isNearLanding ? death - ShortStepBack * speedDefault : back;
        RestartAt(MathF.Max(distance, MathF.Max(CurrSetting.StartDistance, Track.RunUp)), death - DeathReach);
    }

    /// <summary>Sets the clock and the runner to a distance on the current segment, and fills the road ahead.</summary>
    private void RestartAt(float distance, float spawnFrom)
    {
        (flight, IsEnding) = (null, false);
        Controller.Speed = speedDefault * SpeedFactor;
        currPosition = distance;
        clock = (distance - Track.RunUp) / (double)Controller.Speed;
        Controller.Place(CurrSpline, distance - CurrSetting.StartDistance);
        ball.Center();
        loadedObstascleId = listObstasclePos.FindLastIndex(point => point.distance < spawnFrom);
        LoadColorTrap();
    }

    private void ForgetColorSwitches() => listSwitchColor.ForEach(zone => zone.isSwitched = false);
}
