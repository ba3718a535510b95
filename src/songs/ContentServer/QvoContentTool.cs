/*
 * Turns a content server folder into a result with a code and a list. LoadData deciphers the
 * folder key, fetches the reply through the shared QvoContentToolUtils, and has Interpret sort it;
 * LoadDataWithContentFiles takes the same path, then narrows the list with Pair. The key and sort
 * order live in that shared client, so InitKey must come before a listing.
 */
namespace Tonelane.Songs;

/// <summary>Lists the songs in one folder of the content server. Every call answers exactly once.</summary>
public static class QvoContentTool
{
    /// <summary>
    /// The fetch counts ten still frames for each second, so a try is given up after more than 300
    /// frames in a row without progress.
    /// </summary>
    private const float SecondsToWait = 30;
    /// <summary>
    /// Three repeats make four tries in all. Only a stalled or overlong try is repeated; a request
    /// that ends in an error is answered at once.
    /// </summary>
    private const int Retries = 3;

    /// <summary>The folder's name is appended to it.</summary>
    public static string serverURl => GSetting.Build.ContentServerBase.TrimEnd('/') + "/api/objects?folder=";

    /// <summary>Goes before an object's key to make its address.</summary>
    public static string linkPrefix =>
        (GSetting.Build.ContentStoreBase is { Length: > 0 } store ? store : GSetting.Build.ContentServerBase).TrimEnd('/') + "/";

    private static QvoContentToolUtils Client => QvoContentToolUtils.Instance;

    /// <param name="key">The folder's name, enciphered, in Base64.</param>
    public static void InitKey(string key) => Client.gameKey = key;

    public static void InitSortingType(QvoContentSortingType type) => Client.sortType = type;

    public static void LoadData(Action<QvoInfoResult> callback)
    {
        // Decrypt sets this through its callback before it returns. An empty key skips Decrypt, so
        // the flag stays false and the answer is the default result, WrongKey.
        bool isDeciphered = false;
        string folder = Client.gameKey.Length == 0
            ? ""
            : QvoContentToolEncryption.Decrypt(Client.gameKey, GSetting.Build.ContentServerPassword, done => isDeciphered = done);
        if (isDeciphered)
            Client.OnDownloadFile(serverURl + folder, reply => callback(Interpret(reply)), null, SecondsToWait, Retries, wait: 0);
        else
            callback(new QvoInfoResult());
    }

    /// <summary>Lists the MP3 files that have a content file.</summary>
    public static void LoadDataWithContentFiles(Action<QvoInfoWithContentResult> callback) => LoadData(listing =>
        callback(new QvoInfoWithContentResult
        {
            resultCode = listing.resultCode,
            info = listing.info,
            linkData = listing.linkData is { } files ? [.. Pair(files)] : null,
        }));

    private static QvoInfoResult Interpret(WebRequest? reply)
    {
        if (reply is null)
            return Result(QvoContentResultCode.DownloadFailed);
        if (reply.Error is { } error)
            return Result(QvoContentResultCode.DownloadFailed, why: error);
        IComparer<QvoInfo> order =
            Client.sortType == QvoContentSortingType.SortByName ? new QvoContentSortingByName() : new QvoContentSortingByDate();
        // Null means that the reply could not be read or held no list. An empty array gives an
        // empty list, which counts as Success.
        List<QvoInfo>? files =
            Guard.Try(() => ContentToolListElement.Read(reply.Text).list?.Select(Describe).Order(order).ToList(), null);
        return Result(files is null ? QvoContentResultCode.ServerDataEmpty : QvoContentResultCode.Success, files);
    }

    /// <summary>The information starts with the code's name, and goes on with the reason when there is one.</summary>
    private static QvoInfoResult Result(QvoContentResultCode code, List<QvoInfo>? files = null, string? why = null) =>
        new() { resultCode = code, info = why is null ? $"{code}" : $"{code}: {why}", linkData = files };

    /// <summary>Files are named "Title-Artist" or "Title_Artist".</summary>
    private static QvoInfo Describe(ContentToolElement element)
    {
        string address = linkPrefix + element.Key;
        string name = Path.GetFileNameWithoutExtension(address);
        // "Moon - Ann.mp3" gives Moon and Ann, and a third piece is ignored. Without a separator
        // the singer stays empty.
        string[] pieces = [.. name.Split(['-', '_'], StringSplitOptions.RemoveEmptyEntries).Select(piece => piece.Trim())];
        return new QvoInfo(pieces.FirstOrDefault(name), pieces.ElementAtOrDefault(1) ?? "", address, element.LastModified);
    }

    /// <summary>
    /// The content file's name need only contain the music's, ignoring case: Moon.mp3 pairs with
    /// moon-v2.encrypted. The first match in the listing's order wins.
    /// </summary>
    private static IEnumerable<QvoInfoWithContent> Pair(List<QvoInfo> files) =>
        from music in files
        where Extension(music) == SongFiles.mp3Ext && SongFiles.Admit(music.urlSong.Split('/')[^1])
        let content = files.Find(file => Extension(file) is SongFiles.binExt or ".encrypted" && Name(file).Contains(Name(music)))
        where content is not null
        select new QvoInfoWithContent(music.songName, music.singer, music.urlSong, content.urlSong, music.lastUpdated);

    private static string Extension(QvoInfo file) => Path.GetExtension(file.urlSong).ToLowerInvariant();

    private static string Name(QvoInfo file) => Path.GetFileNameWithoutExtension(file.urlSong).ToLowerInvariant();
}
