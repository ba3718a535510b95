/*
 * Steps the game with a fixed frame length and a fake device, to measure how fast it simulates and
 * how much memory it gains over many runs. PrepareSave must have filled the folder first, because
 * Run takes the selected song to be the densest one that was stored there. Player calls Frame for
 * each step, as it does in the real-time run, but here a wait lasts only as long as the steps take
 * to compute.
 */
namespace Tonelane.Bench;

/// <summary>The figures that need no real time: the game is stepped by hand, as fast as it will go.</summary>
internal sealed class SteppedBench : IDisposable
{
    private const float FrameLength = 1f / 60;
    private const int FirstCountedRun = 5;
    private const int LastCountedRun = 30;

    /// <summary>Often enough to put every screen's pictures on the GPU.</summary>
    private const int FramesPerDrawing = 120;

    private readonly Runtime runtime;
    private readonly Player player;
    /// <summary>
    /// Null until Growth opens it, so the speed is measured without any drawing.
    /// </summary>
    private Window? window;

    private SteppedBench(string folder)
    {
        var device = new FakeDevice { Now = DateTime.Now };
        // The fixed seed gives the game's Random the same sequence in each process.
        runtime = new Runtime(device, new SoundCard(), TonelaneGame.ResourceFolder, folder, new Random(1));
        player = new Player(runtime.Canvas, Frame);
        Player.Launch();
    }

    /// <summary>Leaves the save of a returning player who owns every song and last played the densest.</summary>
    public static void PrepareSave(string folder)
    {
        // The block disposes this first game before another opens the same folder. It waits for
        // the road rather than the home screen.
        using (var first = new SteppedBench(folder))
        {
            first.player.Until(() => Player.IsRoadReady);
            GSetting.ListSong.ForEach(song => PlayerData.Instance.UnlockLevel(song.Path));
        }
        using var bench = new SteppedBench(folder);
        bench.player.SettleAtHome();
        Song densest = GSetting.ListSong.ToArray().MaxBy(bench.ObjectsPerSecond)!;
        PlayerData.Instance.SetLastSongId(densest.Path);
        Figures.Remark($"The densest song is {densest.Name}.");
    }

    public static void Run(string folder)
    {
        using var bench = new SteppedBench(folder);
        bench.player.SettleAtHome();
        Song densest = GSetting.SelectedSong!;
        Figures.Print("sim_speed", bench.Speed(densest), "x");
        Figures.Print("growth_mb", bench.Growth(densest) / Figures.Megabyte, "MB");
    }

    public void Dispose()
    {
        runtime.Dispose();
        window?.Dispose();
    }

    private void Frame()
    {
        runtime.Frame(FrameLength);
        // Home is drawn every 10th frame, as a visit there is short; other screens wait for each
        // 120th.
        if (Time.FrameCount % FramesPerDrawing == 0 || (HomeController.Instance is not null && Time.FrameCount % 10 == 0))
            window?.Present(runtime.Canvas);
    }

    private float ObjectsPerSecond(Song song)
    {
        player.Enter(song);
        float density = Player.Road.listObstasclePos.Count / GSetting.SongLength;
        player.GoHome();
        return density;
    }

    private double Speed(Song song)
    {
        player.Enter(song);
        (double from, long startedAt) = (Time.Now, Stopwatch.GetTimestamp());
        player.PlayToResults();
        // Game seconds per real second: 180 s of song stepped through in 6 s give 30.
        double speed = (Time.Now - from) / Stopwatch.GetElapsedTime(startedAt).TotalSeconds;
        player.GoHome();
        return speed;
    }

    /// <summary>Plays through the catalogue; the two runs that are compared are of the same song.</summary>
    private long Growth(Song compared)
    {
        window = new Window(height: 960);
        Resources.UnusedReleased += window.Painter.ReleaseUnused;
        long before = 0;
        for (int run = 1; run <= LastCountedRun; run++)
        {
            // Runs 5 and 30 play the same song, so the difference is not one song's size against
            // another's. The runs before the 5th let caches fill first.
            player.Enter(run is FirstCountedRun or LastCountedRun ? compared : GSetting.ListSong[run % GSetting.ListSong.Count]);
            player.PlayToResults();
            player.Wait(3);
            player.GoHome();
            if (run == FirstCountedRun)
                before = Held();
        }
        return Held() - before;

        // The forced collection leaves only what is still referenced, and texture bytes are added
        // because the managed heap does not include them.
        long Held() => GC.GetTotalMemory(forceFullCollection: true) + window.Painter.TextureBytes;
    }
}
