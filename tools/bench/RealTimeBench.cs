/*
 * Measures the game as a player meets it: start-up, loading, frame times, allocations, peak memory
 * and how well the music keeps to the run. Run calls Start, Load and Play in that order, since
 * each begins on the screen where the one before ended. Player does the waiting and tapping, and
 * calls Frame for each step, so Frame is where the samples are gathered while the game is being
 * played. Play then turns those samples and the Listener's recording into printed figures.
 */
using Raylib_cs;

namespace Tonelane.Bench;

/// <summary>One launch of the real program and one whole song, with a pause and a continue, in real time.</summary>
internal sealed class RealTimeBench
{
    /// <summary>
    /// Taken off the measured start-up, as FadeMs is off the loading time, so that the figures
    /// leave out these fixed lengths.
    /// </summary>
    private const double StartupAnimationMs = 3800;
    private const double FadeMs = 500;
    private const float PauseAt = 15;
    private const float DeathAfter = 30;
    private const int ReferenceFrames = 500;

    /// <summary>Song seconds from the continue to the hold of the sound thread, when one is asked for.</summary>
    private const float StallAfter = 3;

    private readonly Application application;
    private readonly Player player;
    private readonly double? stall;
    /// <summary>
    /// Holds running frames only. The capacity is reserved up front so that the list need not grow,
    /// and so allocate, in the middle of a run.
    /// </summary>
    private readonly List<double> frameMs = new(100_000);
    private readonly List<double> quietBytes = new(100_000);
    private Listener? listener;

    private RealTimeBench(Application application, double? stall) =>
        (this.application, player, this.stall) = (application, new Player(application.Runtime.Canvas, Frame), stall);

    /// <param name="stall">Seconds for which the sound thread is held once, a few seconds after the continue.</param>
    public static void Run(string folder, double? stall)
    {
        using var application = new Application(folder);
        Player.Launch();
        var bench = new RealTimeBench(application, stall);
        bench.Start();
        bench.Load();
        bench.Play();
    }

    /// <summary>Frames of one plain picture over the whole window, drawn by Raylib alone.</summary>
    private static List<double> ReferenceFrameMs()
    {
        Texture2D picture = Raylib.LoadTexture(Path.Combine(Resources.Root, "Textures", "Backgrounds", "home.jpg"));
        Raylib.SetTextureFilter(picture, TextureFilter.Bilinear);
        var whole = new Rectangle(0, 0, picture.Width, picture.Height);

        // The game's projection is still in place.
        var canvas = new Rectangle(Screen.Bounds.Min, Screen.Size);
        var lengths = new List<double>();
        for (int i = 0; i < ReferenceFrames; i++)
        {
            // The clock spans BeginDrawing to EndDrawing, so the buffer swap is part of the
            // length, as it is of a frame on the screen.
            long startedAt = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.DrawTexturePro(picture, whole, canvas, default, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
            lengths.Add(Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);
        }
        Raylib.UnloadTexture(picture);
        return lengths;
    }

    private void Start()
    {
        player.Until(() => HomeController.Instance is not null);
        // Counted from the start of the process, not from Main, so the loading of the .NET runtime
        // is included.
        TimeSpan sinceLaunch = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Figures.Print("startup_ms", sinceLaunch.TotalMilliseconds - StartupAnimationMs, "ms");
        player.SettleAtHome();
    }

    private void Load()
    {
        player.Tap("BtnLetgo");
        // Tap has only queued the press, which arrives with the next frame, so the wait for the
        // button is not counted as loading.
        long tappedAt = Stopwatch.GetTimestamp();
        player.Until(() => Player.IsRoadReady);
        Figures.Print("load_ms", Stopwatch.GetElapsedTime(tappedAt).TotalMilliseconds - FadeMs, "ms");
    }

    private void Play()
    {
        application.IsUncapped = true;
        using Listener ears = listener = new Listener();
        AudioClip music = SuperpoweredSDK.Instance.audioSource.Clip!;
        player.Wait(1);
        // The reference is taken before and after the song and pooled, so that a machine that
        // slows down on the way affects both sides of the ratio.
        List<double> reference = ReferenceFrameMs();
        player.Wait(0.5f);

        int collections = GC.CollectionCount(2);
        PlayWithInterruptions();
        Figures.Print("gen2_collections", GC.CollectionCount(2) - collections, "count");
        player.Wait(1);
        // This is a high-water mark that never falls, so it has to be read before Gaps renders the
        // whole song into memory.
        Figures.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Figures.Megabyte, "MB");

        // A frame in which nothing was spawned, touched or put on the GPU for the first time should allocate nothing.
        Figures.Remark($"{quietBytes.Count(bytes => bytes > 0)} of {quietBytes.Count} quiet frames allocated.");
        // Max throws on an empty list, so the run must have had at least one quiet frame.
        Figures.Print("quiet_frame_bytes", quietBytes.Max(), "bytes");

        reference.AddRange(ReferenceFrameMs());
        double median = frameMs.Percentile(50);
        Figures.Remark($"The median frame takes {median:0.00} ms, one picture {reference.Percentile(50):0.00} ms; "
            + $"the picture's own 99th percentile is {reference.Percentile(99) / reference.Percentile(50):0.00} medians.");
        // Dividing by the plain picture makes machines comparable: a median of 3 ms against 2 ms
        // gives 1.5. The next figure divides by the game's own median instead, so it shows
        // unevenness rather than speed.
        Figures.Print("frame_ratio", median / reference.Percentile(50), "x");
        Figures.Print("frame_p99_ratio", frameMs.Percentile(99) / median, "x");

        // Gaps stops the recorder and counts the dry pieces as it goes, so DryPieces means nothing
        // until it has returned.
        List<(float SongTime, double Gap)> heard = ears.Gaps(music);
        // The sign is dropped here, so music 12 ms behind counts as much as 12 ms ahead; the
        // remark below keeps it.
        List<double> gaps = [.. heard.Select(piece => Math.Abs(piece.Gap) * 1000)];
        (float worstAt, double worst) = heard.MaxBy(piece => Math.Abs(piece.Gap));
        Figures.Remark($"{gaps.Count} pieces of the song were heard and {ears.DryPieces} not; the median gap is "
            + $"{gaps.Percentile(50):0.0} ms, the largest {worst * 1000:+0.0;-0.0} ms (the music ahead above 0) at "
            + $"{worstAt:0.00} s of the song.");
        Figures.Print("sync_ms", gaps.Max(), "ms");
        Figures.Print("sync_p95_ms", gaps.Percentile(95), "ms");
    }

