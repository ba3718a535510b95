using System.Text;

namespace Tonelane.Engine;

/// <summary>
/// A fetch of an http(s) address, a "file://" address or a file under <see cref="ResourceFolder.PackageAddress"/>.
/// Its state changes only between frames, on the main thread. A routine yields it to wait for its end.
/// </summary>
public sealed class WebRequest : IPending
{
    private const int LargestReply = 256 << 20;
    private const string FilePrefix = "file://";

    private static readonly HttpClient Client = new();
    private static readonly HttpClient LoopbackClient = new(new SocketsHttpHandler { UseProxy = false });
    private static readonly List<WebRequest> Open = [];

    private readonly CancellationTokenSource cancel = new();
    private readonly Task<byte[]> transfer;
    private volatile float transferred;

    private WebRequest(string url, IReadOnlyDictionary<string, string>? headers)
    {
        Url = url;
        transfer = IsLocal(url)
            ? Device.InBackground(() => File.ReadAllBytes(LocalPath(url)))
            : Task.Run(() => Fetch(headers));
        Open.Add(this);
    }

    public static bool AnyOpen => Open.Count > 0;

    public static IReadOnlyList<WebRequest> AllOpen => Open;

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>The one state that changes at any moment: once it is false, the next frame ends the request.</summary>
    public bool IsOnTheWire => !transfer.IsCompleted;

    /// <summary>From 0 to 1; it moves whenever bytes arrive, also when the length is unknown.</summary>
    public float Progress { get; private set; }

    /// <summary>Null unless the request has failed. An HTTP error status and an abort are failures.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null) => new(url, headers);

    public void Abort()
    {
        if (IsDone)
            return;
        cancel.Cancel();
        End("Request aborted");
    }

    internal static void PublishAll()
    {
        for (int i = Open.Count - 1; i >= 0; i--)
            Open[i].Publish();
    }

    internal static void AbortAll()
    {
        while (Open.Count > 0)
            Open[^1].Abort();
    }

    private static bool IsLocal(string url) =>
        url.StartsWith(Resources.PackageAddress, StringComparison.Ordinal) || url.StartsWith(FilePrefix, StringComparison.Ordinal);

    private static string LocalPath(string url)
    {
        if (url.StartsWith(Resources.PackageAddress, StringComparison.Ordinal))
            return InPackage(url[Resources.PackageAddress.Length..]);
        // Callers both glue plain paths to the prefix and pass properly escaped addresses.
        string plain = url[FilePrefix.Length..];
        return File.Exists(plain) || !Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) ? plain : uri.LocalPath;
    }

    // Names come from downloaded catalogues too, and none of them may reach beyond the package.
    private static string InPackage(string name)
    {
        string path = Path.GetFullPath(Path.Join(Resources.Root, name));
        return path.StartsWith(Resources.Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new FileNotFoundException($"'{name}' is not in the package.");
    }

    private async Task<byte[]> Fetch(IReadOnlyDictionary<string, string>? headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(Url));
        foreach ((string name, string value) in headers ?? new Dictionary<string, string>())
            request.Headers.TryAddWithoutValidation(name, value);

        // To a proxy, a loopback address would mean its own machine.
        HttpClient client = request.RequestUri!.IsLoopback ? LoopbackClient : Client;
        using HttpResponseMessage reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
        if (!reply.IsSuccessStatusCode)
            throw new HttpRequestException($"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");

        await using Stream stream = await reply.Content.ReadAsStreamAsync(cancel.Token);
        var body = new MemoryStream();
        byte[] chunk = new byte[1 << 16];
        while (await stream.ReadAsync(chunk, cancel.Token) is > 0 and int count)
        {
            body.Write(chunk, 0, count);
            if (body.Length > LargestReply)
                throw new IOException("The reply is too large.");
            transferred = (float)body.Length / (reply.Content.Headers.ContentLength ?? body.Length + (1 << 20));
        }
        return body.ToArray();
    }

    private void Publish()
    {
        Progress = transferred;
        if (!transfer.IsCompleted)
            return;
        if (transfer.IsCompletedSuccessfully)
            (Bytes, Progress) = (transfer.Result, 1);
        End(transfer.IsCanceled ? "Request timed out" : transfer.Exception?.InnerException?.Message);
    }

    private void End(string? error)
    {
        (IsDone, Error) = (true, error);
        Open.Remove(this);
    }
}
