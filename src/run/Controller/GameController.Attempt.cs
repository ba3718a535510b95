namespace Tonelane.Run;

// An attempt lasts from a start to a death, the finish or the end of a round. What it set going ends with it.
public sealed partial class GameController
{
    /// <summary>Owns the attempt's routines.</summary>
    private readonly Node attempt = new("Attempt");

    public Routine RunInAttempt(IEnumerator steps) => attempt.Run(steps);

    /// <summary>A <see cref="Tween.Over"/> that stands still whenever the run does.</summary>
    public IEnumerator OverPlayTime(float seconds, Action<float> apply)
    {
        for (IEnumerator tween = Tween.Over(seconds, apply); !isPlaying || tween.MoveNext();)
            yield return null;
    }

    /// <summary>Stops the ball where it is.</summary>
    public void Halt()
    {
        isPlaying = false;
        ball.StopRun();
        Road.StopRun();
    }

    public void EndAttempt()
    {
        Halt();
        attempt.StopRoutines();
        roundCover.Active = false;
    }

    public void BtnContinuePlay_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        ContinuePlay();
    }

    /// <summary>Goes on after a death, once the continue has been paid.</summary>
    public void ContinuePlay()
    {
        EndAttempt();
        combo = 0;
        if (++continuePlayCount >= ContinueEntries)
            OpenResults();
        else
            Road.ContinuePlay();
    }

    public void Replay()
    {
        AchievementData.Instance.SetCanShow(false);
        EndAttempt();
        (combo, comboMax, continuePlayCount) = (0, 0, 0);
        ResetValue();
        ResetObject();
        SuperpoweredSDK.Instance.SetPosition(0, true);
        misteryBox = [.. misteryBoxBackup];
        Road.Replay();
        EndGame.Instance?.showAdsCount = 0;
    }

    public void ResetValue()
    {
        SetScore(0);
        (totalGold, misteryCount, noteCount) = (0, 0, 0);
        goldBar.Value.Text = misteryBar.Value.Text = "0";
        isShowEndGame = isWin = IsTryOver = false;
        if (GSetting.IsRelease)
            GSetting.IsGodMode = false;
    }

    public void ResetObject()
    {
        Log.Info("ResetObject");
        fadeEndGameEffect.Active = goldBar.Active = misteryBar.Active = noteBar.Active = false;
        gateEndGame.IsCelebrating = false;
    }
}
