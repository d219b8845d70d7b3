using System.Diagnostics;
using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary>
/// The game without a window: the time that its own timed waits take on the way to the map, the game's work in the frames of a tornado
/// pair on a full board, and how much faster than real time it plays on one core.
/// </summary>
internal static class HeadlessBench
{
    private const float Patience = 120;
    private const int Pairs = 6;
    private const int TornadoKind = 4;
    private const int PlentyOfMoves = 99;
    private const float PairSeconds = 10;
    private const float SpeedSeconds = 180;

    public static void Run(string data, int frames, BenchReport report)
    {
        using var host = ToMap(data);
        report.Add("map_waits_ms", GameTime.UnscaledElapsed * 1000);

        var level = LevelChoice.Fullest();
        report.Add("pair_level", level);
        var session = StartLevel(host, level);
        var atRest = new Timings();
        for (var i = 0; i < frames; i++)
            atRest.Time(host.Step);
        report.Add("rest_update_p99_ms", atRest.Percentile(0.99));

        // Each pair goes off on a full board: a level that the pairs have won is started again.
        var pair = new Timings();
        var rest = new BoardRest();
        for (var i = 0; i < Pairs; i++)
        {
            if (GameRuns.HasEnded())
                session = StartLevel(host, level);
            var board = FieldAssistant.Instance;
            var (left, right) = MiddlePair(board, i);
            board.AddPowerup(left.x, left.y, TornadoKind);
            board.AddPowerup(right.x, right.y, TornadoKind);
            Frames(host, 2);
            left.slotForChip.OnClick();
            rest.Restart();
            for (var seconds = 0f; seconds < PairSeconds && session.isPlaying && !rest.Step(session); seconds += GameTime.Step)
                pair.Time(host.Step);
        }

        report.Add("update_p99_ms", pair.Percentile(0.99));
        report.Add("update_frames", pair.Count);
    }

    /// <summary>Plays level after level greedily, and compares the game time played with the real time that it took.</summary>
    public static void Speed(string data, BenchReport report)
    {
        using var host = ToMap(data);
        var levels = LevelChoice.Numbers();
        var (began, clock) = (GameTime.UnscaledElapsed, Stopwatch.StartNew());
        double Played() => GameTime.UnscaledElapsed - began;
        for (var turn = 0; Played() < SpeedSeconds; turn++)
        {
            var session = StartLevel(host, levels[turn % levels.Count]);
            var rest = new BoardRest();
            while (!GameRuns.HasEnded() && Played() < SpeedSeconds)
            {
                host.Step();
                if (rest.Step(session))
                {
                    rest.Restart();
                    GameRuns.TapBest();
                }
            }
        }

        report.Add("headless_speed", Played() / clock.Elapsed.TotalSeconds);
    }

    private static HeadlessHost ToMap(string data)
    {
        var host = new HeadlessHost(data);
        GameRuns.PrepareNewPlayer();
        host.Launch(new LaunchOptions());
        while (!GameRuns.IsOnMap())
        {
            if (GameTime.UnscaledElapsed > Patience)
                throw new TimeoutException("The game did not reach the map.");
            host.Step();
        }

        return host;
    }

    private static SessionAssistant StartLevel(HeadlessHost host, int level)
    {
        GameRuns.StartLevel(level);
        var rest = new BoardRest();
        var waited = 0f;
        while (!GameRuns.IsLevelReady() || !rest.Step(SessionAssistant.main!))
        {
            if ((waited += GameTime.Step) > Patience)
                throw new TimeoutException($"Level {level} did not come to rest.");
            host.Step();
            if (GameRuns.IsLevelReady())
                GameRuns.GiveMoves(PlentyOfMoves);
        }

        return SessionAssistant.main!;
    }

    /// <summary>Two cells side by side that both hold a chip, near the middle of the board, a little further along each time.</summary>
    private static (Slot Left, Slot Right) MiddlePair(FieldAssistant board, int turn)
    {
        var candidates = board.allSlots
            .Where(slot => slot.GetChip() != null && board.GetSlot(slot.x + 1, slot.y) is { } right && right.GetChip() != null)
            .OrderBy(slot => Math.Abs(slot.x - FieldAssistant.width / 2f) + Math.Abs(slot.y - FieldAssistant.height / 2f))
            .ToList();
        var left = candidates[turn % candidates.Count];
        return (left, board.GetSlot(left.x + 1, left.y)!);
    }

    private static void Frames(HeadlessHost host, int count)
    {
        for (var i = 0; i < count; i++)
            host.Step();
    }
}
