/*
 * Connects a song card's buttons to playing, trying, buying, ranking and deleting. The handlers
 * act on Offered, so songInfor must be set before a button can be pressed. Those that hand over to
 * a video or the delete popup first leave the song's path or selection in shared state. Buying
 * ends in the same play path as the play button.
 */
namespace Tonelane.Screens;

public sealed partial class SongObject
{
    /// <summary>The song whose buttons are showing; the card shows none of them.</summary>
    private Song Offered => songInfor!;

    protected override void OnCreate()
    {
        btnPlay.Clicked += BtnPlay_Click;
        btnTry.Clicked += BtnTry_Click;
        btnUnlock.Clicked += BtnUnlock_Click;
        btnUnlockAds.Clicked += BtnUnlockAds_Click;
        btnRanking.Clicked += BtnRanking_Click;
        btnUnlockNote.Clicked += BtnBuyEventSong_Click;
        btnDelete.Clicked += BtnDeleteSong_Click;
        objNoteEvent.Clicked += BtnNoteEvent_Click;
    }

    /// <summary>
    /// Static, like the event-song handler below, because the popup concerns the event and not this
    /// card's song.
    /// </summary>
    private static void BtnNoteEvent_Click()
    {
        Feedback.Click("music_event");
        AnalyticHelper.MusicEventClickBanner();
        UISupport.Instance.ShowPopup("NoteEventUI", 0);
    }

    private static void BtnBuyEventSong_Click()
    {
        Feedback.Click("buy_event_song");
        AnalyticHelper.MusicEventClickSong();
        UISupport.Instance.ShowPopup("NoteEventUI", 0);
    }

    /// <summary>A play request is under way: the scene is changing to the run.</summary>
    private static bool isPlayClick => UISupport.Instance.IsChangingScene;

    private void BtnPlay_Click()
    {
        // Drops further presses while the scene changes, so one run is not requested twice.
        if (isPlayClick)
            return;
        Feedback.Click("song_play");
        HomeController.Instance?.PlaySong(Offered.Path, isWasteLive: true);
    }

    private void BtnTry_Click()
    {
        AnalyticHelper.Song_Try(Offered);
        Feedback.Click("song_try");
        UISupport.Instance.videoReward = VIDEOREWARD.TRYPLAY;
        // The selection is set before the video is requested, so SelectedId already points to this
        // song when the request goes out.
        Select();
        AdsManager.instance.ShowRewardAds(VIDEOREWARD.TRYPLAY);
        if (Offered.PriceType == Currency.NOTE)
            AnalyticHelper.MusicEventClickTry();
    }

    private void BtnUnlock_Click()
    {
        // Held in a local so that the check, the purchase and its records all concern one song.
        Song song = Offered;
        Feedback.Buy("song_unlock");
        // A song that is already unlocked skips the payment and goes straight to play.
        if (!song.IsUnlocked)
        {
            if (!Spending.TryBuy(song))
                return;
            // Songs paid with lives count towards neither achievement. Of the rest, gold has its
            // own counter and any other currency adds to the diamond one.
            if (song.PriceType != Currency.LIVE)
            {
                AchievementType counter = song.PriceType == Currency.GOLD
                    ? AchievementType.UNLOCK_SONG_BY_GOLD
                    : AchievementType.UNLOCK_SONG_BY_DIAMOND;
                AchievementData.Add(counter);
            }
            AnalyticHelper.Item_Buy(song.Name, nameof(Currency.SONG), song.Price, song.PriceType);
        }
        // Reached only when the song was already open or the purchase succeeded; it still passes
        // the scene-change check.
        BtnPlay_Click();
    }

    private void BtnUnlockAds_Click()
    {
        Feedback.Buy("song_unlock_ads");
        // Recorded before the video is requested, because the call passes only the kind of reward
        // and not the song.
        UISupport.Instance.videoUnlockLevel = Offered.Path;
        AdsManager.instance.ShowRewardAds(VIDEOREWARD.UNLOCK_SONG);
    }

    private void BtnRanking_Click()
    {
        Feedback.Click("song_ranking");
        LeaderboardUI.Instance?.Init(Offered.BoardId);
    }

    private void BtnDeleteSong_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        Select();
        UISupport.Instance.ShowPopup("DeleteSong", 0);
    }

    /// <summary>
    /// Index and path are set together so that they name the same song; EndGame reads the index
    /// back through GSetting.ListSong.
    /// </summary>
    private void Select() =>
        (GSetting.SelectedId, GSetting.SelectedPath) = (SongItemData.GetIndexByPath(Offered.Path), Offered.Path);
}
