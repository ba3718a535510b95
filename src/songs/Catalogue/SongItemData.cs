namespace Tonelane.Songs;

/// <summary>Loads, saves and searches the song catalogue, which is <see cref="GSetting.ListSong"/>.</summary>
public static class SongItemData
{
    private const int FirstReservedLevel = 1000;

    private static readonly CatalogueFile<Song> Stored =
        new(GSetting.SONG_CONFIG_FILE, Song.CsvHeader, cells => new Song(cells), song => song.ToCells());

    /// <summary>Does nothing in content-server mode, where the server's list is the catalogue.</summary>
    public static void LoadData()
    {
        if (GSetting.IsUseContentTool)
            return;
        if (File.Exists(Stored.FilePath))
        {
            GSetting.ListSong = Admit(Stored.Load());
            UnlockFirstSong();
        }
        else
        {
            // Read first, so that a damaged installation leaves no copy of its damage behind.
            GSetting.ListSong = LoadDefaultData();
            WriteDefaultData();
        }
        OnLoadDataDone();
    }

    /// <summary>Leaves the file alone when the catalogue is empty or is the content server's.</summary>
    public static void SaveData()
    {
        if (!GSetting.IsUseContentTool)
            Stored.Save(GSetting.ListSong);
    }

    public static string DataToCSV(List<Song> list) => Stored.Format(list);

    public static void WriteDefaultData()
    {
        string text = Stored.DefaultText;
        Log.Info(text);
        Guard.Try(() => AtomicFile.Write(Stored.FilePath, text));
    }

    public static List<Song> LoadDefaultData() => Admit(Stored.ParseDefault());

    public static void OnLoadDataDone()
    {
        Log.Info($"Loaded {GSetting.ListSong.Count} songs");
        AddEventSongs();
        List<Song> songs = GSetting.ListSong;
        List<string> unwanted = [.. songs.CountBy(song => song.Path).Where(path => path.Value > 1).Select(path => path.Key)];
        if (!RemoteCfg.GetBool(RemoteKey.ActivePopularSong))
            unwanted.AddRange(songs.Where(song => song.Level == Song.PopularLevel).Select(song => song.Path));
        foreach (Song song in unwanted.Select(GetSongByPath).OfType<Song>())
            songs.Remove(song);
        InitController.Instance?.loadedSongData = true;
    }

    /// <summary>Takes a server's list for the catalogue. Each song keeps the version of its cached files.</summary>
    public static void Adopt(List<Song> online)
    {
        GSetting.ListSong = Admit(online.Select(song => new Song(song) { Version = GetSongByPath(song.Path)?.Version ?? 0 }));
        UnlockFirstSong();
        SaveData();
        AddEventSongs();
    }

    public static Song? GetSongByPath(string? path) => GSetting.ListSong.Find(song => song.Path == path);

    public static int GetIndexByPath(string? path) => GSetting.ListSong.FindIndex(song => song.Path == path);

    /// <remarks>Event songs head the catalogue with level 0 too, but have no place in its numbering.</remarks>
    public static int GetIndexByLevel(int level) =>
        GSetting.ListSong.FindIndex(song => song.Level == level && song.PriceType != Currency.NOTE);

    public static int GetIndexOnlineByLevel(int level) => GSetting.ListSongOnline.FindIndex(song => song.Level == level);

    /// <summary>The level for a song that the player adds.</summary>
    public static int GetNewAddId() =>
        1 + GSetting.ListSong.Select(song => song.Level).Where(level => level < FirstReservedLevel).Append(0).Max();

    public static void Sort() => GSetting.ListSong.Sort((one, other) => one.Level.CompareTo(other.Level));

    /// <summary>Keeps the songs whose paths are safe, and notes the first of them that is not a popular one.</summary>
    private static List<Song> Admit(IEnumerable<Song> rows)
    {
        List<Song> songs = [.. rows.Where(song => SongFiles.Admit(song.Path))];
        GSetting.FirstSong = songs.Find(song => song.Level != Song.PopularLevel)?.Path ?? GSetting.FirstSong;
        return songs;
    }

    private static void UnlockFirstSong()
    {
        if (!PlayerData.Instance.UnlockedLevel.Contains(GSetting.FirstSong))
            PlayerData.Instance.UnlockLevel(GSetting.FirstSong);
    }

    /// <summary>The event songs that the player owns lead the list, after the one that is still to be won.</summary>
    private static void AddEventSongs()
    {
        GSetting.ListSong.InsertRange(0, PlayerData.Instance.UnlockedEventSong.Select(song => new Song(song)));
        if (!NoteEventConfig.IsCollecting || GSetting.IsUseContentTool || NoteEventConfig.Read() is not { } steps)
            return;
        if (GetSongByPath(steps.SongPath) is null && EventSongConfig.FindLast(steps.SongPath)?.ToSong() is { } prize
            && SongFiles.Admit(prize.Path))
        {
            prize.Price = steps.Goal;
            Log.Info("Copy Song " + prize.PriceType);
            GSetting.ListSong.Insert(0, prize);
        }
    }
}
