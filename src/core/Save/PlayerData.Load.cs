namespace Tonelane.Core;

public sealed partial class PlayerData
{
    /// <summary>Loads the save and everything that depends on it, once a launch.</summary>
    public void LoadAllValue()
    {
        Log.Info("LoadAllValue");
        // Whether the save holds a save at all is told by what was found, before the reading mends it.
        Action asFound = Prefs.Checkpoint();
        if (Prefs.DamagedCopy is not null)
        {
            // A file damaged in places is made a new save under what still reads, so that what was lost there, the save's
            // mark or its version too, starts as it does in a new save, and nothing else does.
            Action found = Prefs.Overlay();
            FirstLoad();
            found();
        }
        List<string> unreadable = [];
        bool isRead = Guard.Try(() => ReadSave(unreadable));
        if (isRead && unreadable.Count > 0)
        {
            // What could not be read starts as it does in a new save, and nothing else does: a key that the save never held,
            // as an older save lacks its version, stays absent.
            string[] lost = [.. unreadable.Where(key => !Prefs.Has(key))];
            Action read = Prefs.Checkpoint();
            FirstLoad();
            Action started = Prefs.Overlay(lost);
            read();
            started();
            isRead = Guard.Try(() => ReadSave([]));
        }
        // A file damaged in places has lost what stood there, whether or not the rest reads.
        bool isMended = isRead && (unreadable.Count > 0 || Prefs.DamagedCopy is not null);
        bool isStartedAnew = false;
        if (!isRead)
        {
            asFound();
            isStartedAnew = KeepUnreadableSave("The save could not be read and was kept as");
            FirstLoad();
        }
        else if (isMended)
        {
            string lost = string.Join(", ", unreadable.DefaultIfEmpty("the damaged places"));
            KeepUnreadableSave($"Values that could not be read start anew ({lost}); the save was kept as");
        }
        LocalizationManager.instance.GetDictionary(FileDownloader.LoadLanguageData(), Language.ToString());
        if (isMended || isStartedAnew)
            UISupport.Instance.ShowNoticeMessage(LocalizationManager.GetString(isMended ? UnreadableNotice : StartedAnewNotice));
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
    public void NormalLoad() => ReadSave(unreadable: null);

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
