namespace Tonelane.Songs;

// Abandons a request for a song file whose progress stands still, in real seconds, so also while game time is held.
public sealed partial class FileDownloader
{
    /// <summary>The checks in a row, a second apart, that must see no progress.</summary>
    private const int timeOut = 3;

    private WebRequest? www;
    private bool isDownloading;
    private float lastProgress;
    private float timer;
    private int countTime;

    /// <summary>Of the file that is being fetched, from 0 to 1.</summary>
    public float GetProgress() => www?.Progress ?? 0;

    public string? GetError() => www?.Error;

    public void StartDownload() => (lastProgress, timer, countTime, isDownloading) = (0, 0, 0, true);

    public void FinishDownload() => (lastProgress, timer, countTime, isDownloading) = (0, 0, 0, false);

    protected override void OnFrame()
    {
        if (!isDownloading || (timer += Time.UnscaledDelta) < 1)
            return;
        countTime = GetProgress() == lastProgress ? countTime + 1 : 0;
        (timer, lastProgress) = (0, GetProgress());
        if (countTime >= timeOut)
            www?.Abort();
    }

    private IEnumerator Watch(WebRequest request)
    {
        www = request;
        StartDownload();
        yield return request;
        FinishDownload();
        if (request.Error is { } error)
            Log.Warning("A song file could not be fetched: " + error);
    }
}
