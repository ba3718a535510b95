using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

// The game is one set of singletons, so only one test can play at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tonelane.Tests;

/// <summary>
/// A runtime without a window on a temporary data folder, stepped by hand. An exception in a callback or a routine, and
/// a missing resource, fail the test. Seconds are game seconds; the calendar moves with them.
/// </summary>
public partial class TestEngine(int seed = 1) : IDisposable
{
    private static TestEngine? latest;

    private Runtime? runtime;
    private Exception? fault;
    private int launches;

    public string Folder { get; } = Directory.CreateTempSubdirectory("tonelane-").FullName;

    public FakeDevice Machine { get; } = new();

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("Nothing has been launched.");

    /// <summary>This launch's log entries.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The length of each next frame.</summary>
    public Func<float> FrameLength { get; set; } = () => 1f / 60;

    public bool AllowsMissingResources { get; set; }

    /// <summary>The resources that ship with the program.</summary>
    public string Shipped { get; init; } = TonelaneGame.ResourceFolder;

    /// <summary>While it is set, it pulls the sound between frames, as a real card does from its own thread.</summary>
    public FakeSoundCard? Card { get; set; }

    /// <summary>An engine with an empty scene, ready to use.</summary>
    public static TestEngine Started()
    {
        var engine = new TestEngine();
        engine.StartRuntime();
        return engine;
    }

    /// <summary>Quits what is running and starts an empty runtime on the same folder.</summary>
    public void StartRuntime()
    {
        // A test that failed before it could be disposed must not leave its singletons to the next.
        if (latest != this && latest?.runtime is { } abandoned)
        {
            latest.runtime = null;
            abandoned.Dispose();
        }
        latest = this;
        Quit();
        Logged.Clear();
        Machine.HasQuit = false;
        runtime = new Runtime(Machine, Machine, Shipped, Folder, new Random(seed + 1000 * launches++));
        Log.Faulted += exception => fault ??= exception;
        Log.Written += (_, entry) =>
        {
            Logged.Add(entry);
            if (!AllowsMissingResources && entry.StartsWith(ResourceFolder.MissingWarning, StringComparison.Ordinal))
                fault ??= new FileNotFoundException(entry);
        };
    }

    public void Quit()
    {
        runtime?.Dispose();
        runtime = null;
        ThrowIfFaulted();
    }

    public void Frame(float seconds)
    {
        Machine.Now += TimeSpan.FromSeconds(seconds);
        Card?.Pass(seconds);
        Runtime.Frame(seconds);
        ThrowIfFaulted();
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Frame(FrameLength());
    }

    public void Wait(float seconds)
    {
        for (double end = Time.UnscaledNow + seconds; Time.UnscaledNow < end && !Runtime.IsPaused;)
            Frames();
    }

    /// <summary>Steps frames until the condition holds, and fails when it does not within the limit.</summary>
    public void Until(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Time.UnscaledNow + limit; !condition(); Frames())
        {
            if (Time.UnscaledNow > end || Runtime.IsPaused)
                Assert.Fail($"Waited {limit} s in vain for {what}\nThe log ends:\n{string.Join('\n', Logged.TakeLast(15))}");
        }
    }

    public virtual void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(Folder, recursive: true);
            GC.SuppressFinalize(this);
        }
    }

    private void ThrowIfFaulted()
    {
        (Exception? thrown, fault) = (fault, null);
        if (thrown is not null)
            ExceptionDispatchInfo.Throw(thrown);
    }
}
