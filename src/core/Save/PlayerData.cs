namespace Tonelane.Core;

/// <summary>The save. Its fields mirror the preference store, and every setter stores its key at once.</summary>
public sealed partial class PlayerData : Node
{
    public const string INIT = "OKIE";
    public const int PlayerDataVersion = 3;

    /// <summary>The translation key of the notice that a part of the save could not be read.</summary>
    public const string UnreadableNotice = "SAVE_PART_UNREADABLE";

    /// <summary>The translation key of the notice that nothing of the save could be read, so that it started anew.</summary>
    public const string StartedAnewNotice = "SAVE_WHOLE_UNREADABLE";

    public int Gold;
    public int Diamond;
    public int Live;
    public double LastTimeAddLive;
    public double Infinite24hLive;
    public bool IsVIP;

    /// <summary>The index of the last gift claimed; -1 for none.</summary>
    public int DailyGiftReceived = -1;
    public int DailyGiftUnlocked;
    public double CheckDailyGiftTime;
    public double TimeResetFreeDiamon;
    public double TimeResetFreeGold;
    public double FirstLoginTimeInDay;

    public List<string> UnlockedLevel = [];
    public List<Song> UnlockedEventSong = [];
    public List<int> UnlockedBall = [];
    public List<int> UnlockedRoad = [];
    public List<int> UnlockedAchievement = [];
    public List<int> ReceivedAchievement = [];
    public List<SongScore> ListSongScore = [];
    public int CurrBall;
    public int CurrRoad;

    public List<Challenge> ListChallenged = [];
    public int ChallengeRound;
    public string CurrChallenge = "";

    public bool IsSoundOn = true;
    public bool IsMusicOn = true;
    public bool IsAdsOn;
    public bool IsVibrate = true;
    public bool IsAutoPlayOn;
    public bool IsABTest;
    public Language Language;
    public string LastSongId = "";
    public string CurrentFolderPath = "";

    public bool isLoadPlayerDataDone;

    public static PlayerData Instance => Sole<PlayerData>.Required;

    protected override void OnCreate() => Sole.ClaimAndKeep(this);

    protected override void OnStart()
    {
        if (GSetting.IsTest)
            Prefs.DeleteAll();
    }
}
