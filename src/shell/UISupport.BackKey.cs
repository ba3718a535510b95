namespace Tonelane.Shell;

public sealed partial class UISupport
{
    private const float PauseFadeTime = 0.3f;

    public bool isPausePopupShow;

    /// <summary>Set once a run has been paused; the pause popup resumes a run only then.</summary>
    public bool isNeedGameResume;

    /// <summary>The music's position, in seconds, when the run was paused.</summary>
    public float musicTimer { get; private set; }

    /// <summary>The back key: it pauses a run; at home it closes what is open, or else offers to quit.</summary>
    public void Back()
    {
        if (AdManager.instance.CoversGame)
            return;
        if (GameController.Instance is { } run)
            BackInRun(run);
        else if (Scenes.Current == SCENE_HOME && !IsChangingScene && !CloseHomeWindows())
            ShowPopup(POPUP_PAUSE, 0);
    }

    public void Resume()
    {
        if (GameController.Instance is not { } run)
            return;
        SuperpoweredSDK.Instance.SetPosition(musicTimer, true);
        run.Play();
    }

    /// <summary>True when anything was open.</summary>
    private static bool CloseHomeWindows()
    {
        bool wasOpen = CloseIfShown(DailyReward.Instance, gift => gift.BtnClose_Click());
        if (HomeController.Instance is { } home && home.currentCenter != home.homeTrans)
        {
            // The language list and the credits belong to the settings panel, and must not stay behind.
            foreach (SlidingPopup popup in Instance.popupParent.Children.OfType<SlidingPopup>())
                popup.BtnCloseSub_Click();
            home.BtnHome_Click();
            wasOpen = true;
        }
        wasOpen |= CloseIfShown(AchievementUI.Instance, achievements => achievements.BtnCloseSub_Click());
        wasOpen |= CloseIfShown(ChallengeUI.Instance, challenge => challenge.BtnClose_Click());
        wasOpen |= CloseIfShown(LeaderboardUI.Instance, leaderboard => leaderboard.BtnCloseSub_Click());
        wasOpen |= CloseIfShown(PremiumShop.Instance, shop => shop.BtnCloseSub_Click());
        return wasOpen;
    }

    private static bool CloseIfShown<T>(T? screen, Action<T> close)
        where T : SettingUI
    {
        if (screen is not { window.Active: true })
            return false;
        close(screen);
        return true;
    }

    private void BackInRun(GameController run)
    {
        if (ContinuePlay.instance is not null || EndGame.Instance is { window.Active: true })
            return;
        // A paused run is not playing, so the pause popup is looked for first.
        if (isPausePopupShow)
        {
            if (PauseGame.instance is { } popup)
            {
                isPausePopupShow = false;
                popup.BtnResume_Click();
            }
        }
        else if (run.isPlaying)
        {
            Pause(run);
        }
    }

    private void Pause(GameController run)
    {
        run.isPlaying = false;
        isNeedGameResume = true;
        musicTimer = SuperpoweredSDK.Instance.GetPosition();
        SuperpoweredSDK.Instance.SmoothStop(PauseFadeTime, true);
        InfiniteRun.Instance?.StopRun();
        ShowPopup(POPUP_PAUSE, 0);
    }
}
