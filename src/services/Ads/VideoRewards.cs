/*
 * Turns a watched video into its reward: Grant picks one action by the video's purpose and runs it
 * at once. Some purposes only call a handler on the screen concerned, while song unlocks and trial
 * runs change player data or game settings here. The caller decides whether the video counts as
 * watched, and each call to Grant grants anew.
 */
using static Tonelane.Services.VIDEOREWARD;

namespace Tonelane.Services;

/// <summary>What each kind of video earns. A screen that has gone in the meantime is passed over.</summary>
public static class VideoRewards
{
    private const float MusicFadeSeconds = 0.5f;

    /// <summary>True when the player is told that there is no video for the purpose.</summary>
    public static bool IsMissedAloud(VIDEOREWARD type) => type
        is BUY_ITEM or UNLOCK_BALL or UNLOCK_ROAD or UNLOCK_SONG or TRYPLAY or TRYPLAY_REPLAY or MISTERY_OPEN or MISTERY_X2
        or NEW_SONG_UNLOCK or X2_CHALLENGE or X2_NOTE_EVENT;

    public static void Grant(VIDEOREWARD type, ShopItem? item)
    {
        // A purpose without an arm, such as GET_DIAMOND or TEST, gives null and grants nothing, as
        // does BUY_ITEM without an item. CONTINUE and X2_DIAMOND are granted here but absent from
        // IsMissedAloud, so a new purpose needs a decision in both places.
        Action? grant = type switch
        {
            BUY_ITEM when item is not null => () => UISupport.Instance.OnPayFinish(item),
            UNLOCK_BALL => () => ShopManager.Instance?.OnBallUnlockAdsDone(),
            UNLOCK_ROAD => () => ShopManager.Instance?.OnRoadUnlockAdsDone(),
            UNLOCK_SONG => UnlockSong,
            CONTINUE => () => ContinuePlay.instance?.OnAdsDone(),
            X2_DIAMOND => () => DailyReward.Instance?.OnRewardAdsDone(),
            TRYPLAY => StartTryPlay,
            TRYPLAY_REPLAY => () => EndGame.Instance?.OnTryPlayReplayAdsDone(),
            MISTERY_OPEN => () => PaidMisteryBox()?.OnMisteryOpenAdsDone(),
            MISTERY_X2 => () => PaidMisteryBox()?.OnMisteryX2AdsDone(),
            NEW_SONG_UNLOCK => () => EndGame.Instance?.OnNewSongUnlockAdsDone(),
            X2_CHALLENGE => () => ChallengeUI.Instance?.OnDoubleRewardsAdsDone(),
            X2_NOTE_EVENT => () => NoteEventUI.instance?.OnAdsDone(),
            _ => null,
        };
        grant?.Invoke();
    }

    private static MisteryBoxReward? PaidMisteryBox()
    {
        // Set before the box is returned, so that the handler called on it already finds the flag.
        MisteryBoxReward.Instance?.isRewardMisteryBoxAds = true;
        return MisteryBoxReward.Instance;
    }

    private static void UnlockSong()
    {
        // A challenge waiting for this video takes the reward; otherwise videoUnlockLevel, which
        // must be set beforehand, names the song.
        if (ChallengeUI.Instance is { window.Active: true, isWaitAdsUnlock: true } challenge)
        {
            challenge.OnUnlockLevelDone();
            return;
        }
        string path = UISupport.Instance.videoUnlockLevel;
        PlayerData.Instance.UnlockLevel(path);
        AchievementData.Add(AchievementType.UNLOCK_SONG_BY_ADS);
        // By now the unlock and the achievement are recorded, even for a path that matches no
        // song.
        if (SongItemData.GetSongByPath(path) is not { } song)
            return;
        AnalyticHelper.Item_Buy(song.Name, nameof(Currency.SONG), 0, Currency.ADS);
        HomeController.Instance?.LoadSong(false);
        HomeController.Instance?.PlaySong(song.Path, true);
    }

    /// <summary>A trial run of the selected song, which costs no life.</summary>
    private static void StartTryPlay()
    {
        // Without a selected song nothing changes. Otherwise one trial is taken off for the run
        // that starts now: a configured 3 leaves 2.
        if (GSetting.SelectedSong is not { } song)
            return;
        (GSetting.IsTryPlay, GSetting.TryPlayCount) = (true, RemoteCfg.GetInt(RemoteKey.TryPlayPerAds) - 1);
        // Recycling comes first, because a cleared list would have no rows left to hand back.
        GSetting.AllFileObject.ForEach(row => row.Recycle());
        GSetting.AllFileObject.Clear();
        SuperpoweredSDK.Instance.SmoothStop(MusicFadeSeconds, isPause: false);
        PlayerData.Instance.SetLastSongId(song.Path);
        UISupport.Instance.LoadLevel(UISupport.SCENE_GAME);
    }
}
