namespace Tonelane.Songs;

public enum QvoContentSortingType { SortByName, SortByLastUpdate }

public enum QvoContentResultCode { Success = 1, WrongKey = -1, DownloadFailed = -2, ServerDataEmpty = -3, Failed = -4 }

/// <summary>One file in the content server's folder.</summary>
public class QvoInfo(string songName = "", string singer = "", string urlSong = "", string lastUpdated = "")
{
    public string songName = songName;
    public string singer = singer;
    public string urlSong = urlSong;
    public string lastUpdated = lastUpdated;
}

/// <summary>An MP3 file together with its content file.</summary>
public sealed class QvoInfoWithContent(string songName, string singer, string urlSong, string urlContent, string lastUpdated)
    : QvoInfo(songName, singer, urlSong, lastUpdated)
{
    public string urlContent = urlContent;
}

/// <summary>The outcome of listing the folder.</summary>
public abstract class QvoResult<T>
{
    public QvoContentResultCode resultCode = QvoContentResultCode.WrongKey;

    /// <summary>The name of the code, and sometimes a reason after it.</summary>
    public string info = nameof(QvoContentResultCode.WrongKey);

    /// <summary>Null unless the listing succeeded.</summary>
    public List<T>? linkData;
}

/// <summary>Every file of the folder.</summary>
public sealed class QvoInfoResult : QvoResult<QvoInfo>;

/// <summary>The playable songs of the folder.</summary>
public sealed class QvoInfoWithContentResult : QvoResult<QvoInfoWithContent>;

/// <summary>Orders files by their song names.</summary>
public sealed class QvoContentSortingByName : IComparer<QvoInfo>
{
    public int Compare(QvoInfo? x, QvoInfo? y) => string.Compare(x?.songName, y?.songName, StringComparison.CurrentCulture);
}

/// <summary>Orders files with the newest first.</summary>
public sealed class QvoContentSortingByDate : IComparer<QvoInfo>
{
    public int Compare(QvoInfo? x, QvoInfo? y) => string.CompareOrdinal(y?.lastUpdated, x?.lastUpdated);
}

/// <summary>An element of the server's reply.</summary>
public sealed class ContentToolElement
{
    public string Key = "";
    public string LastModified = "";
}

/// <summary>The server's reply, which is a bare JSON array, as a record.</summary>
public sealed class ContentToolListElement
{
    public ContentToolElement[]? list;

    public static ContentToolListElement Read(string reply) => PlainJson.Read<ContentToolListElement>($"{{\"list\":{reply}}}");
}
