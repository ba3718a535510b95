/*
 * Fixes the texts under which the save's values lie in the preference store, so that the code that
 * writes a value and the code that reads it meet at one constant. The class holds no state: a
 * caller hands a constant to the store, as Configuration does with FirstGame, and StoredValues
 * lays out switches, times and lists under such keys. A constant can be renamed freely, but two
 * constants must not share a text, or they would overwrite each other's value.
 */
namespace Tonelane.Core;

/// <summary>The preference keys of the save. Existing saves depend on their spelling.</summary>
public static class SaveKey
{
    public const string Gold = "PlayerGold";
    public const string Diamond = "PlayerDiamond";
    public const string Live = "PlayerLive";
    public const string LastTimeAddLive = "PlayerLastTimeAddLive";
    public const string Infinite24hLive = "Infinite24hLive";
    public const string VIP = "VIP";
    public const string DailyGiftReceived = "DailyGiftReceived";
    public const string DailyGiftUnlocked = "DailyGiftUnlocked";
    public const string CheckDailyGiftTime = "CheckDailyGiftTime";
    public const string TimeResetFreeDiamon = "TimeResetFreeDiamon";
    public const string TimeResetFreeGold = "TimeResetFreeGold";
    public const string LastLoginDay = "LastLoginDay";
    public const string FirstTimeLoginDay = "FirstTimeLoginDay";
    public const string UnlockedLevel = "UnlockedLevel";
    public const string UnlockedEventSong = "UnlockedEventSong";
    public const string UnlockedBall = "UnlockedBall";
    public const string UnlockedRoad = "UnlockedRoad";
    public const string UnlockedAchievement = "UnlockedAchievement";
    public const string ReceivedAchievement = "ReceivedAchievement";
    public const string SongScore = "SongScore";
    public const string CurrBall = "CurrBall";
    public const string CurrRoad = "CurrRoad";
    /// <summary>
    /// The text differs from the constant's name here and in ChallengeRound. The text is what finds
    /// a player's value, so it must not be brought into line with the name.
    /// </summary>
    public const string Challenged = "Chanllenged";
    public const string ChallengeRound = "ChallegeRound";
    public const string CurrChallenge = "CurrChallenge";
    public const string SpecialOfferDay = "SpecialOfferDay";
    public const string SpecialOfferStart = "SpecialOfferStart";
    public const string SoundOn = "SoundOn";
    public const string MusicOn = "MusicOn";
    public const string AdsOn = "ADSOn";
    public const string Vibrate = "IsVibrate";
    public const string AutoPlayOn = "AutoPlayOn";
    public const string ABTest = "ABTest";
    public const string Language = "Language";
    public const string LastSongId = "LastSongId";
    public const string CurrentFolderPath = "CurrentFolderPath";
    /// <summary>
    /// Not to be confused with DataVersion, a key of its own: exchanging the two would read the
    /// other's value.
    /// </summary>
    public const string Version = "PlayerDataVersion";

    // Kept here for other parts of the game, so that the save's reading can tell them when they are unreadable.
    public const string LanguageVersion = "LanguageVersion";
    public const string SessionId = "Session_ID";
    public const string ConsentAnswered = "SET";
    public const string Consent = "GDPR";
    /// <summary>
    /// The sense runs against the text: 0 means the first game, and Configuration.ReportLoad stores
    /// 1 once it has seen that.
    /// </summary>
    public const string FirstGame = "IsFirstGame";
    public const string SessionDuration = "Session_Duration";
    public const string SessionPlay = "Session_Play";
    public const string UserProperties = "user_properties";
    public const string DataVersion = "DataVersion";
}
