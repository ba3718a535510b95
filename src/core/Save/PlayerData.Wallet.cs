namespace Tonelane.Core;

public sealed partial class PlayerData
{
    private bool isStartCountDown;
    private float liveTimer;

    public string liveCountDownStr { get; private set; } = "00:00";

    private static int MaxLive => RemoteCfg.GetInt(RemoteKey.MaxLive);

    private static double RefillPeriod => Math.Max(1, RemoteCfg.GetInt(RemoteKey.LiveRecoveryMinutes) * 60.0);

    /// <summary>Hours, minutes and seconds, two digits each.</summary>
    public static string TimeToString(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>The one setter of the balances and the gift ladder. The caller works out the new value.</summary>
    public void SetIntValue(string key, int value)
    {
        Log.Info($"SetIntValue {key} {value}");
        switch (key)
        {
            case SaveKey.Gold:
                Prefs.SetInt(key, Gold = value);
                break;
            case SaveKey.Diamond:
                Prefs.SetInt(key, Diamond = value);
                break;
            case SaveKey.Live:
                SetLives(value);
                break;
            case SaveKey.DailyGiftReceived:
                Prefs.SetInt(key, DailyGiftReceived = value);
                break;
            case SaveKey.DailyGiftUnlocked:
                Prefs.SetInt(key, DailyGiftUnlocked = value);
                break;
        }
        if (key is SaveKey.Gold or SaveKey.Diamond or SaveKey.Live)
            UISupport.Instance.ShowCurrency();
    }

    public bool isInfiniteLive() => IsVIP || Now < Infinite24hLive;

    /// <summary>Unlimited lives for a day from now; a period that is running is not added to.</summary>
    public void SetInfinite24hLive()
    {
        DateTime end = Device.Now.AddDays(1);
        Prefs.SetSeconds(SaveKey.Infinite24hLive, Infinite24hLive = DTimeToUTime(end));
        Log.Info("Set Infinite 24h Live: " + end);
    }

    public double GetInfinite24hLive() => Prefs.GetSeconds(SaveKey.Infinite24hLive);

    /// <summary>Adds a life for each whole period that has passed; the rest of a period is not carried over.</summary>
    public void AddLiveByTime()
    {
        double periods = Math.Truncate((Now - LastTimeAddLive) / RefillPeriod);
        if (Live < MaxLive && periods <= 0)
            return;
        if (Live < MaxLive)
            SetIntValue(SaveKey.Live, (int)Math.Min(Live + periods, MaxLive));
        SetStringValue(SaveKey.LastTimeAddLive, StoredValues.SecondsText(Now));
    }

    /// <summary>Minutes and seconds until the next life.</summary>
    public string GetAddLiveByTimeString()
    {
        int left = Live < MaxLive ? (int)(RefillPeriod - (Now - LastTimeAddLive) % RefillPeriod) : 0;
        return $"{left / 60:00}:{left % 60:00}";
    }

    protected override void OnFrame()
    {
        if (!isStartCountDown || (liveTimer += Time.Delta) < 1)
            return;
        liveTimer = 0;

        // A moving run shows no countdown, and its frames should not pay for texts and saves that change nothing. A full
        // count still moves the base along, in memory, so that a life spent after a long run comes back a period later;
        // the life's spending stores it.
        if (GameController.Instance is { isPlaying: true })
        {
            if (Live >= MaxLive && !isInfiniteLive())
                LastTimeAddLive = Now;
            if (Live >= MaxLive || Now - LastTimeAddLive < RefillPeriod)
                return;
        }
        if (isInfiniteLive())
        {
            UISupport.Instance.ShowLiveCountDown(IsVIP ? "" : TimeToString((int)(Infinite24hLive - Now)), true);
            return;
        }
        AddLiveByTime();
        liveCountDownStr = GetAddLiveByTimeString();
        UISupport.Instance.ShowLiveCountDown(liveCountDownStr, false);
    }

    private void SetLives(int value)
    {
        if (value < Live && (IsVIP || Now <= Infinite24hLive))
        {
            if (IsVIP)
                Log.Info("VIP");
            if (Now < Infinite24hLive)
                Log.Info("Infinite 24h live");
            return;
        }
        if (value < Live)
        {
            AchievementData.Add(AchievementType.SPEND_LIVE, Live - value);
            // Stored with the count, or a relaunch would refill from where the base stood before a run at the cap.
            Prefs.SetSeconds(SaveKey.LastTimeAddLive, LastTimeAddLive);
        }
        Prefs.SetInt(SaveKey.Live, Live = value);
    }
}
