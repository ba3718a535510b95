/*
 * Runs the offer from Init to its outcome. Init applies the remote settings, picks the ways to pay
 * and starts the countdown, which OnStep takes down. Paying, by a video that ends in OnAdsDone or
 * by diamonds, leads to Revive, which closes the popup and has the game controller continue the
 * run after a wait. Declining, or a countdown that reaches zero, leads to the results. The two
 * public flags hold the countdown, and IsClosing keeps a late click or reward from adding a second
 * outcome.
 */
namespace Tonelane.Screens;

/// <summary>The offer to revive a run for diamonds or a video, against a countdown. One offer has one outcome.</summary>
public sealed partial class ContinuePlay : PopupUI
{
    private const float NoThanksFadeTime = 0.5f;
    private const float NoThanksAlpha = 0.3f;

    /// <summary>Holds the countdown while the diamond shop is open.</summary>
    public bool isShowNotice;

    /// <summary>Holds the countdown while a choice is carried out.</summary>
    public bool isContinueClick;

    /// <summary>
    /// Whole seconds left; at 0 the offer can no longer be accepted. Of the two timers below, the
    /// first measures the current second and the second the time since the last reset, which drives
    /// the ring.
    /// </summary>
    private int countTime;
    private float timer;
    private float totalTimer;
    private int continuePrice;

    public static ContinuePlay? instance => Sole<ContinuePlay>.Current;

    private static int WaitTime => RemoteCfg.GetInt(RemoteKey.ContinueWaitTime);

    /// <summary>
    /// A missing game controller also passes this test; the diamond button handles that case itself
    /// by going to the home scene.
    /// </summary>
    private bool CanAccept => !IsClosing && countTime != 0 && GameController.Instance is not { isShowEndGame: true };

    /// <summary>
    /// Needs a running game, and is meant for one call per popup, since a second would attach the
    /// click handlers twice.
    /// </summary>
    public void Init()
    {
        Sole.Claim(this);
        SettingWindow();
        ApplyBackground(RemoteCfg.GetBool(RemoteKey.FullScreenContinueBG));
        ApplyStyle(RemoteCfg.GetInt(RemoteKey.ContinueStyle));
        btnAds.Clicked += BtnAds_Click;
        btnDiamond.Clicked += BtnDiamon_Click;
        btnNothanks.Clicked += BtnNoThanks_Click;
        Run(AutoShowNoThanks());

        // The revives already used pick the price from a list split by bars: with "10|20|40" and 1
        // used, the price is 20. Past the end of the list nothing parses and the price becomes 0.
        int used = GameController.Instance!.continuePlayCount;
        // A price that cannot be read leaves the video as the only way to pay.
        bool hasPrice = int.TryParse(
            RemoteCfg.GetString(RemoteKey.Continues)?.Split('|').ElementAtOrDefault(used), out continuePrice);
        btnDiamond.Caption.ShowLiteral($"x{continuePrice}");
        (btnAds.Active, btnDiamond.Active) = hasPrice ? ChooseButtons(used) : (true, false);
        ResetCountdown();
        ShowPopup();
    }

    public void BtnAds_Click()
    {
        Feedback.Click("game_continue_ads");
        if (!CanAccept)
            return;
        isContinueClick = true;
        ResetCountdown();
        AdsManager.instance.ShowRewardAds(VIDEOREWARD.CONTINUE);
    }

    public void OnAdsDone()
    {
        if (IsClosing)
            return;
        EndGame.Instance?.showAdsCount += 1;
        Revive();
    }

    public void BtnDiamon_Click()
    {
        Feedback.Buy("game_continue_diamond");
        if (!CanAccept)
            return;
        if (GameController.Instance is null)
        {
            SubClose();
            UISupport.Instance.LoadLevel(UISupport.SCENE_HOME);
        }
        else if (PlayerData.Instance.Diamond < continuePrice)
        {
            // Too few diamonds: the offer is held and hidden behind the shop, not closed, so
            // ShowWindow can bring it back.
            isShowNotice = true;
            PremiumShop.Instance.Init(ShopType.NONE, Currency.DIAMOND);
            HideWindow();
        }
        else
        {
            Wallet.Diamond.Add(-continuePrice);
            Revive();
        }
    }

    public void BtnNoThanks_Click()
    {
        if (IsClosing || GameController.Instance is not { } game || EndGame.Instance is not { } results)
            return;
        SubClose();
        game.isShowEndGame = true;
        results.Init();
    }

    public void HideWindow()
    {
        ResetCountdown();
        window.Active = false;
    }

    public void ShowWindow(float sec) => After(sec, () => window.Active = true);

    public void SubClose()
    {
        // Stops OnStep, so that the countdown cannot run out and decline the offer while the popup
        // is closing.
        isContinueClick = true;
        btnAds.Active = objStyle.Active = false;
        Close();
    }

    protected override void OnStep()
    {
        if (countTime <= 0 || isShowNotice || isContinueClick)
            return;
        timer += Time.Delta;
        totalTimer += Time.Delta;
        circle.FillAmount = totalTimer / WaitTime;
        if (timer < 1)
            return;
        // Restarts from zero, so one step takes at most one second off the count, however long it
        // was.
        timer = 0;
        lbCountDown.Text = $"{--countTime}";
        if (countTime == 0)
            BtnNoThanks_Click();
    }

    private (bool Video, bool Diamond) ChooseButtons(int used)
    {
        if (RemoteCfg.GetBool(RemoteKey.ShowContinueWithoutDiamond))
            return (true, false);
        // The setting counts offers from 1 and used from 0: with 3, the offers at 0 and 1 used
        // pass on, and from 2 used only diamonds are taken.
        if (used >= RemoteCfg.GetInt(RemoteKey.StartShowContinueOnlyDiamond) - 1)
            return (false, true);
        return (true, continuePrice != 0 && !RemoteCfg.GetBool(RemoteKey.ActiveShowContinueOnlyAdsBeforeShowContinueOnlyDiamond));
    }

    private void ResetCountdown()
    {
        (countTime, timer, totalTimer) = (WaitTime, 0, 0);
        lbCountDown.Text = $"{countTime}";
    }

    private IEnumerator AutoShowNoThanks()
    {
        yield return Wait.Seconds(RemoteCfg.GetFloat(RemoteKey.DelayShowNothanks));
        btnNothanks.Active = true;
        yield return Animate.Fade(lbNoThanks, 0, NoThanksAlpha, NoThanksFadeTime);
    }

    private void Revive()
    {
        SubClose();
        // The popup is gone before the wait is over, so the run does the waiting.
        if (GameController.Instance is { } game)
            game.Run(_ContinuePlay(game));
    }

    private IEnumerator _ContinuePlay(GameController game)
    {
        // Adds one to the count to include this revive, as the report goes out before the run
        // continues.
        AnalyticHelper.Song_Revive(
            GSetting.SelectedSong!, InfiniteRun.Instance!.GetProgress(), game.totalScore, game.continuePlayCount + 1);
        yield return Wait.Seconds(moveTime);
        AchievementData.Add(AchievementType.REVIVE);
        game.ContinuePlay();
    }
}
