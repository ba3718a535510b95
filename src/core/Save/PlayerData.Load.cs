namespace Tonelane.Core;

public sealed partial class PlayerData
{
    /// <summary>Loads the save and everything that depends on it, once a launch.</summary>
    public void LoadAllValue()
    {
        Log.Info("LoadAllValue");
        // The reading mends a few values as it goes; the copy that is kept holds them as they were found.
        Action asFound = Prefs.Checkpoint();
        List<string> unreadable = [];
        if (!Guard.Try(() => ReadSave(unreadable)))
        {
            asFound();
            KeepUnreadableSave("The save could not be read and was kept as");
            FirstLoad();
        }
        else if (unreadable.Count > 0)
        {
            Action mended = Prefs.Checkpoint();
            asFound();
            KeepUnreadableSave($"Values that could not be read start anew ({string.Join(", ", unreadable)}); the save was kept as");
            mended();
        }
        LocalizationManager.instance.GetDictionary(FileDownloader.LoadLanguageData(), Language.ToString());
        if (unreadable.Count > 0)
            UISupport.Instance.ShowNoticeMessage(LocalizationManager.GetString(UnreadableNotice));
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

    private static List<int> ReadIds(string key) => [.. Prefs.GetList(key).Select(id => int.Parse(id, StoredValues.Format))];

    private static void KeepUnreadableSave(string kept)
    {
        if (Prefs.Has(INIT) || Prefs.Has(SaveKey.Gold))
            Guard.Try(() => Log.Warning($"{kept} {Path.GetFileName(Prefs.KeepCopy())}"));
    }

    /// <summary>
    /// Reads the save key by key. Without a list to note them in, a value that cannot be read, or one of another kind,
    /// ends the reading with a failure; with one, that key alone takes its default, which is stored, and the reading goes
    /// on. A save without its mark is a new installation either way.
    /// </summary>
    private void ReadSave(List<string>? unreadable)
    {
        Read<string>(INIT, () => _ = int.Parse(Prefs.GetString(INIT), StoredValues.Format), () => Prefs.SetString(INIT, "0"));
        // A version that cannot be read, or that no build writes, is taken for the present one, whose layout the rest is
        // read in: the migration of the first saves would put their empty score list in place of this one's.
        Read<int>(
            SaveKey.Version,
            () => _ = GetVersion() >= 0 ? 0 : throw new FormatException($"{SaveKey.Version} is below 0."),
            () => Prefs.SetInt(SaveKey.Version, PlayerDataVersion));
        int version = GetVersion();

        Read<int>(SaveKey.Gold, () => Gold = Prefs.GetInt(SaveKey.Gold));
        Read<int>(SaveKey.Diamond, () => Diamond = Prefs.GetInt(SaveKey.Diamond));
        Read<int>(SaveKey.Live, () => Live = Prefs.GetInt(SaveKey.Live));
        if (Live < 0)
            SetIntValue(SaveKey.Live, 0);
        if (Diamond < 0)
            SetIntValue(SaveKey.Diamond, 0);

        Read<string>(SaveKey.LastTimeAddLive, () => LastTimeAddLive = Prefs.GetSeconds(SaveKey.LastTimeAddLive));
        Read<int>(SaveKey.DailyGiftReceived, () => DailyGiftReceived = Prefs.GetInt(SaveKey.DailyGiftReceived));
        Read<int>(SaveKey.DailyGiftUnlocked, () => DailyGiftUnlocked = Prefs.GetInt(SaveKey.DailyGiftUnlocked));
        Read<string>(SaveKey.CheckDailyGiftTime, () => CheckDailyGiftTime = Prefs.GetSeconds(SaveKey.CheckDailyGiftTime));
        CheckDailyGift();

        Read<string>(SaveKey.Challenged, this.LoadChallenged);
        Read<int>(SaveKey.ChallengeRound);
        Read<string>(SaveKey.CurrChallenge);
        Read<string>(SaveKey.UnlockedLevel, () => UnlockedLevel = [.. Prefs.GetList(SaveKey.UnlockedLevel)]);
        Read<string>(SaveKey.UnlockedEventSong, this.LoadUnlockEventSong);
        Read<string>(SaveKey.UnlockedBall, () => UnlockedBall = ReadIds(SaveKey.UnlockedBall));
        Read<string>(SaveKey.UnlockedRoad, () => UnlockedRoad = ReadIds(SaveKey.UnlockedRoad));
        Read<string>(SaveKey.UnlockedAchievement, () => UnlockedAchievement = ReadIds(SaveKey.UnlockedAchievement));
        Read<string>(SaveKey.ReceivedAchievement, () => ReceivedAchievement = ReadIds(SaveKey.ReceivedAchievement));

        Read<int>(SaveKey.CurrBall, () => CurrBall = GetCurrBall());
        SetBallTexture(CurrBall);
        Read<int>(SaveKey.CurrRoad, () => CurrRoad = GetCurrRoad());
        Read<int>(SaveKey.ABTest, () => IsABTest = GetABTest());
        Read<int>(SaveKey.SoundOn, () => IsSoundOn = GetSoundOn());
        Read<int>(SaveKey.MusicOn, () => IsMusicOn = GetMusicOn());
        Read<int>(SaveKey.AdsOn, () => IsAdsOn = GetADSOn());
        // The first saves named the last song by its number, and kept the scores under the language's key.
        if (version < 2)
            LastSongId = GetLastSongId();
        else
            Read<string>(SaveKey.LastSongId, () => LastSongId = GetLastSongId());
        Read<string>(SaveKey.CurrentFolderPath, () => CurrentFolderPath = GetCurrentFolderPath());
        if (version < 1)
            Language = GetLanguage();
        else
            Read<int>(SaveKey.Language, () => Language = GetLanguage());
        Read<string>(SaveKey.SongScore, () => ListSongScore = ReadScores(SaveKey.SongScore));
        Read<string>(SaveKey.Infinite24hLive, () => Infinite24hLive = GetInfinite24hLive());
        Read<string>(SaveKey.TimeResetFreeDiamon, () => TimeResetFreeDiamon = GetTimeResetFreeDiamon());
        Read<string>(SaveKey.TimeResetFreeGold, () => TimeResetFreeGold = GetTimeResetFreeGold());
        Read<int>(SaveKey.AutoPlayOn, () => IsAutoPlayOn = GetAutoPlayOn());
        Read<int>(SaveKey.VIP, () => IsVIP = GetVIP());
        Read<int>(SaveKey.Vibrate, () => IsVibrate = GetVibrate());
        Read<string>(SaveKey.LastLoginDay, () => _ = Prefs.GetSeconds(SaveKey.LastLoginDay));
        Read<string>(SaveKey.FirstTimeLoginDay, () => _ = Prefs.GetSeconds(SaveKey.FirstTimeLoginDay));

        foreach (AchievementType type in Enum.GetValues<AchievementType>())
            Read<int>(AchievementData.prefix + type);
        AchievementData.Instance.Load();
        GSetting.IsFirstPlay = false;
        Log.Info("Normal Load Player Data");

        // An absent key is no damage: it reads as its default. Only the mark of a save must be there. Without a step, a
        // value that is read elsewhere is only told unreadable by its kind.
        void Read<T>(string key, Action? step = null, Action? mend = null)
        {
            try
            {
                if (Prefs.HasOtherKind<T>(key))
                    throw new FormatException($"{key} holds a value of another kind.");
                step?.Invoke();
            }
            catch (Exception exception) when (unreadable is not null && Prefs.Has(key))
            {
                Log.Warning($"{key} could not be read: {exception.Message}");
                unreadable.Add(key);
                (mend ?? (() => Prefs.Delete(key)))();
                step?.Invoke();
            }
        }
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
