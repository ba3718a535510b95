/*
 * Handles each way of leaving the result screen: home, a replay, a suggested song or one of two
 * unlocked songs. Song buttons end in PlaySong, which checks the request, takes a life and loads
 * the game scene, while replays end in Replay, which restarts the run in the scene already loaded.
 * Rewarded ads split a path in two: the button handler asks for the ad, and the matching AdsDone
 * method carries on from there. All exits call Leave before the scene or the run changes.
 */
namespace Tonelane.Screens;

// The ways off the screen.
public sealed partial class EndGame
{
    private const float FlashTime = 0.35f;

    /// <summary>A play request has already left the screen, and a second tap must not start another run.</summary>
    private bool isPlayClick => !IsOpen || UISupport.Instance.IsChangingScene;

    public void OnNewSongUnlockAdsDone()
    {
        if (newSong is null)
            return;
        // Must come before the play, because PlaySong turns away a song that is not in
        // UnlockedLevel.
        PlayerData.Instance.UnlockLevel(newSong.Path);
        PlayUnlockedSuggestion();
    }

    public void OnTryPlayReplayAdsDone()
    {
        GSetting.IsTryPlay = true;
        // The replay started here is already counted: 3 tries per ad leave 2. This path takes no
        // life.
        GSetting.TryPlayCount = RemoteCfg.GetInt(RemoteKey.TryPlayPerAds) - 1;
        Replay();
    }

    /// <summary>Starts another unlocked song, for a life.</summary>
    public void PlaySong(string songPath)
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        GSetting.IsFirstPlay = false;
        // The life is spent last, so a second tap or a locked song is turned away without costing
        // one.
        if (isPlayClick || !PlayerData.Instance.UnlockedLevel.Contains(songPath) || !Spending.TrySpendLife())
            return;
        Leave();
        InfiniteRun.Instance?.Clear(true);
        (GSetting.SelectedId, GSetting.SelectedPath) = (SongItemData.GetIndexByPath(songPath), songPath);
        PlayerData.Instance.SetLastSongId(songPath);
        AchievementData.Instance.SetCanShow(false);
        AchievementData.Add(AchievementType.SONG_START);
        UISupport.Instance.LoadLevel(UISupport.SCENE_GAME);
    }

    private void BtnShare_Click()
    {
        Feedback.Click("game_end_share");
        ScreenShot.Instance?.ShareScreenshot(
            LocalizationManager.GetString("ScreenShotSubject"), LocalizationManager.GetString("ScreenShotText"));
        // The capture is taken at the end of this frame; the flash tells the player so, and must not be in it.
        After(0, () => Run(Animate.Fade(flash, 1, 0, FlashTime)));
    }

    private void WireButtons()
    {
        btnHome.Clicked += BtnHome_Click;
        btnReplay.Clicked += BtnReplay_Click;
        btnReplayAds.Clicked += BtnReplayAds_Click;
        btnShare.Clicked += BtnShare_Click;
        btnNewSongPlay.Clicked += BtnNewSongPlay_Click;
        btnNewSongUnlock.Clicked += BtnNewSongUnlock_Click;
        objUnlockedSong_1.Play.Clicked += BtnPlayUnlockedSong1_Click;
        objUnlockedSong_2.Play.Clicked += BtnPlayUnlockedSong2_Click;
    }

    private void BtnHome_Click()
    {
        Feedback.Click("game_end_home");
        if (UISupport.Instance.IsChangingScene)
            return;
        Leave();
        GSetting.IsTryPlay = GSetting.IsFirstPlay = false;
        InfiniteRun.Instance?.Clear(true);
        UISupport.Instance.LoadLevel(UISupport.SCENE_HOME);
    }

    private void BtnReplay_Click()
    {
        Feedback.Click("game_end_replay");
        if (GSetting.IsTryPlay)
        {
            GSetting.TryPlayCount--;
            AnalyticHelper.Song_Try_Replay(played);
        }
        // Replay takes no life itself, so it is paid here, and without one the result stays open.
        if (!Spending.TrySpendLife())
            return;
        AchievementData.Add(AchievementType.SONG_START);
        Replay();
    }

    private void BtnReplayAds_Click()
    {
        AnalyticHelper.Song_Try_Replay(played);
        Feedback.Buy("song_try_replay");
        AdsManager.instance.ShowRewardAds(VIDEOREWARD.TRYPLAY_REPLAY);
    }

    private void BtnNewSongPlay_Click()
    {
        AnalyticHelper.Button_Click("game_end_play_new_song");
        PlaySong(newSong!.Path);
    }

    private void BtnNewSongUnlock_Click()
    {
        Feedback.Buy("game_end_unlock_new_song");
        // An ad song only requests the video here and is unlocked in OnNewSongUnlockAdsDone; any
        // other price is paid at once. Playing it afterwards still costs a life.
        if (newSong!.PriceType == Currency.ADS)
            AdsManager.instance.ShowRewardAds(VIDEOREWARD.NEW_SONG_UNLOCK);
        else if (Spending.TryBuy(newSong))
            PlayUnlockedSuggestion();
    }

    /// <summary>
    /// Needs at least one entry in unlockedSong, and the second button needs two; the index is not
    /// checked.
    /// </summary>
    private void BtnPlayUnlockedSong1_Click() => PlayOpenedSong(unlockedSong[0]);

    private void BtnPlayUnlockedSong2_Click() => PlayOpenedSong(unlockedSong[1]);

    private void PlayOpenedSong(Song song)
    {
        Log.Info(song.Path);
        PlaySong(song.Path);
    }

    private void PlayUnlockedSuggestion()
    {
        // The button is brought up to date first, because PlaySong can still refuse for want of a
        // life, and the player then stays on this screen.
        ShowSuggestionButton(newSong!);
        BtnNewSongPlay_Click();
    }

    private void Replay()
    {
        Leave();
        GameController.Instance!.Replay();
        Close();
    }

    /// <summary>Cuts the count-ups short, so that nothing of this result spills into the next run.</summary>
    private void Leave()
    {
        // Stopped before the flash is cleared, or a running fade would write its alpha again.
        // EndCount may now never run, so the gold is shown from here.
        StopRoutines();
        flash.Alpha = 0;
        Wallet.Gold.ShowCounted(this);
        FlatEffect.Instance.snowDrop.Active = false;
        UISupport.Instance.header.Active = false;
    }
}
