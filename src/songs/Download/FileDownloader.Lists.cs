/*
 * Fetches up to three lists side by side, each in its own routine. FetchList downloads and parses
 * the rows, then hands them to ApplySongs, ApplyShop or ApplyAchievements, which put them into
 * GSetting and save what depends on them. The online copies are emptied before the fetch, so until
 * a list arrives they hold nothing.
 */
namespace Tonelane.Songs;

// Replaces the song, shop and achievement lists with the server's. A list that fails or is empty changes nothing.
public sealed partial class FileDownloader
{
    private const int FallbackBall = 1;

    public void GetOnlineConfigFile()
    {
        if (!GSetting.IsUseContentTool)
        {
            // While this is empty, PrepareData has no online versions to compare and takes a
            // cached song as current.
            GSetting.ListSongOnline = [];
            Run(GetListSongOnline());
        }
        GSetting.ListShopItemOnline = [];
        Run(GetListShopOnline());
        GSetting.ListAchievementOnline = [];
        Run(GetListAchievementOnline());
    }

    public static IEnumerator GetListSongOnline() =>
        FetchList("Song", WithoutBlanks(RemoteAddress(RemoteKey.NewSongConfigPath)), cells => new Song(cells), ApplySongs);

    public static IEnumerator GetListShopOnline() =>
        FetchList("Shop", RemoteAddress(RemoteKey.ShopConfigPath), cells => new ShopItem(cells), ApplyShop);

    public static IEnumerator GetListAchievementOnline() => FetchList(
        "Achievement", RemoteAddress(RemoteKey.AchievementConfigPath), cells => new Achievement(cells), ApplyAchievements);

    private static string RemoteAddress(RemoteKey key) => RemoteCfg.GetString(key) ?? "";

    /// <summary>The shipped folder may lie under a name with blanks, so only a web address loses its own.</summary>
    private static string WithoutBlanks(string address) =>
        address.StartsWith(BuildSettings.ShippedServer, StringComparison.Ordinal) ? address : address.Replace(" ", "");

    private static IEnumerator FetchList<T>(string kind, string address, Func<string[], T> parse, Action<List<T>> apply)
    {
        WebRequest request = WebRequest.Get(address);
        yield return request;
        if (request.Error is { } error)
        {
            Log.Warning(error);
            yield break;
        }
        // The request is awaited before this block because C# allows no yield return inside a try
        // that has a catch. Errors from parsing and from applying both end here as a warning.
        try
        {
            apply(CatalogueFile<T>.ReadUpToBlankLine(request.Text, parse));
            Log.Info($"Load List {kind} Online Done!");
        }
        catch (Exception exception)
        {
            Log.Warning($"Load List {kind} Online Failed: {exception.Message}");
        }
    }

    private static void ApplySongs(List<Song> rows)
    {
        // The player may have switched to the content server, or chosen another song, while the list was on its way.
        if (GSetting.IsUseContentTool)
            return;
        // Remembered by path, since adopting the new list can move the song to another index.
        string? backupSongPath = GSetting.SelectedSong?.Path;
        GSetting.ListSongOnline = rows.FindAll(song => SongFiles.Admit(song.Path));
        if (GSetting.ListSongOnline.Count > 0)
            SongItemData.Adopt(GSetting.ListSongOnline);
        // A path that is no longer listed gives a negative index, and the selection is then left
        // alone.
        if (SongItemData.GetIndexByPath(backupSongPath) is >= 0 and int index)
            (GSetting.SelectedId, GSetting.SelectedPath) = (index, GSetting.ListSong[index].Path);
        HomeController.Instance?.LoadSong(true);
    }

    private static void ApplyShop(List<ShopItem> rows)
    {
        if (rows.Count == 0)
            return;
        // A free ball is a BALL row with no currency, and its Earn value is the ball's number.
        List<int> freeBalls =
            [.. rows.Where(row => row is { ShopType: ShopType.BALL, PriceType: Currency.NONE }).Select(row => (int)row.Earn)];
        (GSetting.ListShopItemOnline, GSetting.ListShopItem) = (rows, [.. rows]);
        ShopData.SaveData();
        // Set before the gifts are worked out, because a player with no stored balls receives this
        // one.
        GSetting.DefaultBall = freeBalls.FirstOrDefault(FallbackBall);

        List<int> owned = [.. Prefs.GetList(SaveKey.UnlockedBall).Select(int.Parse)];
        // With free balls 1 and 4, a player who owns 1 and 7 is given 4, and 1, 7, 4 is stored. A
        // player who owns none gets only ball 1 now; 4 follows when the list is next applied.
        List<int> gifts = owned.Count == 0 ? [GSetting.DefaultBall] : [.. freeBalls.Except(owned)];
        Prefs.SetList(SaveKey.UnlockedBall, owned.Concat(gifts));
        PlayerData.Instance.UnlockedBall.AddRange(gifts);
        // The owned list was read before the gifts were stored, so it still tells a first grant,
        // the one case in which the current ball is changed.
        if (owned.Count == 0)
            PlayerData.Instance.SetCurrBall(GSetting.DefaultBall);
    }

    private static void ApplyAchievements(List<Achievement> rows)
    {
        // An empty list returns before anything is assigned, so the achievements in use and their
        // saved copy stay.
        if (rows.Count == 0)
            return;
        (GSetting.ListAchievementOnline, GSetting.ListAchievement) = (rows, [.. rows]);
        AchievementData.Instance.SaveData();
    }
}
