/*
 * Turns the numbers of a finished BenchReport into a printed list and one verdict. Print wraps
 * each value and its bound in a Figure, writes them to standard output in list order, then repeats
 * those that miss their bound on the error stream and returns true only if there are none. Nothing
 * is measured here, so the report must already hold the names that are read, such as those
 * WindowBench adds.
 */
using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>
/// Prints the bench's figures, each with what it is measured against and the limit that it must keep, and tells whether every figure
/// kept its limit.
/// </summary>
internal static class Summary
{
    public static bool Print(BenchReport r)
    {
        // Divisor of both frame ratios: 12 ms a frame against a bare 8 ms gives 1.5, within a
        // limit of 2. A bare time of 0 would give infinity or NaN, and neither keeps a limit.
        var bare = r["bare_frame_ms"];
        var bareLoop = $"bare loop {bare:0.0} ms: a background and {BareLoop.SpriteCount} turning sprites of {BareLoop.SpritePixels} px, "
            + "on the same libraries, 1280x720 under Xvfb";
        // The idle figure takes the larger of two medians, so board and map must both allocate
        // nothing: 0 and 24 bytes give 24 and miss the limit of 0.
        var lines = new List<Figure>
        {
            Figure.AtMost("frame_ratio", r["level_frame_ms"] / bare, 2,
                $"st{r["level"]:000}, the busiest level, played: {r["level_frame_ms"]:0.0} ms a frame; {bareLoop}"),
            Figure.AtMost("map_frame_ratio", r["map_frame_ms"] / bare, 1,
                $"the map with its {r["map_buildings"]:0} buildings at their last look, dragged: {r["map_frame_ms"]:0.0} ms a frame; {bareLoop}"),
            Figure.AtMost("update_p99_ms", r["update_p99_ms"], 2,
                $"the game's work without drawing in {r["update_frames"]:0} frames of tornado pairs on st{r["pair_level"]:000}'s full board; "
                + $"the same board at rest {r["rest_update_p99_ms"]:0.00} ms"),
            Figure.AtMost("idle_bytes_per_frame", Math.Max(r["level_idle_bytes"], r["map_idle_bytes"]), 0,
                $"the middle frame of the board at rest {r["level_idle_bytes"]:0}, of the map at rest {r["map_idle_bytes"]:0}, drawing included; "
                + $"on average, with the frames that change a timer's text or call the server, {r["level_idle_mean_bytes"]:0.#} and {r["map_idle_mean_bytes"]:0.#}", "0 apart from changing texts"),
            Figure.AtMost("full_gcs_in_level", r["level_full_gcs"], 0,
                $"over {r["level_frames"]:0} frames of st{r["level"]:000} played in the window; {r["level_gcs"]:0} collections in all"),
            Figure.AtMost("window_ms", r["window_ms"], 400, $"process start to the first frame; the bare loop's {r["bare_window_ms"]:0} ms"),
            Figure.AtMost("load_overhead_ms", r["map_ms"] - r["map_waits_ms"], 500,
                $"the map after {r["map_ms"]:0} ms in the window, of which the game's own timed waits take {r["map_waits_ms"]:0} ms (counted without a window)"),
            Figure.AtMost("peak_mb", r["peak_mb"], 300, $"in the window over map and level; the bare loop's {r["bare_peak_mb"]:0} MB"),
            Figure.AtMost("rest_cpu", r["map_rest_cpu"] / r["bare_rest_cpu"], 1.2,
                $"the share of a core that the map at rest takes at the screen's pace, {r["map_rest_cpu"]:0.###}, against the bare loop's "
                + $"{r["bare_rest_cpu"]:0.###} at the same size and pace"),
            Figure.AtMost("minimised_cpu", r["minimised_cpu"], 0.01, "the share of a core that the game takes while its window is minimised", "0"),
            Figure.AtLeast("headless_speed", r["headless_speed"], 150, "times real time, levels played greedily without a window on one core"),
        };
        // A report without this figure leaves it out of the list, so its absence cannot affect the
        // verdict.
        if (r.Has("play_again_ms"))
            lines.Add(Figure.AtMost("play_again_ms", r["play_again_ms"], 5000,
                $"a second ./play with nothing changed, until its window shows; the first took {r["play_first_ms"]:0} ms"));

        foreach (var line in lines)
            Console.WriteLine(line);
        var outside = lines.FindAll(line => !line.Kept);
        // Three decimals here against two in the list: a ratio of 2.004 over a limit of 2 prints
        // there as 2 and here as 2.004.
        foreach (var line in outside)
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{line.Name} is {line.Value:0.###}, outside its limit: {line.LimitText}"));
        return outside.Count == 0;
    }

    /// <summary>One figure of the summary and its limit; a figure that could not be measured does not keep it.</summary>
    private sealed record Figure(string Name, double Value, string Detail, double Most, double Least, string? Limit)
    {
        /// <summary>
        /// The open lower bound leaves the upper one to decide. The limit text changes only what is
        /// printed: minimised_cpu shows 0 but is held to 0.01.
        /// </summary>
        public static Figure AtMost(string name, double value, double most, string detail, string? limit = null) =>
            new(name, value, detail, most, double.NegativeInfinity, limit);

        public static Figure AtLeast(string name, double value, double least, string detail) =>
            new(name, value, detail, double.PositiveInfinity, least, null);

        /// <summary>
        /// Both bounds are inclusive, and comparisons with NaN are false, so a NaN value counts as
        /// outside.
        /// </summary>
        public bool Kept => Value <= Most && Value >= Least;

        /// <summary>
        /// An infinite Most marks a figure from AtLeast, so the finite bound is the one shown.
        /// </summary>
        public string LimitText => Limit
            ?? (double.IsPositiveInfinity(Most) ? FormattableString.Invariant($"at least {Least:0.##}") : FormattableString.Invariant($"at most {Most:0.##}"));

        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.##}  ({LimitText}; {Detail})");
    }
}
