/*
 * Packs the listed preferences and the achievement counters into one JSON text, and lays such a
 * text back over the save. Take and Apply walk the same table, so a key is written and read as the
 * same kind. Restore notes the present counters and preferences before Apply changes them, then
 * either migrates and saves, or puts both back and reloads.
 */
using System.Text.Json.Nodes;

namespace Tonelane.Services;

/// <summary>The save as one JSON object, for the cloud.</summary>
public static class SaveBackup
{
    private const string CountersKey = "AchievementValue";

    /// <summary>
    /// IsText picks string or integer storage and must match how the key is stored elsewhere. A
    /// preference that is not listed is neither backed up nor restored.
    /// </summary>
    private static readonly (string Key, bool IsText)[] Entries =
    [
        (SaveKey.Version, false), (SaveKey.Gold, false), (SaveKey.Diamond, false), (SaveKey.Live, false),
        (SaveKey.LastTimeAddLive, true), (SaveKey.DailyGiftReceived, false), (SaveKey.DailyGiftUnlocked, false),
        (SaveKey.CheckDailyGiftTime, true), (SaveKey.UnlockedLevel, true), (SaveKey.UnlockedBall, true),
        (SaveKey.UnlockedRoad, true), (SaveKey.UnlockedAchievement, true), (SaveKey.ReceivedAchievement, true),
        (SaveKey.SoundOn, false), (SaveKey.MusicOn, false), (SaveKey.AdsOn, false), (SaveKey.Language, false),
        (SaveKey.SongScore, true), (SaveKey.DataVersion, false), (SaveKey.LanguageVersion, false), (SaveKey.Infinite24hLive, true),
        (SaveKey.TimeResetFreeDiamon, true), (SaveKey.TimeResetFreeGold, true), (SaveKey.CurrBall, false),
        (SaveKey.CurrRoad, false), (SaveKey.VIP, false), (RateUs.StateKey, false), (SaveKey.LastLoginDay, true),
        (SaveKey.Challenged, true), (SaveKey.ChallengeRound, false), (SaveKey.CurrChallenge, true),
        (SaveKey.UnlockedEventSong, true),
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
        // Runs last, so that it loads the preferences that undo has just put back.
        PlayerData.Instance.NormalLoad();
    }

    private static void Apply(JsonObject values)
    {
        // Keys that the backup lacks keep their present values. An integer passes through its
        // text: 12 and "12" both store 12, while "abc" or null leaves the present value.
        foreach ((string key, bool isText) in Entries.Where(entry => values.ContainsKey(entry.Key)))
        {
            if (isText)
                Prefs.SetString(key, $"{values[key]}");
            else if (int.TryParse($"{values[key]}", out int whole))
                Prefs.SetInt(key, whole);
        }
        if (values[CountersKey] is { } counters)
            AchievementData.Instance.FromJson($"{counters}");
        // Part of the guarded call, so a save that fails to load makes Restore undo the changes.
        PlayerData.Instance.NormalLoad();
    }
}
