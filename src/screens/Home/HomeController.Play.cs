namespace Tonelane.Screens;

// The last song, and the way from any play button to a run.
public sealed partial class HomeController
{
    private const float MusicFadeTime = 0.5f;

    private bool isLoadLastSong;

    /// <summary>
    /// Before any song was played, the first one that can be played: the catalogue may open with a locked event song.
    /// </summary>
    private static string lastSongId => PlayerData.Instance.LastSongId is { Length: > 0 } path
        ? path
        : (GSetting.ListSong.Find(song => song.IsPlayable) ?? GSetting.ListSong.FirstOrDefault())?.Path ?? "";

    /// <summary>Selects the last song and shows it above the list.</summary>
    public void LoadLastSong()
    {
        string path = lastSongId;
        if (SongItemData.GetIndexByPath(path) is >= 0 and int index)
            Select(index, path);
        ShowLastSong();
        if (path.Length == 0 || !RemoteCfg.GetBool(RemoteKey.ActiveHomeBackgroundMusic))
            return;
        SuperpoweredSDK.Instance.LoadMusic(SongFiles.Local(path, SongFiles.mp3Ext), isPlayAfterLoad: false, isLoop: true);
        isLoadLastSong = true;
    }

    /// <summary>Starts a song or, when it costs a life and there is none, opens the lives shop.</summary>
    public void PlaySong(string songPath, bool isWasteLive)
    {
        if (TryAdmit(isWasteLive))
            PlaySong(songPath);
    }

    public void PlaySelectedSong()
    {
        if (TryAdmit(isWasteLive: true))
            StartSelectedSong();
    }

    /// <summary>Unlocks a song for gold or diamonds, and plays it.</summary>
    public void BuySong(string songPath)
    {
        if (SongItemData.GetSongByPath(songPath) is { } song && IsSoldByLetgo(song) && Spending.TryBuy(song))
            PlaySong(song.Path, isWasteLive: true);
    }

    private static bool IsSoldByLetgo(Song song) => song.PriceType is Currency.GOLD or Currency.DIAMOND;

    private static void Select(int index, string path) => (GSetting.SelectedId, GSetting.SelectedPath) = (index, path);

    private bool TryAdmit(bool isWasteLive)
    {
        if (UISupport.Instance.IsChangingScene)
            return false;
        if (isWasteLive && !Spending.TrySpendLife())
        {
            // The song may just have been paid for: the head must not go on asking its price. The rows keep their looks
            // until they are dressed again, and a row's unlock button does not take the price twice.
            ShowLastSong();
            return false;
        }
        AchievementData.Instance.SetCanShow(false);
        return true;
    }

    private void PlaySong(string songPath)
    {
        if (GSetting.ListSong.Count == 0)
            SongItemData.LoadData();
        Select(Math.Max(0, SongItemData.GetIndexByPath(songPath)), songPath);
        SuperpoweredSDK.Instance.SmoothStop(MusicFadeTime, isPause: false);
        PlayerData.Instance.SetLastSongId(songPath);
        StartSelectedSong();
    }

    private void StartSelectedSong()
    {
        GSetting.AllFileObject.RecycleAll();
        shop.BackupItem();
        BackupItem();
        AchievementData.Add(AchievementType.SONG_START);
        LoadRun();
    }

    private static void LoadRun()
    {
        (GSetting.GameMode, GSetting.LineMode) = (GameMode.NORMAL, LineMode.THREE);
        UISupport.Instance.LoadLevel(UISupport.SCENE_GAME);
    }

    private static void BtnPlay_Click()
    {
        SoundManager.instance.Play(SoundKey.CLICK);
        if (UISupport.Instance.IsChangingScene)
            return;
        if (SongItemData.GetIndexByLevel(0) is >= 0 and int index)
            Select(index, GSetting.ListSong[index].Path);
        if (GSetting.SelectedSong is not null)
            LoadRun();
    }

    private void BtnLetgo_Click()
    {
        Feedback.Click("home_lets_go");
        string path = lastSongId;
        if (path.Length == 0)
        {
            Log.Info("Can't read last song id");
        }
        else if (SongItemData.GetSongByPath(path) is not { } song)
        {
            Log.Info("Last song not available in song list");
            AnalyticHelper.FireString("last_song_exception");
        }
        else if (song.IsPlayable)
        {
            PlaySong(path);
        }
        else
        {
            BuySong(path);
        }
    }

    private void ShowLastSong()
    {
        Song? song = SongItemData.GetSongByPath(lastSongId);
        Song? shown = lastSongId.Length > 0 ? song ?? GSetting.SelectedSong : null;
        (lastSongName.Text, banner.Sprite, discLabel.Sprite) = (shown?.Name ?? "", shown?.Banner, shown?.Artwork);

        lastSongCaption.Active = song is { IsPlayable: true };
        priceTag.Active = song is { IsPlayable: false } && IsSoldByLetgo(song);
        if (priceTag.Active)
            priceTag.ShowPrice(song!);
        btnLetgo.Style = lastSongCaption.Active || priceTag.Active ? Theme.Primary : Theme.Muted;
    }

    private void StartLoadedMusic()
    {
        if (!isLoadLastSong || !SuperpoweredSDK.Instance.isReady)
            return;
        isLoadLastSong = false;
        SuperpoweredSDK.Instance.SmoothPlay(MusicFadeTime);
    }
}
