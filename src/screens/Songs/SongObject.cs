namespace Tonelane.Screens;

/// <summary>One pooled row of the song list: a song in one of its states, or the note event's card.</summary>
public sealed partial class SongObject : Widget
{
    private const float LockedNameAlpha = 0.5f;
    private const float LockedLevelAlpha = 0.3f;
    private const float SceneryAlpha = 0.42f;
    private const float LockedSceneryAlpha = 0.2f;
    private const int MostStars = 3;

    private int catalogueIndex;

    /// <summary>The note event as the card shows it. Null on a song's row.</summary>
    private NoteEventConfig? data;

    /// <summary>The row's place in the list, from 0 at the top.</summary>
    public int listId { get; set; }

    /// <summary>The catalogue's own entry, not a copy. Null on the card.</summary>
    public Song? songInfor { get; private set; }

    public void Show(Song song, int index)
    {
        (songInfor, catalogueIndex, data) = (song, index, null);
        Init();
    }

    public void Show(NoteEventConfig config)
    {
        (songInfor, data) = (null, config);
        Init();
    }

    /// <summary>Dresses the row from the catalogue, the event and the save as they are now.</summary>
    public void Init()
    {
        (objSong.Active, objNoteEvent.Active) = (songInfor is not null, songInfor is null);
        if (songInfor is not { } song)
        {
            LoadNoteEvent();
            return;
        }
        // Every reader of the catalogue sees this change, the results screen's suggestion too.
        if (song.PriceType == Currency.STAR && !RemoteCfg.GetBool(RemoteKey.ActiveSongUnlock))
            (song.PriceType, song.Price) = (Currency.ADS, 1);
        if (song is { PriceType: Currency.NONE, IsUnlocked: false })
            PlayerData.Instance.UnlockLevel(song.Path);

        Array.ForEach(stateParts, part => part.Active = false);
        (songName.Text, scenery.Sprite) = (song.Name, song.Banner);
        songIdCount.Text = SongRowRules.Number(catalogueIndex);
        numberPlate.Active = songIdCount.Text.Length > 0;
        objEventSong.Active = song.PriceType == Currency.NOTE || song.IsOwnedEventSong;
        CheckChallenge();
        if (song.IsUnlocked || GSetting.IsUseContentTool)
        {
            ShowPlayable(song, song.Artwork, "song_unlock");
            btnRanking.Active = CoreUser.instance.IsSignedIn;
        }
        else
        {
            ShowLocked(song);
            objEventSong.Active |= song.IsPopular;
        }

        if (RemoteCfg.GetBool(RemoteKey.ActiveHotTag) && SongRowRules.HasLabel(song, objChallenge.Active || objEventSong.Active))
            ShowLabel();
        songLevel.Active &= RemoteCfg.GetBool(RemoteKey.ActiveSongDifficult);
    }

    public void CheckChallenge()
    {
        if (songInfor is null || AchievementData.GetInt(AchievementType.ACTIVE_CHALLENGE) != 1)
            return;
        if (GSetting.CurrentChallenge is { } challenge)
            objChallenge.Active = songInfor.Path == PlayerData.Instance.CurrChallenge && !challenge.IsComplete;
    }

    private static Texture? Sprite(string name) => Widgets.UiAtlas.GetSprite(name);

    private void ShowPlayable(Song song, Texture? picture, string frame)
    {
        (songImg.Sprite, border.Sprite, scenery.Alpha, songName.Color) = (picture, Sprite(frame), SceneryAlpha, Color.White);
        btnPlay.Active = starsTransform.Active = true;
        songLevel.Active = padlock.Active = false;
        int earned = PlayerData.Instance.GetSongStar(song.Path);
        for (int i = 0; i < stars.Length; i++)
            stars[i].Sprite = Sprite(i < earned ? "star_home_bright" : "star_home_gray");
    }

    private void ShowLocked(Song song)
    {
        songImg.Sprite = song.ShowsArtworkWhileLocked ? song.Artwork : Sprite("song_disable");
        (border.Sprite, scenery.Alpha) = (Sprite("song_lock"), LockedSceneryAlpha);
        songName.Color = Color.White.WithAlpha(LockedNameAlpha);
        songLevel.ChangeKey(song.Difficulty);
        songLevel.Active = padlock.Active = true;
        btnTry.At(TryBesideX, ButtonY);
        bool canTry = song.TryPlay && RemoteCfg.GetBool(RemoteKey.ActiveTryPlay);
        switch (song.PriceType)
        {
            case Currency.COMING_SOON:
                objComingSoon.Active = true;
                break;
            case Currency.STAR:
                ShowStarsNeeded(song);
                btnTry.At(ButtonX, ButtonY).Active = canTry;
                break;
            case Currency.NOTE:
                ShowEventSong(song);
                break;
            case Currency.ADS:
                btnUnlockAds.Active = true;
                break;
            default:
                // Only a balance pays for a song: for any other price the button would do nothing.
                btnUnlock.ShowPrice(song);
                (btnUnlock.Active, btnTry.Active) = (Wallet.Of(song.PriceType) is not null, canTry);
                break;
        }
    }

    private void ShowStarsNeeded(Song song)
    {
        (objUnlockBySong.Active, songLevel.Active) = (true, false);
        if (song.Price is >= 1 and <= MostStars)
            lbStarsNeeded.ChangeKey($"REQUIRE_{song.Price}_STAR");
        lbUnlockingSong.Text = SongItemData.GetSongByPath(song.SongUnlock)?.Name ?? "";
    }

    private void ShowEventSong(Song song)
    {
        (string name, bool isEventArt) = SongRowRules.EventPicture(song.Path);
        // The name comes from the event list, which may name art that is not shipped: the row then shows none.
        Texture? picture = Widgets.UiAtlas.Has(name) ? Sprite(name) : null;
        objNoteEventId.Active = true;
        if (song.IsOwnedEventSong)
        {
            ShowPlayable(song, picture, "song_unlock_event");
            objEventSong.Active = false;
            return;
        }
        (songImg.Sprite, padlock.Active) = (picture, false);
        btnUnlockNote.ShowPrice(song);
        (btnUnlockNote.Active, btnTry.Active) = (true, isEventArt && RemoteCfg.GetBool(RemoteKey.ActiveTryPlayEventSong));
    }

    /// <summary>Dresses the card from the event's steps and the notes collected.</summary>
    public void LoadNoteEvent()
    {
        if (data is not null)
            objNoteEvent.LoadNoteEvent(data);
    }

    private void ShowLabel()
    {
        string label = songInfor!.Label;
        bool isHot = label == "HOT";
        objLabel.Active = true;
        objLabel.Sprite = Sprite(isHot ? "label_hot" : "label_new");
        lbLabel.ChangeKey(label);
        lbLabel.Color = isHot ? Color.White : NewLabelInk;
    }
}
