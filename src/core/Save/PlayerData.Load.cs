namespace Tonelane.Core;

public sealed partial class PlayerData
{
    /// <summary>Loads the save and everything that depends on it, once a launch.</summary>
    public void LoadAllValue()
    {
        Log.Info("LoadAllValue");
        // The reading mends a few values as it goes; the copy that is kept holds them as they were found.
        Action asFound = Prefs.Checkpoint();
        if (!Guard.Try(NormalLoad))
        {
            asFound();
            KeepUnreadableSave();
            FirstLoad();
        }
        LocalizationManager.instance.GetDictionary(FileDownloader.LoadLanguageData(), Language.ToString());
        Configuration.ScheduleNotification();
        Log.Info("Load AchievementData");
        AchievementData.Instance.LoadData();
        if (GSetting.IsActiveNoteEvent)
            this.LoadNoteEvent();
        this.LoadChallenge();
        Log.Info("isABTest: " + IsABTest);
        LoadSoundConfig();
        Log.Info("AddLiveByTime");
        AddLiveByTime();
        isStartCountDown = true;
        LoadSongs();
        Log.Info("Load ShopData");
        ShopData.LoadData();
        Log.Info("Load Sale");
        Sales.LoadLists();
        isLoadPlayerDataDone = true;
        CoreUser.instance.InitializeFacebook();
    }

    /// <summary>Reads the save; throws at the first value that cannot be read, and so for a new installation.</summary>
    public void NormalLoad()
    {
        _ = int.Parse(Prefs.GetString(INIT), StoredValues.Format);
        Gold = Prefs.GetInt(SaveKey.Gold);
        Diamond = Prefs.GetInt(SaveKey.Diamond);
        Live = Prefs.GetInt(SaveKey.Live);
        if (Live < 0)
            SetIntValue(SaveKey.Live, 0);
        if (Diamond < 0)
            SetIntValue(SaveKey.Diamond, 0);

        LastTimeAddLive = Prefs.GetSeconds(SaveKey.LastTimeAddLive);
        DailyGiftReceived = Prefs.GetInt(SaveKey.DailyGiftReceived);
        DailyGiftUnlocked = Prefs.GetInt(SaveKey.DailyGiftUnlocked);
        CheckDailyGiftTime = Prefs.GetSeconds(SaveKey.CheckDailyGiftTime);
        CheckDailyGift();

        this.LoadChallenged();
        UnlockedLevel = [.. Prefs.GetList(SaveKey.UnlockedLevel)];
        this.LoadUnlockEventSong();
        UnlockedBall = ReadIds(SaveKey.UnlockedBall);
        UnlockedRoad = ReadIds(SaveKey.UnlockedRoad);
        UnlockedAchievement = ReadIds(SaveKey.UnlockedAchievement);
        ReceivedAchievement = ReadIds(SaveKey.ReceivedAchievement);

        CurrBall = GetCurrBall();
        SetBallTexture(CurrBall);
        CurrRoad = GetCurrRoad();
        (IsABTest, IsSoundOn, IsMusicOn, IsAdsOn) = (GetABTest(), GetSoundOn(), GetMusicOn(), GetADSOn());
        (LastSongId, CurrentFolderPath, Language) = (GetLastSongId(), GetCurrentFolderPath(), GetLanguage());
        ListSongScore = ReadScores(SaveKey.SongScore);
        Infinite24hLive = GetInfinite24hLive();
        TimeResetFreeDiamon = GetTimeResetFreeDiamon();
        TimeResetFreeGold = GetTimeResetFreeGold();
        (IsAutoPlayOn, IsVIP, IsVibrate) = (GetAutoPlayOn(), GetVIP(), GetVibrate());

        AchievementData.Instance.Load();
        GSetting.IsFirstPlay = false;
        Log.Info("Normal Load Player Data");
    }

    private static List<int> ReadIds(string key) => [.. Prefs.GetList(key).Select(id => int.Parse(id, StoredValues.Format))];

    private static void KeepUnreadableSave()
    {
        if (Prefs.Has(INIT) || Prefs.Has(SaveKey.Gold))
            Guard.Try(() => Log.Warning($"The save could not be read and was kept as {Path.GetFileName(Prefs.KeepCopy())}"));
    }

    private static void LoadSongs()
    {
        if (GSetting.IsUseContentTool)
        {
            Log.Info("UnlockLevel");
            InitController.Instance?.loadedSongData = true;
            return;
        }
        Log.Info("SongItemData LoadData");
        SongItemData.LoadData();
    }

    private void FirstLoad()
    {
        Prefs.DeleteAll();
        Prefs.SetString(INIT, "0");
        // What a half-read save left here must not make the starting lives count as spent, or be refused.
        (Live, IsVIP, Infinite24hLive, TimeResetFreeDiamon, TimeResetFreeGold) = (0, false, 0, 0, 0);
        SetIntValue(SaveKey.Gold, GSetting.IsRelease ? RemoteCfg.GetInt(RemoteKey.InitGold) : 8999);
        SetIntValue(SaveKey.Diamond, GSetting.IsRelease ? RemoteCfg.GetInt(RemoteKey.InitDiamond) : 8999);
        SetIntValue(SaveKey.Live, GSetting.IsRelease ? RemoteCfg.GetInt(RemoteKey.InitLive) : 899);
        SetStringValue(SaveKey.LastTimeAddLive, StoredValues.SecondsText(Now));
        ResetDailyGift();

        (ListSongScore, UnlockedLevel, UnlockedEventSong) = ([], [], []);
        Log.Info("Release: " + GSetting.IsRelease);
        (ListChallenged, UnlockedBall, UnlockedRoad, UnlockedAchievement, ReceivedAchievement) = ([], [], [], [], []);

        SetCurrBall(1);
        UnlockRoad(1);
        SetCurrRoad(1);
        SetABTest(false);
        SetSoundOn(true);
        SetMusicOn(true);
        SetADSOn(true);
        SetLastSongId("");
        SetCurrentFolderPath(null);
        SetLanguage(Language.English);
        SetVIP(false);
        SetVibrate(true);
        Prefs.SetSeconds(SaveKey.Infinite24hLive, 0);
        Prefs.SetSeconds(SaveKey.TimeResetFreeDiamon, 0);
        Prefs.SetSeconds(SaveKey.TimeResetFreeGold, 0);
        SetAutoPlayOn(false);

        AchievementData.Instance.InitSave();
        Log.Info("First Load Player Data");
        GSetting.IsFirstPlay = true;
        Prefs.SetInt(SaveKey.Version, PlayerDataVersion);
    }
}
