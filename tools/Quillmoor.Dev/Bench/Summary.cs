using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>Prints the bench's figures, each with what it is measured against and the limit that it must keep.</summary>
internal static class Summary
{
    public static void Print(BenchReport r)
    {
        var bare = r["bare_frame_ms"];
        var bareLoop = $"bare loop {bare:0.0} ms: a background and {BareLoop.SpriteCount} turning sprites of {BareLoop.SpritePixels} px, "
            + "on the same libraries, 1280x720 under Xvfb";
        Line("frame_ratio", r["level_frame_ms"] / bare, "at most 2",
            $"st{r["level"]:000}, the busiest level, played: {r["level_frame_ms"]:0.0} ms a frame; {bareLoop}");
        Line("map_frame_ratio", r["map_frame_ms"] / bare, "at most 2",
            $"the map with its {r["map_buildings"]:0} buildings at their last look, dragged: {r["map_frame_ms"]:0.0} ms a frame; {bareLoop}");
        Line("update_p99_ms", r["update_p99_ms"], "at most 2",
            $"the game's work without drawing in {r["update_frames"]:0} frames of tornado pairs on st{r["pair_level"]:000}'s full board; "
            + $"the same board at rest {r["rest_update_p99_ms"]:0.00} ms");
        Line("idle_bytes_per_frame", Math.Max(r["level_idle_bytes"], r["map_idle_bytes"]), "0 apart from changing texts",
            $"the middle frame of the board at rest {r["level_idle_bytes"]:0}, of the map at rest {r["map_idle_bytes"]:0}, drawing included; "
            + $"on average, with the frames that change a timer's text or call the server, {r["level_idle_mean_bytes"]:0.#} and {r["map_idle_mean_bytes"]:0.#}");
        Line("full_gcs_in_level", r["level_full_gcs"], "0",
            $"over {r["level_frames"]:0} frames of st{r["level"]:000} played in the window; {r["level_gcs"]:0} collections in all");
        Line("window_ms", r["window_ms"], "at most 1000", $"process start to the first frame; the bare loop's {r["bare_window_ms"]:0} ms");
        Line("load_overhead_ms", r["map_ms"] - r["map_waits_ms"], "at most 1500",
            $"the map after {r["map_ms"]:0} ms in the window, of which the game's own timed waits take {r["map_waits_ms"]:0} ms (counted without a window)");
        Line("peak_mb", r["peak_mb"], "at most 500", $"in the window over map and level; the bare loop's {r["bare_peak_mb"]:0} MB");
        Line("headless_speed", r["headless_speed"], "at least 50", "times real time, levels played greedily without a window on one core");
        if (r.Has("play_again_ms"))
            Line("play_again_ms", r["play_again_ms"], "at most 5000",
                $"a second ./play with nothing changed, until its window shows; the first took {r["play_first_ms"]:0} ms");
    }

    private static void Line(string name, double value, string limit, string detail) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}  ({limit}; {detail})"));
}
