namespace Tonelane.Core;

/// <summary>The song catalogue of content-server mode: whatever the server's folder holds.</summary>
public static class ContentCatalogue
{
    public const string TimeoutNotice = "Out of time! Load content from server fail please restart application to try again!";

    /// <summary>Some failures are reported at once, so asking again without a pause would never return.</summary>
    private const float RetryPause = 1;

    /// <summary>A routine that asks the server until it answers with a list, and makes that the catalogue.</summary>
    public static IEnumerator Fetch()
    {
        QvoContentTool.InitKey(GSetting.Build.ContentFolderKey);
        QvoContentTool.InitSortingType(QvoContentSortingType.SortByLastUpdate);
        GSetting.IsInitContentTool = true;
        while (true)
        {
            QvoInfoWithContentResult? answer = null;
            QvoContentTool.LoadDataWithContentFiles(result => answer = result);
            while (answer is null)
                yield return null;
            if (answer.resultCode == QvoContentResultCode.Success)
            {
                Adopt(answer.linkData!);
                yield break;
            }
            Log.Error("Content Tool Load Song Have Error:" + answer.info);
            yield return Wait.Seconds(RetryPause);
        }
    }

    private static void Adopt(List<QvoInfoWithContent> entries)
    {
        Log.Warning("Content Tool Load Success With Total Song:" + entries.Count);
        GSetting.ListSong = [];
        foreach ((int index, QvoInfoWithContent entry) in entries.Index())
        {
            Log.Warning($"Content Song {index + 1}:{entry.songName},{entry.singer},{entry.urlSong},{entry.urlContent},{entry.lastUpdated}");
            string path = entry.urlSong[(entry.urlSong.LastIndexOf('/') + 1)..];
            GSetting.ListSong.Add(new Song
            {
                Level = index,
                Path = path,
                ContentPath = entry.urlSong,
                Name = path.Replace(".mp3", "").Replace('_', ' '),
                Theme = 3,
                PriceType = Currency.ADS,
            });
        }
    }
}
