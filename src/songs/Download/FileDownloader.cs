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

    /// <summary>Where a file that has arrived waits for its twin, beside the cached one that it is to replace.</summary>
    private static string Staged(Song song, string extension) => LocalPath(song.Path, extension) + ".part";

    /// <summary>False when the disk did not take the file.</summary>
    private static bool Stage(Song song, WebRequest request, string extension) =>
        request.Error is not null || Guard.Try(() => AtomicFile.Write(Staged(song, extension), request.Bytes));

    private static bool Store(Song song) => Guard.Try(() =>
    {
        foreach (string extension in (string[])[mp3Ext, binExt])
            File.Move(Staged(song, extension), LocalPath(song.Path, extension), overwrite: true);
    });

    private static void Discard(Song song)
    {
        foreach (string extension in (string[])[mp3Ext, binExt])
            Guard.Try(() => File.Delete(Staged(song, extension)));
    }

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

    /// <summary>
    /// Each file is written as it arrives, and the cache's copies stay playable until both new ones have arrived. A file
    /// that the disk does not take ends the download with its try, as another would meet the same full disk.
    /// </summary>
    private IEnumerator _DownloadData(Song song)
    {
        for (retryTime = 0; retryTime < TriesPerSong; retryTime++)
        {
            WebRequest music = WebRequest.Get(Address(song, mp3Ext));
            yield return Watch(music);
            bool isDiskFull = !Stage(song, music, mp3Ext);
            WebRequest content = WebRequest.Get(Address(song, binExt));
            yield return Watch(content);
            isDiskFull |= !Stage(song, content, binExt);
            bool isDownloadFailed = music.Error is not null || content.Error is not null || music.Bytes.Length < ShortestMp3;
            if (!isDiskFull && isDownloadFailed)
                continue;

            if (!isDiskFull && Store(song))
            {
                retryTime = 0;
                RecordVersion(song);
                UISupport.Instance.LoadResourceDone();
            }
            else
            {
                Discard(song);
                ErrorDownload(LocalizationManager.GetString("DISK_FULL"));
            }
            yield break;
        }
        Discard(song);
        retryTime = 0;
        AnalyticHelper.DownloadFailed(song.Path, "download_error", TriesPerSong);
        ErrorDownload("");
    }
}
