namespace Tonelane.Services;

public enum LOCATION_NAME
{
    POPUP_CLOSE, HOME, SETTINGS, ACHIEVEMENT, SHOP, LEADERBOARD, FREE_GIFT, BALL_LIST, PREPARE_GAME, RESULT_GAME, CONTINUE_GAME,
    TIPS, DAILY_GIFT, LANGUAGE_SELECTION, SELECT_LOCALSONG, RATE_US, ACHIEVEMENT_POPUP, CREDIT, LOADING_GAME, DOWNLOAD_SONG,
    PLAY_GAME, UNLOCK_PUSH_SONG,
}

/// <summary>The steps of an advert; the name ends the event's.</summary>
public enum Click_Show { request, click, show, finish }

/// <summary>Describes what the player does to the analytics service, and counts the sessions.</summary>
public sealed partial class AnalyticHelper(IAnalyticsSink sink) : Node
{
    private const string SessionKey = SaveKey.SessionId;

    /// <summary>A longer pause than this starts a new session.</summary>
    private const float sessionTimeMinutes = 30;

    private UserProperties? properties;
    private LOCATION_NAME current_location;
    private LOCATION_NAME current_popup;
    private DateTime startActiveTime;
    private DateTime lastActiveTime;

    public static AnalyticHelper instance => Sole<AnalyticHelper>.Required;

    public static UserProperties userProperties => instance.properties!;

    public int sessionID { get; private set; }

    /// <summary>The seconds of this session for which the application was active, up to its last pause.</summary>
    public int sessionDuration { get; private set; }

    internal IAnalyticsSink Sink => sink;

    public static void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        instance.Sink.LogEvent(name, parameters);

    public static void FireString(string name) => instance.Sink.FireString(name);

    public static void SetUserProperty(string name, string value) => instance.Sink.SetUserProperty(name, value);

    /// <summary>The open popup, or else the screen.</summary>
    public static string GetCurrentLocation() =>
        $"{(instance.current_popup != LOCATION_NAME.POPUP_CLOSE ? instance.current_popup : instance.current_location)}";

    public static OrderedDictionary<string, object> GetDefaultParam(bool includeScreen) =>
        includeScreen ? new() { ["location"] = GetCurrentLocation() } : [];

    public static void SetCurrentLocation(LOCATION_NAME location, bool isPopup)
    {
        if (isPopup)
            instance.current_popup = location;
        else
            instance.current_location = location;
        if (instance.current_popup != LOCATION_NAME.POPUP_CLOSE)
            Screen(location);
    }

    /// <summary>Opens the launch's first session. The save must have been loaded.</summary>
    public static void GameLoaded(bool isFirstGame)
    {
        instance.sessionID = Prefs.GetInt(SessionKey);
        instance.IncreaseSession();
        if (isFirstGame)
            AppsFlyerInit.TrackEvent(AppsFlyerInit.KEY.new_firstopen);
        SetUserProperty("appsflyer_id", AppsFlyerInit.AttributionId);
    }

    protected override void OnCreate()
    {
        if (!Sole.ClaimAndKeep(this))
            return;
        lastActiveTime = startActiveTime = Device.Now;
        properties = UserProperties.Load();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            SuspendSession();
        else
            ResumeSession();
    }

    private void SuspendSession()
    {
        lastActiveTime = Device.Now;
        sessionDuration += (int)(lastActiveTime - startActiveTime).TotalSeconds;
        Prefs.SetFloat(SaveKey.SessionDuration, sessionDuration);

        // Time in runs is not measured by the session, but readers of the save expect the key.
        Prefs.SetFloat(SaveKey.SessionPlay, 0);
        userProperties.Save();
    }

    private void ResumeSession()
    {
        startActiveTime = Device.Now;
        if ((startActiveTime - lastActiveTime).TotalMinutes <= sessionTimeMinutes)
            return;

        // Before the first session has been opened, the count is still the stored one.
        sessionID = Math.Max(sessionID, Prefs.GetInt(SessionKey));
        IncreaseSession();
        lastActiveTime = startActiveTime;
    }

    private void IncreaseSession()
    {
        sessionDuration = 0;
        Prefs.SetInt(SessionKey, sessionID = Maths.SaturatingAdd(sessionID, 1));
        if (sessionID < 2)
            return;
        userProperties.OnStartSession();
        AppsFlyerInit.TrackSession(sessionID);
    }
}
