/*
 * Teaches a first-time player and holds the run while the finger is up. PrepareGamePlayDone calls
 * ShowTutorial, which fades the panel in; BtnGo_Click fades it out and gives the play button back.
 * ReleaseTouch must come before Resume, because it stores the music position that Resume goes back
 * to.
 */
namespace Tonelane.Run;

// The first run's help: a panel before it, and a pause whenever the finger is lifted.
public sealed partial class GameController
{
    private const float TutorialFadeTime = 0.5f;
    private const float TutorialDarkness = 0.6f;
    private const float TouchTipFadeTime = 0.75f;
    private const float TouchTipDarkness = 0.8f;

    private bool isLoadedTutorial;
    private bool isSendStartTutorial;
    private float musicTimer;

    public bool isShowTouchTip => objPause.Active;

    /// <summary>
    /// Also false while no EndGame exists.
    /// </summary>
    private static bool AreResultsShown => EndGame.Instance is { window.Active: true };

    private static bool IsTouchTipOn =>
        GSetting.IsFirstPlay && GSetting.IsActiveTouchTip && RemoteCfg.GetBool(RemoteKey.ActiveTouchTip) && !AreResultsShown;

    public void BtnGo_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        subTutorial.Active = true;
        btnPlay.Opacity = 1;
        tutorialTrans.Interactable = false;
        // The fade-in may still be running, and both fades set the same opacities.
        tutorialTrans.StopRoutines();
        tutorialTrans.Run(FadeOut());

        IEnumerator FadeOut()
        {
            yield return Tween.Over(TutorialFadeTime, t => SetTutorialAlpha(1 - t));
            tutorialTrans.Active = false;
        }
    }

    private void ShowTutorial()
    {
        isLoadedTutorial = true;
        AnalyticHelper.Tutorial();
        SetTutorialAlpha(0);
        // It would flash up between the loading screen and the panel, while no touch can start the run.
        btnPlay.Opacity = 0;
        tutorialTrans.After(TutorialFadeTime, () => tutorialTrans.Run(Tween.Over(TutorialFadeTime, SetTutorialAlpha)));
    }

    /// <summary>
    /// At alpha 0.5 the backdrop stands at 0.3, since its full strength is TutorialDarkness.
    /// </summary>
    private void SetTutorialAlpha(float alpha)
    {
        sprTutorial.Opacity = btnGo.Opacity = alpha;
        sprTutorialBg.Alpha = alpha * TutorialDarkness;
    }

    /// <summary>
    /// Reports at most once per controller, and only after this controller has shown the panel.
    /// </summary>
    private void ReportTutorialStart()
    {
        if (!GSetting.IsFirstPlay || !isLoadedTutorial || isSendStartTutorial)
            return;
        isSendStartTutorial = true;
        AnalyticHelper.Tutorial_Start();
    }

    private void ReleaseTouch()
    {
        isPlaying = false;
        // Read before the stop, while the music still stands where the run was left.
        musicTimer = SuperpoweredSDK.Instance.GetPosition();
        SuperpoweredSDK.Instance.SmoothStop(0, true);
        Road.StopRun();
        objPause.Active = true;
        aniPause.Fade(0, 1, TouchTipFadeTime);
        objPause.Run(Animate.Fade(objPause, 0, TouchTipDarkness, TouchTipFadeTime));
    }

    private void Resume()
    {
        objPause.Active = false;
        // Holds for the first frame only: unless the road is ending, _Play then sets the music by
        // the road's song time.
        SuperpoweredSDK.Instance.SetPosition(musicTimer, true);
        Play();
        AnalyticHelper.WrongTouchPlay();
    }
}
