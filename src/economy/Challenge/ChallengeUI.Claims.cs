namespace Tonelane.Economy;

// A claim is credited and stored in one go, so that leaving or quitting loses nothing. Only its show is spread over time.
public sealed partial class ChallengeUI
{
    private const string IncomeSource = "challenge";
    private const float PayoutInterval = 0.75f;

    /// <summary>How many prizes the reward popup has room for.</summary>
    private const int PopupSlots = 2;

    private Routine? closing;
    private int payoutsToShow;

    public void BtnClaim_Click()
    {
        AnalyticHelper.Button_Click("challenge_claim");
        EarnRewards();
        MarkPaid();

        // The start button appears under the pointer, where a double click would spend a life.
        btnStartNow.Interactable = false;
        After(PayoutInterval, () => btnStartNow.Interactable = true);
    }

    public void BtnDoubleRewards_Click()
    {
        AnalyticHelper.Button_Click("challenge_double");
        AdsManager.instance.ShowRewardAds(VIDEOREWARD.X2_CHALLENGE);
    }

    public void OnDoubleRewardsAdsDone()
    {
        AnalyticHelper.ChallengeDoubleClick();
        EarnRewardsDouble(2);
        MarkPaid();
    }

    // Icons that never left would have brought the header up to date.
    protected override void OnDestroy()
    {
        if (payoutsToShow > 0)
            Sole<UISupport>.Current?.ShowCurrency();
    }

    private void EarnRewards()
    {
        int[] unpaid = challenge.UnpaidCaps;
        foreach ((int order, int cap) in unpaid.Index())
        {
            Prize[] prizes = ChallengePrizes.Of(cap);
            foreach (Prize prize in prizes)
                SetEarn(prize.Currency, prize.Amount);
            payoutsToShow++;
            Run(_EarnRewards(cap, prizes, PayoutInterval * order));
        }
        if (challenge.Cap < Challenge.CapCount)
            closing = DelayClose(PayoutInterval * (unpaid.Length + 1));
    }

    /// <summary>Shows prizes that have already been credited.</summary>
    private IEnumerator _EarnRewards(int cap, Prize[] prizes, float delay)
    {
        yield return Wait.Seconds(delay);
        payoutsToShow--;
        SoundManager.instance.Play(SoundKey.BUY);
        if (cap < ChallengePrizes.LastCap)
            prizes[0].FlyFrom(caps[cap].Status);
        else if (prizes.Length > 0)
            prizes[0].Announce(3, prizes.ElementAtOrDefault(1), 2);
    }

    private void EarnRewardsDouble(int multi)
    {
        Prize[] prizes = [.. ChallengePrizes.Merged(challenge).Select(prize => prize.Times(multi))];
        // A prize that the popup has no room for flies no icon, so it goes to the header at once, before the others.
        foreach (Prize prize in prizes.Skip(PopupSlots))
            SetEarn(prize.Currency, prize.Amount, willFly: false);
        foreach (Prize prize in prizes.Take(PopupSlots))
            SetEarn(prize.Currency, prize.Amount);
        if (prizes.Length > 0)
            prizes[0].Announce(2, prizes.ElementAtOrDefault(1), 2);
    }

    /// <summary>Adds to a balance of the wallet and reports the income; what is no balance is not credited.</summary>
    /// <param name="willFly">Leaves the header to the flying icons, which the caller must then send.</param>
    public static void SetEarn(Currency currency, int value, bool willFly = true) =>
        new Prize(currency, value).Credit(IncomeSource, willFly);

    /// <summary>Closes after a claim, leaving the snow as it is.</summary>
    private Routine DelayClose(float delay) => After(delay, Close);

    private void MarkPaid()
    {
        challenge.Earn = challenge.Cap;
        PlayerData.Instance.SaveChallenged();
        LoadData();
    }
}
