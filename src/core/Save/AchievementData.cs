using System.Text.Json.Nodes;

namespace Tonelane.Core;

/// <summary>The persistent counters. Setting one unlocks the achievements whose condition it meets.</summary>
public sealed partial class AchievementData : Node
{
    public const string prefix = "achi-";

    // Backups list the song's start before its end, against the order of their numbers.
    private readonly OrderedDictionary<AchievementType, int> allAchievement = new(
        Enum.GetValues<AchievementType>()
            .OrderBy(type => type == AchievementType.SONG_END ? (int)AchievementType.SONG_START + 0.5 : (int)type)
            .Select(type => KeyValuePair.Create(type, 0)));

    public static AchievementData Instance => Sole<AchievementData>.Required;

    public static bool loaded => Sole<AchievementData>.Current is not null;

    public static int GetInt(AchievementType type) => Instance.allAchievement[type];

    public static void SetInt(AchievementType type, int value)
    {
        Instance.allAchievement[type] = value;
        Instance.InitSave();
        Instance.UnlockReached(type, value);
        if (GSetting.SelectedSong is not { } song)
            return;
        if (type == AchievementType.SONG_END)
            AnalyticHelper.Song_End(song);
        else if (type == AchievementType.SONG_START)
            AnalyticHelper.Song_Start(song);
    }

    /// <summary>Counts up; a counter stops at the largest whole number.</summary>
    public static void Add(AchievementType type, int amount = 1) => SetInt(type, Maths.SaturatingAdd(GetInt(type), amount));

    public void Load()
    {
        foreach (AchievementType type in Enum.GetValues<AchievementType>())
            allAchievement[type] = Prefs.GetInt(prefix + type, allAchievement[type]);
        Log.Info("Load achievement data done!");
    }

    /// <summary>Stores every counter as it is in memory.</summary>
    public void InitSave()
    {
        foreach ((AchievementType type, int value) in allAchievement)
            Prefs.SetInt(prefix + type, value);
        Prefs.Save();
        Log.Info("Save achievement data done!");
    }

    public string ToJson() => new JsonArray(
        [.. allAchievement.Select(counter => new JsonObject { ["type"] = $"{counter.Key}", ["value"] = $"{counter.Value}" })])
        .ToJsonString();

    /// <summary>
    /// Restores counters from a text made by <see cref="ToJson"/>, in its order. A counter that is not sound throws: those
    /// before it keep their new values in memory and nothing is stored, so a caller that must not half-restore keeps a copy.
    /// </summary>
    public void FromJson(string json)
    {
        Log.Info(json);
        JsonArray counters = JsonNode.Parse(json)!.AsArray();
        Log.Info("Achievement Count: " + counters.Count);
        foreach (JsonNode? counter in counters)
        {
            AchievementType type = EnumName.Parse<AchievementType>($"{counter!["type"]}");
            allAchievement[type] = int.Parse($"{counter["value"]}", StoredValues.Format);
            Log.Info(type.ToString());
        }
        Log.Info("Load achievement from json done!");
        InitSave();
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);
}
