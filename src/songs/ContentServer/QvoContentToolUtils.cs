namespace Tonelane.Songs;

/// <summary>The content-server client's state for this launch, and its fetch with stall detection and retries.</summary>
public sealed class QvoContentToolUtils() : Node($"[@{nameof(QvoContentToolUtils)}]")
{
    private const float MAX_TIME_IN_DOWNLOAD = 120;
    private const int StillFramesPerSecond = 10;
    private const int StillFramesBetweenRests = 400;
    private const float RestSeconds = 0.1f;

    internal string gameKey = "";
    internal QvoContentSortingType sortType = QvoContentSortingType.SortByLastUpdate;

    /// <summary>The utility, made on first use.</summary>
    public static QvoContentToolUtils Instance => Sole<QvoContentToolUtils>.Current ?? Scenes.Add(new QvoContentToolUtils());

    /// <summary>
    /// Answers once: with the request that ended, failed or not, or with null when every try stalled or ran too long.
    /// </summary>
    /// <param name="secondTimeout">A try may stand still for ten frames for each of these.</param>
    /// <param name="wait">Seconds before the first try.</param>
    public void OnDownloadFile(
        string url, Action<WebRequest?> onResult, Action<float>? onProgress, float secondTimeout, int maxRetry, float wait)
    {
        if (url.Length == 0)
            onResult(null);
        else
            Run(Try(url, onResult, onProgress, secondTimeout < 0 ? 1 : secondTimeout, maxRetry, retryCount: 0, wait));
    }

    public void RetryAttempDownloadFile(
        string url, Action<WebRequest?> onResult, Action<float>? onProgress, float secondTimeout, int maxRetry, int retryCount)
    {
        if (retryCount < maxRetry)
            Run(Try(url, onResult, onProgress, secondTimeout, maxRetry, retryCount + 1, wait: 0));
        else
            onResult(null);
    }

    protected override void OnCreate() => Sole.ClaimAndKeep(this);

    /// <summary>Ends with the request, or earlier when that has stalled or runs too long.</summary>
    private static IEnumerator Follow(WebRequest request, Action<float>? onProgress, float secondTimeout)
    {
        double began = Time.UnscaledNow;
        float progress = 0;
        for (int stillInARow = 0, stillInAll = 0; !request.IsDone;)
        {
            bool isStill = request.Progress == progress;
            (progress, stillInARow) = (request.Progress, isStill ? stillInARow + 1 : 0);
            if (stillInARow > secondTimeout * StillFramesPerSecond)
                yield break;
            onProgress?.Invoke(progress);
            if (isStill && ++stillInAll > StillFramesBetweenRests)
            {
                stillInAll = 0;
                yield return Wait.Seconds(RestSeconds);
                if (Time.UnscaledNow - began > MAX_TIME_IN_DOWNLOAD)
                    yield break;
            }
            yield return null;
        }
    }

    private IEnumerator Try(
        string url, Action<WebRequest?> onResult, Action<float>? onProgress, float secondTimeout, int maxRetry, int retryCount,
        float wait)
    {
        if (wait > 0)
            yield return Wait.Seconds(wait);
        WebRequest request = WebRequest.Get(url);
        yield return Follow(request, onProgress, secondTimeout);
        if (request.IsDone)
            onResult(request);
        else
        {
            // Left open, a stalled request could still end beside its successor and be taken for an answer.
            request.Abort();
            RetryAttempDownloadFile(url, onResult, onProgress, secondTimeout, maxRetry, retryCount);
        }
    }
}
