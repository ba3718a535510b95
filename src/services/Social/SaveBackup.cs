using System.Text.Json.Nodes;

namespace Tonelane.Services;

/// <summary>The save as one JSON object, for the cloud.</summary>
public static class SaveBackup
{
    private const string CountersKey = "AchievementValue";

    private static readonly (string Key, bool IsText)[] Entries =
    [
        ("PlayerDataVersion", false), ("PlayerGold", false), ("PlayerDiamond", false), ("PlayerLive", false),
        ("PlayerLastTimeAddLive", true), ("DailyGiftReceived", false), ("DailyGiftUnlocked", false), ("CheckDailyGiftTime", true),
        ("UnlockedLevel", true), ("UnlockedBall", true), ("UnlockedRoad", true), ("UnlockedAchievement", true),
        ("ReceivedAchievement", true), ("SoundOn", false), ("MusicOn", false), ("ADSOn", false), ("Language", false),
        ("SongScore", true), ("DataVersion", false), ("LanguageVersion", false), ("Infinite24hLive", true),
        ("TimeResetFreeDiamon", true), ("TimeResetFreeGold", true), ("CurrBall", false), ("CurrRoad", false), ("VIP", false),
        ("RateLater", false), ("LastLoginDay", true), ("Chanllenged", true), ("ChallegeRound", false), ("CurrChallenge", true),
        ("UnlockedEventSong", true),
    ];

    public static string Take()
    {
        var backup = new JsonObject();
        foreach ((string key, bool isText) in Entries)
            backup[key] = isText ? Prefs.GetString(key) : Prefs.GetInt(key);
        backup[CountersKey] = AchievementData.Instance.ToJson();
        return backup.ToJsonString(PlainJson.Format);
    }

    /// <summary>Only loading a save shows whether it is sound, so a backup is tried, and undone when that fails.</summary>
    public static void Restore(string backup)
    {
        if (Guard.Try(() => JsonNode.Parse(backup), fallback: null) is not JsonObject values)
            return;
        string counters = AchievementData.Instance.ToJson();
        Action undo = Prefs.Checkpoint();
        if (Guard.Try(() => Apply(values)))
        {
            PlayerData.Instance.Migrate();
            Prefs.Save();
            return;
        }
        Log.Error("The backup could not be restored; the save is as it was");
        AchievementData.Instance.FromJson(counters);
        undo();
        PlayerData.Instance.NormalLoad();
    }

    private static void Apply(JsonObject values)
    {
        foreach ((string key, bool isText) in Entries.Where(entry => values.ContainsKey(entry.Key)))
        {
            if (isText)
                Prefs.SetString(key, $"{values[key]}");
            else if (int.TryParse($"{values[key]}", out int whole))
                Prefs.SetInt(key, whole);
        }
        if (values[CountersKey] is { } counters)
            AchievementData.Instance.FromJson($"{counters}");
        PlayerData.Instance.NormalLoad();
    }
}
