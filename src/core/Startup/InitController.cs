/*
 * Drives start-up as a chain of waits polled in OnFrame. In content-server mode the song list is
 * fetched first; then the remote values get ten seconds to arrive, and PlayerData.LoadAllValue
 * runs whether they came or not. When the three loaded flags are all up, Complete does the daily
 * bookkeeping and starts the closing animation, which leads to the tutorial or the home scene.
 */
namespace Tonelane.Core;

/// <summary>The start-up scene: it sets the global state, has everything loaded, and hands over to the game.</summary>
public sealed partial class InitController : Widget
{
    private const float ConfigurationTimeout = 10;
    private const float ContentTimeout = 60;
    private const float BlinkTime = 0.2f;

    // Set by the catalogues when each has loaded.
    public bool loadedSongData;
    public bool loadedShopData;
    public bool loadedAchievementData;

    /// <summary>
    /// True while the remote values are awaited. Arrival and timeout both clear it, so LoadAllValue
    /// is called from here just once.
    /// </summary>
    private bool isCheckRemoteConfig;
    private float timerToSkip;
    private bool isContentTimerCount;
    private float contentTimer;
    private bool isComplete;

    public static InitController? Instance => Sole<InitController>.Current;

    protected override void OnCreate()
    {
        Sole.Claim(this);
        CopySwitches(GSetting.Build);
        GSetting.Init();
        MeasureScreen(Screen.Size);
        CreateSongFolder();
        isContentTimerCount = GSetting.Build.IsContentTimerCount;
        if (GSetting.IsUseContentTool)
            Run(LoadContent());
        else
            isCheckRemoteConfig = true;
    }

    protected override void OnStart() => GameTime.Instance.StartTimer();

    protected override void OnFrame()
    {
        // This only warns: the fetch keeps retrying, and the count stops so that the notice is not
        // repeated.
        if (isContentTimerCount && (contentTimer += Time.Delta) > ContentTimeout)
        {
            (contentTimer, isContentTimerCount) = (0, false);
            UISupport.Instance.ShowNoticeMessage(ContentCatalogue.TimeoutNotice);
        }
        // Tested before arrival, so on the frame that reaches the limit the timeout wins even if
        // the values are there.
        if (isCheckRemoteConfig && (timerToSkip += Time.Delta) >= ConfigurationTimeout)
        {
            Log.Info("Skip Load Remote Config!");
            isCheckRemoteConfig = false;
            PlayerData.Instance.LoadAllValue();
            return;
        }
        if (isCheckRemoteConfig && RemoteCfg.loaded)
            LoadWithConfiguration();
        if (loadedSongData && loadedShopData && loadedAchievementData && !isComplete)
            Complete();
    }

    private IEnumerator LoadContent()
    {
        // Resumes when a list has been adopted; the wait for the remote values starts only then,
        // from zero.
        yield return ContentCatalogue.Fetch();
        (contentTimer, isContentTimerCount) = (0, false);
        (timerToSkip, isCheckRemoteConfig) = (0, true);
    }

    private void LoadWithConfiguration()
    {
        Log.Info("RemoteCfg.loaded");
        isCheckRemoteConfig = false;
        // The key says active and the switch says disabled, hence the negation.
        GSetting.IsDisableEndlessMode = !RemoteCfg.GetBool(RemoteKey.ActiveEndlessMode);
        GSetting.IsActiveNoteEvent = RemoteCfg.GetBool(RemoteKey.ActiveMusicEvent);
        PlayerData.Instance.LoadAllValue();
        UISupport.Instance.ReloadHeader();
    }

    private void Complete()
    {
        // The online lists reload the catalogue while the animation plays, which raises its flag again.
        (loadedSongData, isComplete) = (false, true);
        CountLoginDay(PlayerData.Instance);
        PlayerData.Instance.Migrate();
        FileDownloader.Instance.GetOnlineConfigFile();
        Run(AnimateAndHandOver());
    }

    private static void CountLoginDay(PlayerData player)
    {
        Log.Info("Load Login Day");
        // A clock set back to an earlier day counts as the same day, so it earns no further login.
        if (PlayerData.Today <= player.GetLastLoginDay())
        {
            player.FirstLoginTimeInDay = player.GetFirstLoginTimeInDay();
            return;
        }
        AchievementData.Add(AchievementType.LOGIN_DAY);
        AchievementData.SetInt(AchievementType.LOAD_HOME_IN_DAY, 0);
        player.SetLastLoginDay();
        player.SetFirstLoginTimeInDay();
        player.CalculateChallenge();
        GSetting.IsShowChallengeFirstLoginDay = true;
    }

    private IEnumerator AnimateAndHandOver()
    {
        yield return Wait.Seconds(2);
        SoundManager.instance.Play(SoundKey.LOADING);
        sprLoading.Active = true;
        // Four toggles from visible end on visible, after 0.8 seconds.
        for (int blink = 0; blink < 4; blink++)
        {
            yield return Wait.Seconds(BlinkTime);
            sprLoading.Active = !sprLoading.Active;
        }
        yield return Wait.Seconds(1);
        if (GSetting.IsFirstPlay && !GSetting.IsUseContentTool)
            StartTutorial();
        else
            Scenes.Load(UISupport.SCENE_HOME);
    }

    private static void StartTutorial()
    {
        if (GSetting.ListSong.Count > 0 && GSetting.FirstSong.Length > 0)
            PlayerData.Instance.UnlockLevel(GSetting.FirstSong);
        (GSetting.GameMode, GSetting.LineMode) = (GameMode.NORMAL, LineMode.THREE);
        // The index is -1 when the first song is not in the catalogue; the earlier selection is
        // then kept.
        int index = GSetting.ListSong.FindIndex(song => song.Path == GSetting.FirstSong);
        if (index >= 0)
            (GSetting.SelectedId, GSetting.SelectedPath) = (index, GSetting.FirstSong);
        Log.Info("SelectedId " + GSetting.SelectedId);
        AchievementData.Add(AchievementType.SONG_START);
        UISupport.Instance.LoadLevel(UISupport.SCENE_GAME);
    }
}
