/*
 * Runs the timed part of an opening as coroutines. _ShowFirstStep resets the window, rolls the
 * prizes and offers either the preview or the opening button; _OpenNow plays the preview, and
 * _ShowSecondStep follows the grant. All of them share the step field, which they read again after
 * a wait because a click may have moved it on.
 */
namespace Tonelane.Economy;

// What the window shows before and after the grant.
public sealed partial class MisteryBoxReward
{
    private const float ShakeTime = 0.5f;
    private const float SecondShakeDelay = 1;
    /// <summary>
    /// Counted from the second shake, so ShowEarn takes 1 + 1.1 = 2.1 seconds before the lid opens.
    /// </summary>
    private const float LidDelay = 1.1f;

    private static bool HasPreview => RemoteCfg.GetBool(RemoteKey.PreviewMisteryBox);

    /// <summary>
    /// The prizes are multiplied by the box count at this moment, so clearing the boxes later does
    /// not change them. Preview, grant and reports all read this one roll.
    /// </summary>
    public void CalculateReward()
    {
        (first, second) = MisteryRoll.Roll(Dice, Boxes, NoteEventConfig.IsCollecting);
        firstCard.Show(first);
        secondCard.Show(second);
    }

    public void ShowSecondStep()
    {
        // Set before the routine starts, so that a repeated opening callback no longer finds
        // Rolled and cannot grant again.
        step = Step.Granted;
        btnCloseSub.Caption.ChangeKey("CLAIM");
        Run(_ShowSecondStep());
    }

    /// <summary>
    /// Does nothing in the other steps: if the player closes while the box still shakes after the
    /// grant, the step is Leaving and no button comes back.
    /// </summary>
    public void ShowButtonByStep()
    {
        if (step == Step.Rolled)
            btnOpenNowAds.Active = true;
        else if (step == Step.Granted)
            btnDoubleReward.Active = true;
    }

    private IEnumerator _ShowFirstStep()
    {
        btnOpenNow.Active = btnOpenNowAds.Active = btnDoubleReward.Active = false;
        btnCloseSub.Caption.ChangeKey("CONTINUE_DECLINE");
        boxAnimator.Shut();
        ShowPrizes(false);
        yield return null;

        CalculateReward();
        step = Step.Rolled;
        tranBoxNumber.Active = Boxes >= 2;
        lbBoxNumber.Text = $"{Boxes}";
        Log.Info("PreviewMisteryBox: " + HasPreview);
        btnOpenNow.Active = HasPreview;
        btnOpenNowAds.Active = !HasPreview;
        btnOpenNowAds.Caption.ChangeKey("OpenNow");
        // The video glyph shows only when BtnOpenNowAds_Click will really ask for a video.
        btnOpenNowAds.Icon.Active = RemoteCfg.GetBool(RemoteKey.AdsOpenMisteryBox);
    }

    private IEnumerator _OpenNow()
    {
        yield return ShowEarn();
        btnOpenNowAds.Caption.ChangeKey("CLAIM");
        ShowButtonByStep();
    }

    private IEnumerator _ShowSecondStep()
    {
        Report(AnalyticHelper.MisteryBoxOpen);
        ClearBoxes();
        if (RemoteCfg.GetBool(RemoteKey.DoubleMisteryBox))
        {
            // With the preview on, the shaking belongs to that button and is not played after the
            // grant.
            if (!HasPreview)
                yield return ShowEarn();
            ShowButtonByStep();
            yield break;
        }
        Reveal();
        yield return Wait.Seconds(FlightDelay);
        // The close button works during the wait; if it was used, Leave has already sent the icons
        // and must not send them twice.
        if (step != Step.Granted)
            yield break;
        Leave();
        EndGame.Instance?.CheckAchievement();
        After(CloseDelay, Close);
    }

    /// <summary>Shakes the box twice, and opens it.</summary>
    private IEnumerator ShowEarn()
    {
        UISupport.Instance.Shake(boxAnimator, ShakeTime);
        yield return Wait.Seconds(SecondShakeDelay);
        UISupport.Instance.Shake(boxAnimator, ShakeTime);
        yield return Wait.Seconds(LidDelay);
        SoundManager.instance.Play(SoundKey.MISTERY_OPEN);
        Reveal();
    }

    private void Reveal()
    {
        // The visible prizes serve as the mark that the box is open, so a grant after a preview
        // does not play the opening again.
        if (objEarn.Active)
            return;
        tranBoxNumber.Active = false;
        boxAnimator.Open();
        ShowPrizes(true);
        objEarn.Run(Animate.Scale(objEarn, 0.4f, 1, 0.2f));
    }

    private void ShowPrizes(bool isShown)
    {
        objEarn.Active = lbDescription2.Active = isShown;
        lbDescription1.Active = !isShown;
    }
}
