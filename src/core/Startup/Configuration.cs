namespace Tonelane.Core;

/// <summary>The reminders' schedule, and the bookkeeping that is due once the game has loaded.</summary>
public sealed class Configuration : Node
{
    public static Configuration instance => Sole<Configuration>.Required;

    public bool gameloaded { get; private set; }

    public LocalNotifications Notifications { get; } = new();

    /// <summary>Rebuilds the schedule in the player's language, counting from now.</summary>
    public static void ScheduleNotification()
    {
        var cycle = TimeSpan.FromDays(9);
        instance.Notifications.CancelAll();
        Schedule(1, "PUSH_1", days: 1, repeat: null);
        Schedule(2, "PUSH_2", days: 3, cycle);
        Schedule(3, "PUSH_3", days: 6, cycle);
        Schedule(4, "PUSH_1", days: 9, cycle);

        static void Schedule(int id, string key, int days, TimeSpan? repeat) => instance.Notifications.Schedule(
            new LocalNotification(id, TonelaneGame.Title, LocalizationManager.GetString(key), TimeSpan.FromDays(days), repeat));
    }

    public void GameLoaded()
    {
        gameloaded = true;
        Run(ReportLoad());
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);

    // Opening a reminder needs no more than the launch it causes.
    protected override void OnStart() => Notifications.Initialize(_ => { });

    // Creating a save wipes every key, and the report holds the balances, so it waits for the save.
    private static IEnumerator ReportLoad()
    {
        while (!PlayerData.Instance.isLoadPlayerDataDone)
            yield return null;
        bool isFirstGame = Prefs.GetInt(SaveKey.FirstGame) == 0;
        if (isFirstGame)
            Prefs.SetInt(SaveKey.FirstGame, 1);
        AnalyticHelper.GameLoaded(isFirstGame);
        AdsManager.instance.SetNextAdsTime(0);
    }
}
