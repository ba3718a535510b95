namespace Tonelane.Songs;

/// <summary>Sees to it that the selected song's music and content file are in the cache and current before a run.</summary>
public sealed partial class FileDownloader : Node
{
    public const string mp3Ext = SongFiles.mp3Ext;
    public const string binExt = SongFiles.binExt;

    private const int ShortestMp3 = 5120;
    private const int TriesPerSong = 3;

    private Routine? download;

    public static FileDownloader Instance => Sole<FileDownloader>.Required;

    /// <summary>The failed tries so far for the song that is being fetched.</summary>
    public int retryTime { get; private set; }

    public static string GetStreamingPath() => UISupport.GetStreamingPath();

    public static string GetPersistentPath() => UISupport.GetPersistentPath();

    public static string LocalPath(int index, string extension) => LocalPath(GSetting.ListSong[index].Path, extension);

    public static string LocalPath(string songPath, string extension) => SongFiles.Local(songPath, extension);

    /// <summary>Empty for an extension that is not one of a song's two.</summary>
    public static string RemotePath(int index, string extension) =>
        extension is mp3Ext or binExt ? RemotePath(GSetting.ListSong[index], extension) : "";

    /// <summary>An empty message stands for the general one, whose notice leads home.</summary>
    public static void ErrorDownload(string message) =>
        UISupport.Instance.ShowNoticeMessage(message.Length > 0 ? message : LocalizationManager.GetString("DOWNLOAD_ERROR"));

    /// <summary>Ends in <see cref="UISupport.LoadResourceDone"/> or in a notice.</summary>
    public void PrepareData()
    {
        if (GSetting.ListSong.Count == 0)
            SongItemData.LoadData();
        int index = Math.Max(0, GSetting.ListSong.FindLastIndex(song => song.Path == GSetting.SelectedPath));
        Song? song = GSetting.ListSong.ElementAtOrDefault(index);
        if (!GSetting.IsUseContentTool && song is not null && IsCached(song) && IsCurrent(song))
            UISupport.Instance.LoadResourceDone();
        else
            DownloadData(index);
    }

    public void DownloadData(int index)
    {
        download?.Stop();
        www?.Abort();
        FinishDownload();
        if (GSetting.ListSong.ElementAtOrDefault(index) is { } song && SongFiles.Admit(song.Path))
            download = Run(_DownloadData(song));
        else
            ErrorDownload("");
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);

    private static bool IsCached(Song song) =>
        File.Exists(LocalPath(song.Path, binExt))
        && new FileInfo(LocalPath(song.Path, mp3Ext)) is { Exists: true, Length: >= ShortestMp3 };

    private static bool IsCurrent(Song song) =>
        !FollowsOnlineList(song)
        || GSetting.ListSongOnline.Exists(online => online.Path == song.Path && online.Version == song.Version);

    private static bool FollowsOnlineList(Song song) =>
        GSetting.ListSongOnline.Count > 0 && !PlayerData.Instance.UnlockedEventSong.Exists(owned => owned.Path == song.Path);

    private static string RemotePath(Song song, string extension) =>
        Guard.Try(() => $"{RemoteCfg.GetJson(RemoteKey.SongPath)["1"]}", fallback: "") + SongFiles.Stem(song.Path) + extension;

    private static string ContentServerAddress(Song song, string extension)
    {
        string music = song.ContentPath ?? "";
        string address = extension == mp3Ext ? music : song.ContentFileAddress ?? Path.ChangeExtension(music, extension);
        return address.Replace(" ", "%20");
    }

    private static bool Store(Song song, byte[] music, byte[] content) => Guard.Try(() =>
        AtomicFile.WriteAll((LocalPath(song.Path, mp3Ext), music), (LocalPath(song.Path, binExt), content)));

    /// <summary>Looks the song up afresh, as an online list may have replaced the catalogue during the download.</summary>
    private static void RecordVersion(Song song)
    {
        if (!FollowsOnlineList(song) || GSetting.ListSongOnline.FindLast(each => each.Path == song.Path) is not { } online)
            return;
        GSetting.ListSong.FindLast(each => each.Path == song.Path)?.Version = online.Version;
        SongItemData.SaveData();
    }

    private string Address(Song song, string extension)
    {
        if (GSetting.IsUseContentTool)
            return ContentServerAddress(song, extension);
        return song.Path == GSetting.FirstSong && retryTime == 0
            ? $"{GetStreamingPath()}{SongFiles.Folder}/{SongFiles.Stem(song.Path)}{extension}"
            : RemotePath(song, extension);
    }

    /// <summary>The files in the cache stay playable until both of the new ones have arrived.</summary>
    private IEnumerator _DownloadData(Song song)
    {
        for (retryTime = 0; retryTime < TriesPerSong; retryTime++)
        {
            WebRequest music = WebRequest.Get(Address(song, mp3Ext));
            yield return Watch(music);
            WebRequest content = WebRequest.Get(Address(song, binExt));
            yield return Watch(content);
            if (music.Error is not null || content.Error is not null || music.Bytes.Length < ShortestMp3)
                continue;

            retryTime = 0;
            if (Store(song, music.Bytes, content.Bytes))
            {
                RecordVersion(song);
                UISupport.Instance.LoadResourceDone();
            }
            else
            {
                ErrorDownload(LocalizationManager.GetString("DISK_FULL"));
            }
            yield break;
        }
        retryTime = 0;
        AnalyticHelper.DownloadFailed(song.Path, "download_error", TriesPerSong);
        ErrorDownload("");
    }
}