    private void PlayWithInterruptions()
    {
        player.Until(() => Player.Road.SongTime > PauseAt, steers: true);
        Input.Back();
        player.Wait(1);
        player.Tap("BtnResume");
        player.Until(() => Player.Road.SongTime > DeathAfter, steers: true);
        player.Pilot.IsReckless = true;
        player.Until(() => !Player.Game.isPlaying, steers: true);
        // Switched off before the continue, because PlayToResults throws unless the rest of the
        // song is won.
        player.Pilot.IsReckless = false;
        player.Tap("BtnAds");
        player.Until(() => Player.IsRoadReady);
        player.Wait(1);
        if (stall is { } seconds)
            HoldTheSoundThread(seconds);
        player.PlayToResults();
    }

    private void HoldTheSoundThread(double seconds)
    {
        player.Until(() => Player.Game.isPlaying, steers: true);
        // Counted from the song time at which play resumes, not from 0: a continue at 31 s puts
        // the hold at 34 s.
        float holdAt = Player.Road.SongTime + StallAfter;
        player.Until(() => Player.Road.SongTime >= holdAt, steers: true);
        application.Sound.Hold(seconds);
        Figures.Remark($"The sound thread was held {seconds:0.###} s once, at {Player.Road.SongTime:0.00} s of the song, "
            + $"{StallAfter:0} s after the continue.");
    }

    private void Frame()
    {
        bool wasRunning = IsRunning();
        (long, int, long) events = Events();
        // Read outside the stopwatch on both sides, so the bookkeeping is not timed. It counts
        // this thread alone; what the sound thread allocates does not show.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long startedAt = Stopwatch.GetTimestamp();
        application.Frame();
        double ms = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The run must be on both before and after the frame, which leaves out the frames that
        // start, pause or end it.
        bool isRunning = wasRunning && IsRunning();
        // A null makes the Listener drop its open piece, so that no piece spans a pause.
        listener?.Note(startedAt, isRunning ? Player.Road.SongTime : null);
        if (!isRunning)
            return;
        frameMs.Add(ms);
        if (Events() == events)
            quietBytes.Add(allocated);

        static bool IsRunning() => GameController.Instance is { isPlaying: true, isWin: false };

        (long Contacts, int Spawns, long Uploads) Events() =>
            (Scenes.ContactCount, InfiniteRun.Instance?.loadedObstascleId ?? 0, application.Painter.UploadCount);
    }
}
