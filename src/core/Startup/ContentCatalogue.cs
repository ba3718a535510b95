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
        while (true)
        {
            bool? isLoaded = null;
            Ask(outcome => isLoaded = outcome);
            while (isLoaded is null)
                yield return null;
            if (isLoaded.Value)
                yield break;
            yield return Wait.Seconds(RetryPause);
        }
    }

    /// <summary>Asks the server once, and reports whether its list has become the catalogue.</summary>
    public static void Ask(Action<bool> done)
    {
        if (!GSetting.IsInitContentTool)
        {
            QvoContentTool.InitKey(GSetting.Build.ContentFolderKey);
            QvoContentTool.InitSortingType(QvoContentSortingType.SortByLastUpdate);
            GSetting.IsInitContentTool = true;
        }
        QvoContentTool.LoadDataWithContentFiles(answer =>
        {
            bool isLoaded = answer.resultCode == QvoContentResultCode.Success;
            if (isLoaded)
                Adopt(answer.linkData!);
            else
                Log.Error("Content Tool Load Song Have Error:" + answer.info);
            done(isLoaded);
        });
    }

    private static void Adopt(List<QvoInfoWithContent> entries)
    {
        Log.Warning("Content Tool Load Success With Total Song:" + entries.Count);
        GSetting.ListSong = [];
        foreach ((int index, QvoInfoWithContent entry) in entries.Index())
        {
            Log.Warning(
                $"Content Song {index + 1}:{entry.songName},{entry.singer},"
                + $"{entry.urlSong},{entry.urlContent},{entry.lastUpdated}");
            string path = entry.urlSong[(entry.urlSong.LastIndexOf('/') + 1)..];
            GSetting.ListSong.Add(new Song
            {
                Level = index,
                Path = path,
                ContentPath = entry.urlSong,
                ContentFileAddress = entry.urlContent,
                Name = SongFiles.Stem(path).Replace('_', ' '),
                Theme = 3,
                PriceType = Currency.ADS,
            });
        }
    }
}
