/*
 * Carries a set of collected boxes from the results screen to payment, guarded by the step field.
 * Init starts the roll; the player then opens the boxes, by video or directly, and
 * OnMisteryOpenAdsDone grants the prizes. After that the player either leaves with them or doubles
 * them through a second video, which FinishDoubleReward concludes. Grant pays the balances at
 * once, while Leave only sends the flying icons.
 */
namespace Tonelane.Economy;

/// <summary>Opens the boxes that a run collected, over the results, and then lets the results go on.</summary>
public sealed partial class MisteryBoxReward : SettingUI
{
    private const string IncomeSource = "mistery";
    private const int DoubledIcons = 3;
    private const float FlightDelay = 0.5f;
    private const float CloseDelay = 1;

    /// <summary>A video was watched for these boxes, so the results show no interstitial.</summary>
    public bool isRewardMisteryBoxAds;

    private Step step = Step.Finished;
    /// <summary>
    /// Both prizes keep the rolled amounts until the next roll; doubling works on copies.
    /// </summary>
    private Prize first;
    private Prize second;

    /// <summary>
    /// The common shape of the analytics calls, which lets Report fill in the same arguments for
    /// each event.
    /// </summary>
    private delegate void BoxEvent(Song song, float progress, string gift1, int quant1, string gift2, int quant2);

    // The steps only go forward, which is what keeps a box from paying, or finishing the results, twice.
    private enum Step { Opened, Rolled, Granted, Doubled, Leaving, Finished }

    public static MisteryBoxReward? Instance => Sole<MisteryBoxReward>.Current;

    public Currency earnType1 => first.Currency;

    /// <summary>Already multiplied by the number of boxes.</summary>
    public int earnValue1 => first.Amount;

    public Currency earnType2 => second.Currency;

    public int earnValue2 => second.Amount;

    /// <summary>The prizes are granted, so that closing collects them.</summary>
    public bool isClaimFinish => step is Step.Granted or Step.Doubled or Step.Leaving;

    private static int Boxes => GameController.Instance?.misteryCount ?? 0;

    private static float Progress => InfiniteRun.Instance?.GetProgress() ?? 0;

    public void Init()
    {
        // Routines left from an earlier opening would otherwise go on changing the step and the
        // buttons of this one.
        StopRoutines();
        isRewardMisteryBoxAds = false;
        // The window opens only over active results. Without them the boxes are dropped unopened.
        if (EndGame.Instance is not { window.Active: true })
        {
            ClearBoxes();
            return;
        }
        // The one place where the step goes back, so a new set of boxes can be paid.
        step = Step.Opened;
        // Leave hid this button at the end of the previous opening.
        btnCloseSub.Active = true;
        Run(_ShowFirstStep());
        if (GSetting.SelectedSong is { } song)
            AnalyticHelper.MisteryBoxPrompt(song, Progress);
        ShowUI();
    }

    /// <summary>The preview: shows the prizes without granting them.</summary>
    public void BtnOpenNow_Click()
    {
        Report(AnalyticHelper.MisteryBoxPreview);
        btnOpenNow.Active = false;
        Run(_OpenNow());
    }

    public void BtnOpenNowAds_Click()
    {
        // Without the video the same callback is called directly, so both ways pass the same check
        // and grant alike.
        if (RemoteCfg.GetBool(RemoteKey.AdsOpenMisteryBox))
            AdsManager.instance.ShowRewardAds(VIDEOREWARD.MISTERY_OPEN);
        else
            OnMisteryOpenAdsDone();
    }

    public void OnMisteryOpenAdsDone()
    {
        // Ignores a callback that comes before the roll, after the grant or once the window was
        // closed.
        if (step != Step.Rolled)
            return;
        Grant();
        AchievementData.Add(AchievementType.OPEN_MYSTERY);
        btnOpenNowAds.Active = false;
        ShowSecondStep();
    }

    public void BtnDoubleReward_Click() => AdsManager.instance.ShowRewardAds(VIDEOREWARD.MISTERY_X2);

    public void OnMisteryX2AdsDone()
    {
        if (step != Step.Granted)
            return;
        // Moved on before paying, so a repeated callback is refused.
        step = Step.Doubled;
        Report(AnalyticHelper.MisteryBoxDouble);
        // Pays the rolled amounts a second time instead of a doubled prize: a roll of 50 gave 50
        // at opening and gives 50 here, and the popup announces 100.
        Grant();
        first.Times(2).Announce(DoubledIcons, second.Times(2), DoubledIcons);
    }

    public void FinishDoubleReward()
    {
        if (step == Step.Doubled)
            Finish();
    }

    /// <summary>Closing a box that has not been granted forfeits it.</summary>
    public void BtnCloseSub_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        // Compares by the declared order of Step, so a reordered enum would change who forfeits.
        // From Doubled onward a click only plays its sound.
        if (step < Step.Granted)
        {
            Finish();
        }
        else if (step == Step.Granted)
        {
            Leave();
            Run(DelayClose());
        }
    }

    protected override void OnCreate()
    {
        Sole.Claim(this);
        SettingWindow();
        aniFade?.Exclude(background!);
        btnOpenNow.Clicked += BtnOpenNow_Click;
        btnOpenNowAds.Clicked += BtnOpenNowAds_Click;
        btnDoubleReward.Clicked += BtnDoubleReward_Click;
        btnCloseSub.Clicked += BtnCloseSub_Click;
    }

    /// <summary>
    /// Once the count is 0 this adds 0, so Finish can call it after the second step already has.
    /// </summary>
    private static void ClearBoxes() => GameController.Instance?.AddMistery(-Boxes);

    /// <summary>
    /// Notes bypass Credit: they count toward the note achievement, and their income is reported
    /// here by hand. For the others Credit leaves the header to flying icons, which Leave or the
    /// reward popup then sends.
    /// </summary>
    private static void SetEarn(Prize prize)
    {
        if (prize.Currency != Currency.NOTE)
        {
            prize.Credit(IncomeSource);
            return;
        }
        AchievementData.Add(AchievementType.NOTE_EVENT, prize.Amount);
        AnalyticHelper.Currency_Income(Currency.NOTE, IncomeSource, prize.Amount);
    }

    private void Grant()
    {
        SetEarn(first);
        SetEarn(second);
    }

    /// <summary>
    /// Does not close the window; each caller does so after a delay that leaves the icons time to
    /// fly.
    /// </summary>
    private void Leave()
    {
        step = Step.Leaving;
        btnDoubleReward.Active = btnCloseSub.Active = false;
        first.FlyFrom(firstCard.Icon);
        second.FlyFrom(secondCard.Icon);
    }

    private IEnumerator DelayClose()
    {
        yield return Wait.Seconds(CloseDelay);
        Finish();
    }

    private void Finish()
    {
        step = Step.Finished;
        StopRoutines();
        ClearBoxes();
        EndGame.Instance?.CheckAchievement();
        Close();
    }

    /// <summary>
    /// Sends nothing without a selected song. The amounts are the rolled ones, also in the doubling
    /// event.
    /// </summary>
    private void Report(BoxEvent send)
    {
        if (GSetting.SelectedSong is { } song)
            send(song, Progress, $"{first.Currency}", first.Amount, $"{second.Currency}", second.Amount);
    }
}
