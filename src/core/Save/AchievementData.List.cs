/*
 * Turns counters that reach their goal into unlocked achievements and on-screen notices. SetInt
 * passes each new value to UnlockReached, which records the unlock with the player and queues the
 * achievement. OnAfterFrame empties the queue into a single notice once notices are allowed and
 * none is showing. The catalogue searched is the shared list that LoadData fills.
 */
namespace Tonelane.Core;

// The list of achievements, and the announcing of those that are unlocked.
public sealed partial class AchievementData
{
    /// <summary>True while a notice is on screen; the notice clears it when it hides.</summary>
    public bool isShowing;

    private readonly List<Achievement> needShowAchievement = [];
    private bool isCanShowAchievement = true;

    public static CatalogueFile<Achievement> File { get; } = new(
        GSetting.ACHI_CONFIG_FILE,
        "Id,Name,Condition,ConditionValue,EarnType,Earn",
        cells => new Achievement(cells),
        row => [row.Id, row.Name, row.Condition, row.ConditionValue, row.EarnType, row.Earn]);

    /// <summary>
    /// UnlockReached searches the list set here, so a counter that is set while the list is still
    /// empty unlocks nothing at that moment.
    /// </summary>
    public void LoadData()
    {
        GSetting.ListAchievement = File.Load();
        Log.Info($"Loaded {GSetting.ListAchievement.Count} achievement item");
        InitController.Instance?.loadedAchievementData = true;
    }

    public void SaveData() => File.Save(GSetting.ListAchievement);

    /// <summary>False holds notices back, as during a run; they are then shown together afterwards.</summary>
    public void SetCanShow(bool canShow)
    {
        Log.Info("isCanShow " + canShow);
        isCanShowAchievement = canShow;
    }

    public bool GetCanShow() => isCanShowAchievement;

    /// <summary>
    /// Counters without a picture of their own, such as LOGIN_DAY, fall through to "achi_0".
    /// </summary>
    public Texture? GetSprite(AchievementType type) => Widgets.UiAtlas.GetSprite(type switch
    {
        AchievementType.FIRST_CONNECT_SOCIAL => "achi_15",
        AchievementType.TURN_ON_NOTIFICATION => "achi_13",
        AchievementType.SHARE_SONG => "achi_14",
        AchievementType.RATE_FIVE_STAR => "achi_18",
        AchievementType.GET_SCORE => "achi_17",
        AchievementType.THREE_STAR => "achi_1",
        AchievementType.TOTAL_STAR => "achi_3",
        AchievementType.OPEN_MYSTERY => "icon_giftbox",
        AchievementType.COLLECT_GOLD => "achi_20",
        AchievementType.UNLOCK_SONG_BY_GOLD or AchievementType.UNLOCK_SONG_BY_DIAMOND or AchievementType.UNLOCK_SONG_BY_ADS =>
            "achi_19",
        AchievementType.BUY_BALL => "achi_7",
        AchievementType.BUY_ROAD => "achi_8",
        AchievementType.REVIVE => "achi_4",
        AchievementType.PLAY_SONG_COUNT => "achi_5",
        AchievementType.SPEND_LIVE => "achi_21",
        _ => "achi_0",
    });

    protected override void OnAfterFrame()
    {
        if (!isCanShowAchievement || isShowing || needShowAchievement.Count == 0)
            return;
        // Set before the notice is asked for, and cleared by the notice itself; until then later
        // unlocks stay queued.
        isShowing = true;
        // Read before the queue is cleared. One queued achievement is passed on itself; with three
        // queued the notice gets null and stands for them all.
        Achievement? only = needShowAchievement is [var one] ? one : null;
        needShowAchievement.Clear();
        UISupport.Instance.ShowAchievementNotice(only);
    }

    private void UnlockReached(AchievementType type, int value)
    {
        PlayerData player = PlayerData.Instance;
        foreach (Achievement achievement in GSetting.ListAchievement.Where(row => row.Condition == type))
        {
            // A value can pass several goals at once: with goals of 5, 10 and 20, a value of 10
            // unlocks the first two. Those the player already holds are skipped, so they are not
            // announced again.
            if (achievement.ConditionValue > value || player.UnlockedAchievement.Contains(achievement.Id))
                continue;
            player.UnlockAchievement(achievement.Id);
            Log.Info("Unlock Achievement: " + achievement.Name);
            needShowAchievement.Add(achievement);
        }
    }
}
