namespace Tonelane.Run;

// What the run shows over the road.
public sealed partial class GameController
{
    /// <summary>The word id for a ball that was passed untouched; the higher ones are praise.</summary>
    public const int MissWord = 0;

    private const int EarnsPerPraise = 4;
    private const float scoreStatusMin = 500;
    private const float scoreStatusMax = 650;
    private const float ScoreStatusRest = 600;
    private const float StatusPhaseTime = 0.3f;
    private const float ProgressLength = 430;
    private const float BannerAlpha = 0.8f;
    private const float BannerPhaseTime = 1;

    private static readonly string[] StatusWords =
    [
        "Miss", "Good", "Awesome", "Wonderful", "Marvellous", "Perfect", "Incredible", "Fantastic", "Amazing", "Outstanding",
        "Excellent", "Exciting", "Brilliant",
    ];

    private int countScoreStatus;

    public void UpdateProgress()
    {
        progressBarFill.FillAmount = Road.GetProgress();
        foreach (Image star in stars)
            star.Sprite = progressBarFill.FillAmount * ProgressLength >= star.LocalPosition.Y ? starReached : starAhead;
    }

    /// <param name="percent">From 0 at the foot of the progress bar to 1 at its top.</param>
    public void SetStarPosition(int id, float percent) => stars.ElementAtOrDefault(id)?.At(0, percent * ProgressLength);

    /// <summary>Shows every miss, and every fourth word of praise.</summary>
    public void ShowScoreStatus(int textId)
    {
        if (GSetting.IsForScreenRecord)
            return;
        if (textId != MissWord)
        {
            countScoreStatus = (countScoreStatus + 1) % EarnsPerPraise;
            if (countScoreStatus != 0)
                return;
        }
        if (StatusWords.ElementAtOrDefault(textId) is not { } word)
            return;
        lbScoreStatus.Text = LocalizationManager.GetString(word);
        Run(Tween.Over(3 * StatusPhaseTime, PoseScoreStatus));
    }

    public void ShowEndlessMode()
    {
        endlessModeLb.Text =
            $"{LocalizationManager.GetString("ENDLESS_MODE")} {LocalizationManager.GetString("ROUND")} {Road.currSpeedStep}";
        Run(_ShowEndlessMode());
    }

    // The whole pose is set in every frame, so that of two words that overlap in time the later is seen undisturbed.
    private void PoseScoreStatus(float progress)
    {
        float phase = progress * 3;
        (float height, float scale) = phase < 1
            ? (Maths.Lerp(scoreStatusMin, scoreStatusMax, phase), Maths.Lerp(0.7f, 1, phase))
            : (Maths.Lerp(scoreStatusMax, ScoreStatusRest, phase - 1), Maths.Lerp(1, 0.8f, phase - 1));
        lbScoreStatus.At(0, height).SetScale(progress < 1 ? scale : 0);
        lbScoreStatus.Alpha = Maths.Lerp(1, 0, phase - 2);
    }

    private IEnumerator _ShowEndlessMode()
    {
        endlessMode.Active = true;
        yield return Tween.Over(BannerPhaseTime, t => endlessMode.Opacity = BannerAlpha * t);
        yield return Tween.Over(BannerPhaseTime, t => endlessMode.Opacity = BannerAlpha * (1 - t));
        endlessMode.Active = false;
    }
}
