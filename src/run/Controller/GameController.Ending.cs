namespace Tonelane.Run;

// The ways out of a run: a death, the finish gate, the end of a try-play.
public sealed partial class GameController
{
    private const float TryMusicFadeTime = 4;

    /// <summary>The results screen has been opened for this run.</summary>
    public bool isShowEndGame;
    public int continuePlayCount;

    /// <summary>The song's end has been reached.</summary>
    public bool isWin { get; private set; }

    /// <summary>A try-play has ended behind its popup, and the ball rolls on unharmed to its halt.</summary>
    public bool IsTryOver { get; private set; }

    /// <summary>The number of listed continue prices. A run has one continue fewer.</summary>
    private static int ContinueEntries => (RemoteCfg.GetString(RemoteKey.Continues) ?? "").Split('|').Length;

    /// <summary>After a death: a moment to see it, then the continue offer or the results.</summary>
    public void ShowEndGame()
    {
        EndAttempt();
        SuperpoweredSDK.Instance.SmoothStop(MusicFadeTime, true);
        attempt.After(GSetting.IsRelease ? 1 : 2, MayContinue() ? OfferContinue : OpenResults);
    }

    public void _ShowEndGame()
    {
        btnNextAction.Active = false;
        if ((isWin || Road.GetCurrSplineId() != 0) && continuePlayCount + 1 != ContinueEntries)
            OfferContinue();
        else
            OpenResults();
    }

    public void OnEndSong()
    {
        Log.Info("Win");
        isWin = true;
    }

    public void SetEndGamePoint(CSplinePoint point) =>
        (gateEndGame.Position, gateEndGame.Rotation, gateEndGame.Active) = (point.position, point.rotation, true);

    public void PlayEndGameEffect() => gateEndGame.Effect.Play();

    /// <summary>Fades to white and opens the results.</summary>
    public void FadeEndGame(float delay, float timer) => RunInAttempt(_FadeEndGame(delay, timer));

    public void CheckMisteryReward(float delay)
    {
        Log.Info("Mistery Count: " + misteryCount);
        if (delay == 0)
            OpenBoxes();
        else
            After(delay, OpenBoxes);

        void OpenBoxes()
        {
            if (misteryCount > 0)
                MisteryBoxReward.Instance?.Init();
        }
    }

    public void ShowEndTryMusicEvent()
    {
        GSetting.IsGodMode = IsTryOver = true;
        SuperpoweredSDK.Instance.SmoothStop(TryMusicFadeTime, false);
        UISupport.Instance.ShowPopup(UISupport.POPUP_NOTE_EVENT_TRY, 0);
    }

    private static void OfferContinue() => UISupport.Instance.ShowPopup(UISupport.POPUP_CONTINUE_PLAY, 0);

    private bool MayContinue()
    {
        if ((GSetting.IsDisableEndlessMode && isWin) || continuePlayCount + 1 >= ContinueEntries)
            return false;
        return RemoteCfg.GetBool(RemoteKey.ActiveDirectContinue)
            ? Road.positionTimer >= RemoteCfg.GetFloat(RemoteKey.MinTimeDirectContinue)
            : Road.GetCurrSplineId() != 0;
    }

    private void OpenResults()
    {
        isShowEndGame = true;
        EndGame.Instance?.Init();
    }

    private IEnumerator _FadeEndGame(float delay, float timer)
    {
        yield return Wait.Seconds(delay);
        (fadeEndGameEffect.Active, fadeEndGameEffect.Alpha) = (true, 0);
        yield return OverPlayTime(timer, t => fadeEndGameEffect.Alpha = t);
        EndAttempt();
        SuperpoweredSDK music = SuperpoweredSDK.Instance;
        if (music.IsPlaying() && music.GetVolume() != 0)
            music.SmoothStop(MusicFadeTime, true);
        OpenResults();
    }
}
