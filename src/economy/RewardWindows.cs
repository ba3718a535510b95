/*
 * Declares the windows and notices for rewards, challenges, note events, achievements and the
 * leaderboard as partial classes over SettingUI, PopupUI or Widget. The methods have empty bodies
 * here, and the static properties read the current window from Sole.
 */
namespace Tonelane.Economy;

public sealed partial class DailyReward : SettingUI
{
    /// <summary>
    /// Can be null, so callers need a null check or the ?. operator before they use the window.
    /// </summary>
    public static DailyReward? Instance => Sole<DailyReward>.Current;
    public void Init() { }
    public void OnRewardAdsDone() { }
}

public sealed partial class MisteryBoxReward : SettingUI
{
    public bool isRewardMisteryBoxAds;
    public static MisteryBoxReward? Instance => Sole<MisteryBoxReward>.Current;
    public void Init() { }
    public void OnMisteryOpenAdsDone() { }
    public void OnMisteryX2AdsDone() { }
    public void FinishDoubleReward() { }
}

public sealed partial class ChallengeUI : SettingUI
{
    public bool isWaitAdsUnlock;
    public static ChallengeUI? Instance => Sole<ChallengeUI>.Current;
    public void Init() { }
    public void CheckChallenge(int score, bool isResult) { }
    public void OnUnlockLevelDone() { }
    public void OnDoubleRewardsAdsDone() { }
    public void BtnCloseSub_Click() { }
}

public sealed partial class NoteEventUI : PopupUI
{
    /// <summary>
    /// Spelled in lower case, unlike the property of the SettingUI windows, and C# tells the two
    /// apart.
    /// </summary>
    public static NoteEventUI? instance => Sole<NoteEventUI>.Current;
    public void Init() { }
    public void OnAdsDone() { }
}

public sealed partial class NoteEventTry : PopupUI
{
    public static NoteEventTry? instance => Sole<NoteEventTry>.Current;
    public void Init() { }
}

public sealed partial class UnlockEventSong : PopupUI
{
    /// <summary>
    /// Has no static property here, so a caller needs its own reference to the popup.
    /// </summary>
    public void Init() { }
}

public sealed partial class AchievementNotice : Widget
{
    /// <summary>
    /// Null until someone assigns an achievement.
    /// </summary>
    public Achievement? itemInfor;
    public void Init() { }
}

public sealed partial class AchievementUI : SettingUI
{
    public static AchievementUI? Instance => Sole<AchievementUI>.Current;
    public void Init() { }
    public void BtnCloseSub_Click() { }
}

public sealed partial class LeaderboardUI : SettingUI
{
    public static LeaderboardUI? Instance => Sole<LeaderboardUI>.Current;
    public void Init(string boardId) { }
    public void BtnCloseSub_Click() { }
}

public sealed partial class AchievementUnlock : PopupUI
{
    public void Init() { }
}
