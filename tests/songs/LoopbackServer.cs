using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;

namespace Tonelane.Tests;

/// <summary>A real HTTP server on this machine that can also misbehave. What it does not hold is a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const int MostFrames = 3000;

    /// <summary>Only ends a test that hangs; no outcome depends on it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TcpListener listener = new(System.Net.IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<string, byte[]> files = [];
    private readonly ConcurrentDictionary<string, ConcurrentQueue<Mishap>> mishaps = [];
    private readonly ConcurrentQueue<string> requests = [];

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync(stopping.Token));
        });
    }

    public enum Mishap { None, NotFound, CutOff, Stall }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>
    /// Steps frames until the condition holds. Before each frame it waits for what is on the wire, so every request takes
    /// exactly one frame, however slow the machine is.
    /// </summary>
    public static void Pump(TestEngine game, Func<bool> condition)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < MostFrames, "Waited in vain. The log ends:\n" + string.Join('\n', game.Logged.TakeLast(15)));
            Await(() => !WebRequest.AllOpen.Any(request => request.IsOnTheWire));
            game.Frames();
        }
    }

    /// <summary>The game's next request, once it has reached the server as the path's nth, where it is planned to stall.</summary>
    public WebRequest Stalled(TestEngine game, string path, int nth = 1)
    {
        Pump(game, () => WebRequest.AnyOpen);
        Await(() => RequestsFor(path) >= nth);
        return Assert.Single(WebRequest.AllOpen);
    }

    /// <summary>Holds every file of a folder, as a static web server does.</summary>
    public void Host(string folder)
    {
        foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            Hold("/" + Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes(file));
    }

    public LoopbackServer Hold(string path, byte[] bytes)
    {
        files[path] = bytes;
        return this;
    }

    public LoopbackServer Hold(string path, string text) => Hold(path, Encoding.UTF8.GetBytes(text));

    /// <summary>What befalls the next requests for a path, one each.</summary>
    public void Plan(string path, params Mishap[] next) => mishaps[path] = new(next);

    public int RequestsFor(string path) => requests.Count(request => request == path);

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience), "A request hangs.");

    private async Task Answer(TcpClient client)
    {
        using TcpClient connection = client;
        using var reader = new StreamReader(client.GetStream());
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;
        Mishap mishap = mishaps.TryGetValue(path, out var planned) && planned.TryDequeue(out Mishap next) ? next : Mishap.None;
        requests.Enqueue(path);
        if (mishap == Mishap.Stall)
            await Task.Delay(Timeout.Infinite, stopping.Token);

        byte[]? body = mishap == Mishap.NotFound ? null : files.GetValueOrDefault(path);
        string head = $"HTTP/1.1 {(body is null ? "404 Not Found" : "200 OK")}\r\nContent-Length: {body?.Length ?? 0}\r\n";
        await reader.BaseStream.WriteAsync(Encoding.ASCII.GetBytes(head + "Connection: close\r\n\r\n"));
        await reader.BaseStream.WriteAsync(mishap == Mishap.CutOff ? body![..(body!.Length / 2)] : body ?? []);
    }
}
