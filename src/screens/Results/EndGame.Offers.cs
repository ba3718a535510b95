/*
 * Fills the lower half of the results screen from played and starCount, which Init has set before
 * it calls ShowOffers. The suggestion and the try-play panel are prepared first; songs opened by
 * this run's stars then replace both. GSetting.IsTryPlay steers each step and is cleared partway
 * through, so the order of the calls decides what is shown.
 */
namespace Tonelane.Screens;

// What the screen offers next: a song to unlock, the songs that the stars opened, or word on a try-play.
public sealed partial class EndGame
{
    /// <summary>
    /// Measured from objNewSong: at its y of -310 the description lands at -165.
    /// </summary>
    private const float DescriptionAboveSuggestion = 145;
    private const float DimmedScenery = 0.16f;

    /// <summary>It outlasts a replay: when no song qualifies, the earlier suggestion stays.</summary>
    private Song? newSong;
    /// <summary>
    /// Refilled by IsUnlockSong. ShowUnlockSong reads it only after that returned true, so index 0
    /// exists there.
    /// </summary>
    private List<Song> unlockedSong = [];

    /// <summary>A song priced in money is not offered: nothing here can take its price, and its button would do nothing.</summary>
    public static bool isCanPay(Song song) =>
        Wallet.Of(song.PriceType) is { } wallet ? wallet.Balance >= song.Price : song.PriceType is Currency.ADS;

    /// <summary>
    /// SuggestSong and ShowTryPlay must see IsTryPlay as it was during the run, so they come before
    /// it is cleared. A try-play won with three stars thus still sets up its panel.
    /// </summary>
    private void ShowOffers()
    {
        SuggestSong();
        ShowTryPlay();
        objUnlockedSong.Active = false;
        if (starCount == AllStars)
            GSetting.IsTryPlay = false;
        // IsUnlockSong changes the player's data, so the flag is tested first: a try-play that
        // fell short of three stars opens no songs.
        if (!GSetting.IsTryPlay && IsUnlockSong())
            ShowUnlockSong();
        // Comes last because ShowUnlockSong changes both of the flags read here.
        scenery.Alpha = lbDescription.Active || objTryPlay.Active ? DimmedScenery : 1;
    }

    private void SuggestSong()
    {
        // Takes the first match in list order. The fallback may have been unlocked since it was
        // suggested, which is why the play button can appear instead of the price.
        newSong = GSetting.ListSong.Find(song => !song.IsUnlocked && isCanPay(song)) ?? newSong;
        lbDescription.Active = objNewSong.Active = newSong is not null && !GSetting.IsTryPlay;
        if (newSong is null)
            return;
        lbDescription.ChangeKey("EndGameUnlockNewSong");
        lbDescription.SetLocalY(objNewSong.GetLocalPosY() + DescriptionAboveSuggestion);
        // Keeps what stands before the first dash: "One-Two" shows "One", and a name without a
        // dash shows whole.
        lbNewSongName.Text = newSong.Name.Split('-')[0];
        newSongArtwork.Sprite = newSong.Artwork;
        ShowSuggestionButton(newSong);
        if (Wallet.Of(newSong.PriceType) is not null)
        {
            btnNewSongUnlock.ShowPrice(newSong);
        }
        else if (newSong.PriceType == Currency.ADS)
        {
            btnNewSongUnlock.Icon.Sprite = Widgets.UiAtlas.GetSprite("icon_video");
            btnNewSongUnlock.Caption.ShowLiteral("Free");
        }
        // Set on each call, since the same button serves video and currency offers in turn.
        btnNewSongUnlock.Style = newSong.PriceType == Currency.ADS ? Theme.Accent : Theme.Reward;
    }

    private void ShowSuggestionButton(Song song) =>
        (btnNewSongPlay.Active, btnNewSongUnlock.Active) = (song.IsUnlocked, !song.IsUnlocked);

    private void ShowTryPlay()
    {
        // The video replay needs all four: a try-play, no tries left, fewer than three stars and a
        // song still locked. With one try left, the plain replay button shows instead.
        btnReplayAds.Active = GSetting.IsTryPlay && GSetting.TryPlayCount <= 0 && starCount < AllStars && !played.IsUnlocked;
        btnReplay.Active = !btnReplayAds.Active;
        objTryPlay.Active = GSetting.IsTryPlay;

        // The event song keeps its own description and the "TryPlay_1" title even with three
        // stars, because isWon excludes it.
        bool isEventSong = NoteEventConfig.IsCollecting && played.Path == GSetting.EventSongUnlocking?.Path;
        bool isWon = starCount == AllStars && !isEventSong;
        lbTryPlayTitle.ChangeKey(isWon ? "TryPlay_3" : "TryPlay_1");
        lbTryPlayDescription.ChangeKey(isEventSong ? "TryPlay_5" : isWon ? "TryPlay_4" : "TryPlay_2");
    }

    /// <summary>Unlocks the songs that this run's stars open; true when there are any.</summary>
    private bool IsUnlockSong()
    {
        if (!RemoteCfg.GetBool(RemoteKey.ActiveSongUnlock))
            return false;
        // SongUnlock holds the path of the song that must be played, and Price the stars needed in
        // this run: a price of 2 opens with two or three stars, not with one.
        unlockedSong = GSetting.ListSong.FindAll(song =>
            song is { PriceType: Currency.STAR, IsUnlocked: false } && song.SongUnlock == played.Path && song.Price <= starCount);
        unlockedSong.ForEach(song => PlayerData.Instance.UnlockLevel(song.Path));
        return unlockedSong.Count > 0;
    }

    private void ShowUnlockSong()
    {
        bool isPair = unlockedSong.Count > 1;
        (objTryPlay.Active, objNewSong.Active, objUnlockedSong.Active, lbDescription.Active) = (false, false, true, true);
        lbDescription.ShowLiteral(
            $"{LocalizationManager.GetString("TryPlay_3")} {LocalizationManager.GetString("EndGameUnlockedSong")}");
        // Two rows sit at 95 and -95, which leaves 28 between cards 162 tall; the text moves up by
        // 30 to make room.
        lbDescription.SetLocalY(isPair ? -150 : -180);
        objUnlockedSong_1.At(0, isPair ? 95 : 0).Show(unlockedSong[0]);
        objUnlockedSong_2.Active = isPair;
        if (isPair)
            objUnlockedSong_2.Show(unlockedSong[1]);
    }
}
