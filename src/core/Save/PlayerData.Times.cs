namespace Tonelane.Core;

// A stored time is the seconds from 1970 to a reading of the local wall clock, with no regard to time zones.
public sealed partial class PlayerData
{
    private const double Day = 86_400;
    private const int LastDailyGift = 4;

    public static double Now => DTimeToUTime(Device.Now);

    /// <summary>The midnight at which today began.</summary>
    public static double Today => DTimeToUTime(Device.Now.Date);

    public static double DTimeToUTime(DateTime date) => (date - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime UTimeToDTime(double seconds) =>
        new(DateTime.UnixEpoch.Ticks + (long)(seconds * TimeSpan.TicksPerSecond));

    /// <summary>An ISO 8601 date and time as written, without its zone or offset. Throws for other texts.</summary>
    public static double WrittenTime(string text) => DTimeToUTime(DateTimeOffset.Parse(text, StoredValues.Format).DateTime);

    /// <summary>Sets the refill's base or the gift check from its stored text; other keys are ignored.</summary>
    public void SetStringValue(string? key, string value)
    {
        if (key == SaveKey.LastTimeAddLive)
            LastTimeAddLive = StoredValues.ParseSeconds(value);
        else if (key == SaveKey.CheckDailyGiftTime)
            CheckDailyGiftTime = StoredValues.ParseSeconds(value);
        else
            return;
        Prefs.SetString(key, value);
    }

    public double GetTimeResetFreeDiamon() => Prefs.GetSeconds(SaveKey.TimeResetFreeDiamon);

    public void SetTimeResetFreeDiamon() =>
        TimeResetFreeDiamon = StoreResetTime(SaveKey.TimeResetFreeDiamon, RemoteKey.DayResetFreeDiamond, "Diamon");

    public double GetTimeResetFreeGold() => Prefs.GetSeconds(SaveKey.TimeResetFreeGold);

    public void SetTimeResetFreeGold() =>
        TimeResetFreeGold = StoreResetTime(SaveKey.TimeResetFreeGold, RemoteKey.DayResetFreeGold, "Gold");

    // The two login times are read outside the load's guard, where a damaged one would stop every launch.
    public double GetLastLoginDay() => Guard.Try(() => Prefs.GetSeconds(SaveKey.LastLoginDay), 0);

    public void SetLastLoginDay() => Prefs.SetSeconds(SaveKey.LastLoginDay, Today);

    public double GetFirstLoginTimeInDay() => Guard.Try(() => Prefs.GetSeconds(SaveKey.FirstTimeLoginDay), 0);

    public void SetFirstLoginTimeInDay()
    {
        Prefs.SetSeconds(SaveKey.FirstTimeLoginDay, FirstLoginTimeInDay = Now);
        Log.Info("Now " + Device.Now);
    }

    /// <summary>Unlocks the next gift on a later day. The ladder starts anew after a missed day or the last gift.</summary>
    public void CheckDailyGift()
    {
        double sinceCheck = Today - DTimeToUTime(UTimeToDTime(CheckDailyGiftTime).Date);
        if (sinceCheck >= 2 * Day || (sinceCheck >= Day && DailyGiftReceived >= LastDailyGift))
        {
            ResetDailyGift();
        }
        else if (sinceCheck > 0)
        {
            SetIntValue(SaveKey.DailyGiftUnlocked, Maths.SaturatingAdd(DailyGiftUnlocked, 1));
            SetStringValue(SaveKey.CheckDailyGiftTime, StoredValues.SecondsText(Today));
        }
    }

    private static double StoreResetTime(string key, RemoteKey days, string logName)
    {
        double time = Today + RemoteCfg.GetInt(days) * Day;
        Prefs.SetSeconds(key, time);
        Log.Info($"Set Time Reset Free {logName}: {UTimeToDTime(time)}");
        return time;
    }

    private void ResetDailyGift()
    {
        SetIntValue(SaveKey.DailyGiftReceived, -1);
        SetIntValue(SaveKey.DailyGiftUnlocked, 0);
        SetStringValue(SaveKey.CheckDailyGiftTime, StoredValues.SecondsText(Today));
    }
}
