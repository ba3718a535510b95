namespace Tonelane.Core;

// The reading of the stored values, which mends what it cannot read when it is given a list to note that in.
public sealed partial class PlayerData
{
    private static List<int> ReadIds(string key) => [.. Prefs.GetList(key).Select(id => int.Parse(id, StoredValues.Format))];

    private static bool HoldsASave => Prefs.Has(INIT) || Prefs.Has(SaveKey.Gold) || Prefs.DamagedCopy is not null;

    // A file damaged in places, or set aside whole, was kept as it was found when it was read. Tells whether a copy of a
    // save is kept.
    private static bool KeepUnreadableSave(string kept)
    {
        if (Prefs.SetAsideCopy is not null)
            return true;
        return HoldsASave && Guard.Try(() => Log.Warning($"{kept} {Path.GetFileName(Prefs.DamagedCopy ?? Prefs.KeepCopy())}"));
    }

    /// <summary>
    /// Mends a list by its entries, each read alone by the list's own reading: those that read are kept, in their order,
    /// and only the others are dropped. Of a text damaged inside, an entry in which the damage stands is dropped unread.
    /// </summary>
    private static void KeepEntriesThatRead(string key, Action read)
    {
        string? damaged = Prefs.GetDamagedString(key);
        List<string> kept = [];
        foreach (string entry in damaged?.Split('|', StringSplitOptions.RemoveEmptyEntries) ?? Prefs.GetList(key))
        {
            if (damaged is not null && entry.Contains(Preferences.DamageMark, StringComparison.Ordinal))
            {
                Log.Warning($"{key}: the damaged entry \"{entry}\" is dropped");
                continue;
            }
            Prefs.SetString(key, entry);
            if (Guard.Try(read, $"{key}: the entry \"{entry}\" is dropped:"))
                kept.Add(entry);
        }
        Prefs.SetList(key, kept);
    }

    /// <summary>
    /// Reads the save key by key. Without a list to note them in, a value that cannot be read, or one of another kind,
    /// ends the reading with a failure; with one, that key alone takes its default, which is stored, a list keeps the
    /// entries that read, and the reading goes on; the keys that the reading does not need, those of other parts of the
    /// game too, are then looked at alike. A save without its mark is a new installation.
    /// </summary>
    private void ReadSave(List<string>? unreadable)
    {
        Read<string>(
            INIT,
            () => _ = int.Parse(Prefs.GetString(INIT), StoredValues.Format),
            () => Prefs.SetString(INIT, "0"));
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

        ReadList(SaveKey.Challenged, this.LoadChallenged);
        ReadList(SaveKey.UnlockedLevel, () => UnlockedLevel = [.. Prefs.GetList(SaveKey.UnlockedLevel)]);
        ReadList(SaveKey.UnlockedEventSong, this.LoadUnlockEventSong);
        ReadList(SaveKey.UnlockedBall, () => UnlockedBall = ReadIds(SaveKey.UnlockedBall));
        ReadList(SaveKey.UnlockedRoad, () => UnlockedRoad = ReadIds(SaveKey.UnlockedRoad));
        ReadList(SaveKey.UnlockedAchievement, () => UnlockedAchievement = ReadIds(SaveKey.UnlockedAchievement));
        ReadList(SaveKey.ReceivedAchievement, () => ReceivedAchievement = ReadIds(SaveKey.ReceivedAchievement));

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
        ReadList(SaveKey.SongScore, () => ListSongScore = ReadScores(SaveKey.SongScore));
        Read<string>(SaveKey.Infinite24hLive, () => Infinite24hLive = GetInfinite24hLive());
        Read<string>(SaveKey.TimeResetFreeDiamon, () => TimeResetFreeDiamon = GetTimeResetFreeDiamon());
        Read<string>(SaveKey.TimeResetFreeGold, () => TimeResetFreeGold = GetTimeResetFreeGold());
        Read<int>(SaveKey.AutoPlayOn, () => IsAutoPlayOn = GetAutoPlayOn());
        Read<int>(SaveKey.VIP, () => IsVIP = GetVIP());
        Read<int>(SaveKey.Vibrate, () => IsVibrate = GetVibrate());
        if (unreadable is not null)
            ReadOtherKeys();
        AchievementData.Instance.Load();
        GSetting.IsFirstPlay = false;
        Log.Info("Normal Load Player Data");

        // An absent key is no damage: it reads as its default. Only the mark of a save must be there. Without a step, a
        // value that is read elsewhere is only told unreadable by its kind.
        void Read<T>(string key, Action? step = null, Action? mend = null)
        {
            try
            {
                if (Prefs.GetDamagedString(key) is not null)
                    throw new FormatException($"{key} is damaged inside.");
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

        void ReadList(string key, Action step) => Read<string>(key, step, () => KeepEntriesThatRead(key, step));

        // The reading needs none of these, and the backup's restore must not be refused for them.
        void ReadOtherKeys()
        {
            Read<int>(SaveKey.ChallengeRound);
            Read<string>(SaveKey.CurrChallenge);
            Read<string>(SaveKey.LastLoginDay, () => _ = Prefs.GetSeconds(SaveKey.LastLoginDay));
            Read<string>(SaveKey.FirstTimeLoginDay, () => _ = Prefs.GetSeconds(SaveKey.FirstTimeLoginDay));
            foreach (AchievementType type in Enum.GetValues<AchievementType>())
                Read<int>(AchievementData.prefix + type);
            Read<int>(SaveKey.SpecialOfferDay);
            Read<string>(SaveKey.SpecialOfferStart, () => _ = Prefs.GetSeconds(SaveKey.SpecialOfferStart));
            string[] wholes =
            [
                SaveKey.LanguageVersion, SaveKey.SessionId, SaveKey.ConsentAnswered, SaveKey.Consent, RateUs.StateKey,
                SaveKey.FirstGame, SaveKey.DataVersion,
            ];
            foreach (string key in wholes)
                Read<int>(key);
            foreach (AppsFlyerInit.KEY counted in Enum.GetValues<AppsFlyerInit.KEY>())
                Read<int>(AppsFlyerInit.CountPrefix + counted);
            foreach (string key in (string[])[SaveKey.SessionDuration, SaveKey.SessionPlay])
                Read<float>(key);
            Read<string>(SaveKey.UserProperties);
            foreach ((RemoteKey key, object fallback) in RemoteDefaults.For(GSetting.Build))
            {
                if (fallback is int)
                    Read<int>(RemoteCfg.prefix + key);
                else if (fallback is float)
                    Read<float>(RemoteCfg.prefix + key);
                else
                    Read<string>(RemoteCfg.prefix + key);
            }
        }
    }
}
