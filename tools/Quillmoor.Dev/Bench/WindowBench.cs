using System.Diagnostics;
using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary>
/// The game in a real window, on a fresh save: how soon it shows and reaches the map, its frames on the fullest map while dragged and
/// in the busiest level while played, what a frame at rest allocates, and the memory that all this takes.
/// </summary>
internal static class WindowBench
{
    private const float MapPatience = 120;
    private const float LevelPatience = 30;
    private const float LevelSeconds = 60;
    private const float SettleSeconds = 4;
    private const int DragPixels = 420;
    private const int FramesPerDrag = 40;
    private const float RestSeconds = 5;

    public static void Run(string data, int width, int height, int frames, BenchReport report, string? pictures)
    {
        void Picture(WindowHost host, string name)
        {
            if (pictures is null)
                return;
            Directory.CreateDirectory(pictures);
            File.WriteAllBytes(Path.Combine(pictures, name + ".png"), host.Capture().EncodePng());
        }

        var started = Process.GetCurrentProcess().StartTime;
        double SinceStart() => (DateTime.Now - started).TotalMilliseconds;

        // The start in its three parts: the runtime up to the bench's own code, the window and what is read beside it, the launch.
        using var trace = new ResidentTrace("first_frame");
        report.Add("start_runtime_ms", SinceStart());
        using var host = new WindowHost(data, TimeProvider.System, new Vector2(width, height));
        report.Add("start_host_ms", SinceStart());
        GameRuns.PrepareNewPlayer();
        host.Launch(new LaunchOptions());
        report.Add("start_launch_ms", SinceStart());

        // At the pace of a screen, as the game runs when it is played.
        var pacer = new FramePacer(TimeProvider.System);
        while (!host.Pace(pacer))
        {
        }

        report.Add("window_ms", SinceStart());
        trace.Stage("map_load");
        var patience = Stopwatch.StartNew();
        while (!GameRuns.IsOnMap() && patience.Elapsed.TotalSeconds < MapPatience)
            host.Pace(pacer);
        report.Add("map_ms", SinceStart());
        report.Add("map_game_ms", GameTime.UnscaledElapsed * 1000);

        trace.Stage("map_fill");
        report.Add("map_buildings", GameRuns.FillMap());
        Run(host, SettleSeconds);
        Picture(host, "map");
        trace.Stage("map_drag");
        report.Add("map_frame_ms", Drag(host, width, height, frames).Median);
        Run(host, SettleSeconds);
        Picture(host, "map-dragged");
        report.Add("map_rss_mb", Environment.WorkingSet / (1024.0 * 1024));
        trace.Stage("map_rest");
        var (mapMedian, mapMean) = AllocatedPerFrame(host, frames);
        report.Add("map_idle_bytes", mapMedian);
        report.Add("map_idle_mean_bytes", mapMean);
        using (trace.Paused())
        {
            report.Add("map_rest_cpu", CpuShare(() => host.Pace(pacer), RestSeconds));
            report.Add("minimised_cpu", MinimisedCpuShare(host, pacer));
        }

        var level = LevelChoice.Busiest();
        report.Add("level", level);
        trace.Stage("level_load");
        GameRuns.PlayFromMap(new Player(host, new ScriptedClock(), new FedHands()), level);
        Until(host, GameRuns.IsLevelReady, LevelPatience);
        GameRuns.GiveMoves();
        var rest = new BoardRest();
        Until(host, () => rest.Step(SessionAssistant.main!), LevelPatience);
        var (boardMedian, boardMean) = AllocatedPerFrame(host, frames);
        report.Add("level_idle_bytes", boardMedian);
        report.Add("level_idle_mean_bytes", boardMean);
        Picture(host, "level");

        trace.Stage("level_play");
        var (fullBefore, allBefore) = (GC.CollectionCount(2), GC.CollectionCount(0));
        var times = new Timings();
        rest.Restart();
        for (var seconds = 0f; seconds < LevelSeconds && !GameRuns.HasEnded(); seconds += GameTime.Step)
        {
            times.Time(host.Step);
            if (rest.Step(SessionAssistant.main!))
            {
                rest.Restart();
                GameRuns.TapBest();
            }
        }

        report.Add("level_frame_ms", times.Median);
        report.Add("level_frames", times.Count);
        report.Add("level_full_gcs", GC.CollectionCount(2) - fullBefore);
        report.Add("level_gcs", GC.CollectionCount(0) - allBefore);
        report.Add("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        trace.Report(report);
        MemoryParts.Add(report);
    }

    /// <summary>Drags the map to and fro across the middle of the screen, timing every frame.</summary>
    private static Timings Drag(WindowHost host, int width, int height, int frames)
    {
        var times = new Timings();
        var middle = new Vector2(width / 2f, height * 0.45f);
        var warm = BenchReport.WarmFrames;
        while (times.Count < frames + warm)
        {
            var direction = times.Count / FramesPerDrag % 2 == 0 ? 1 : -1;
            var from = middle - new Vector2(direction * DragPixels / 2f, 0);
            Pointer.FeedMove(from);
            Pointer.FeedButton(true, PointerButton.Left);
            for (var i = 0; i <= FramesPerDrag; i++)
            {
                Pointer.FeedMove(from + new Vector2(direction * DragPixels * i / (float)FramesPerDrag, 0));
                times.Time(host.Step);
            }

            Pointer.FeedButton(false, PointerButton.Left);
            times.Time(host.Step);
        }

        var measured = new Timings();
        measured.AddRange(times, skip: warm);
        return measured;
    }

    /// <summary>
    /// The bytes that frames allocate on the game's thread, drawing included: in the middle frame, and on average, which counts the
    /// few frames that change a text or call the server.
    /// </summary>
    private static (double Median, double Mean) AllocatedPerFrame(WindowHost host, int frames)
    {
        var bytes = new Timings();
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return (bytes.Median, bytes.Mean);
    }

    /// <summary>The share of one core that the whole process takes while <paramref name="pace"/> runs for so many seconds of the clock.</summary>
    public static double CpuShare(Action pace, float seconds)
    {
        using var process = Process.GetCurrentProcess();
        var (cpu, wall) = (process.TotalProcessorTime, Stopwatch.StartNew());
        while (wall.Elapsed.TotalSeconds < seconds)
            pace();
        process.Refresh();
        return (process.TotalProcessorTime - cpu) / wall.Elapsed;
    }

    /// <summary>
    /// The share of a core while the window is minimised. The window system's notices are posted as it would send them: minimised now,
    /// and restored from another thread a little after <see cref="RestSeconds"/>, so that the game waits the whole time in between.
    /// </summary>
    private static unsafe double MinimisedCpuShare(WindowHost host, FramePacer pacer)
    {
        static void Post(SDL.SDL_EventType type)
        {
            var notice = new SDL.SDL_Event { type = (uint)type };
            SDL.SDL3.SDL_PushEvent(&notice);
        }

        using var restore = new Timer(_ => Post(SDL.SDL_EventType.SDL_EVENT_WINDOW_RESTORED), null,
            TimeSpan.FromSeconds(RestSeconds + 0.5), Timeout.InfiniteTimeSpan);
        Post(SDL.SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        var share = CpuShare(() => host.Pace(pacer), RestSeconds);
        while (!host.Pace(pacer))
        {
        }

        return share;
    }

    private static void Run(WindowHost host, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += GameTime.Step)
            host.Step();
    }

    private static void Until(WindowHost host, Func<bool> condition, float seconds)
    {
        for (var elapsed = 0f; !condition(); elapsed += GameTime.Step)
        {
            if (elapsed > seconds)
                throw new TimeoutException("The game did not come to what the bench measures.");
            host.Step();
        }
    }
}
