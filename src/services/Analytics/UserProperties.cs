using System.Text.Json;

namespace Tonelane.Services;

/// <summary>What the analytics service knows of the player. It is stored and reported in the fields' names and order.</summary>
public sealed class UserProperties
{
    private const string Key = SaveKey.UserProperties;

    public string ab = "";
    public int bannerads_click;
    public int bannerads_show;

    /// <summary>The balances when the latest session started.</summary>
    public int ccol_gold, ccol_diamond;

    /// <summary>The balances at the last save.</summary>
    public int cown_gold, cown_diamond;

    public int fullads_click;
    public int fullads_finish;
    public int fullads_show;
    public int iapltv;
    public int lvl;
    public int play_time;

    /// <summary>The stars when the latest session started.</summary>
    public int scol;

    public string screen = "";
    public int session;
    public int session_duration;
    public int song_buy;
    public int song_end;
    public int song_start;

    /// <summary>The stars at the last save.</summary>
    public int sown;

    public int total_time;
    public string uid = AnalyticHelper.instance.Sink.UserId;
    public int videoads_click;
    public int videoads_finish;
    public int videoads_show;

    /// <summary>The stored record, or a fresh one when none can be read.</summary>
    public static UserProperties Load()
    {
        try
        {
            return Prefs.GetString(Key) is { Length: > 0 } text ? PlainJson.Read<UserProperties>(text) : new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    public void OnStartSession()
    {
        (ccol_gold, ccol_diamond) = (PlayerData.Instance.Gold, PlayerData.Instance.Diamond);
        scol = AchievementData.GetInt(AchievementType.TOTAL_STAR);
    }

    /// <summary>Brings the record up to date, stores it and reports every field.</summary>
    public void Save()
    {
        (session, session_duration) = (AnalyticHelper.instance.sessionID, AnalyticHelper.instance.sessionDuration);
        screen = AnalyticHelper.GetCurrentLocation();
        (cown_gold, cown_diamond) = (PlayerData.Instance.Gold, PlayerData.Instance.Diamond);
        lvl = song_buy = PlayerData.Instance.UnlockedLevel.Count;
        sown = AchievementData.GetInt(AchievementType.TOTAL_STAR);
        song_end = AchievementData.GetInt(AchievementType.SONG_END);
        song_start = AchievementData.GetInt(AchievementType.SONG_START);
        if (GameController.Instance is not null)
            play_time = AnalyticHelper.SecondsInRun;
        total_time = GameTime.Instance.GetTime();

        JsonElement record = JsonSerializer.SerializeToElement(this, PlainJson.Format);
        Prefs.SetString(Key, record.GetRawText());
        foreach (JsonProperty property in record.EnumerateObject())
            AnalyticHelper.SetUserProperty(property.Name, property.Value.ToString());
    }
}
