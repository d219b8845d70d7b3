/*
 * Feeds ReachReport a small invented set of classes and reason lists, and checks the text it
 * returns, the table it writes to the output folder and the faults it finds in stale lists.
 * ReachPlay.LastWord is tested apart, on plain strings.
 */
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Hosts;

public sealed class ReachReportTests : IDisposable
{
    private readonly string output = Directory.CreateTempSubdirectory("reach-report").FullName;

    public void Dispose() => Directory.Delete(output, recursive: true);

    /// <summary>
    /// The two numbers are a class's lines and how many of them were reached. They add up to 27 and
    /// 4, and Played alone was reached at all.
    /// </summary>
    private static readonly ReachedClass[] Classes =
    [
        new("Quillmoor.Ads.Played", "Ads", "src/Quillmoor.Game/Ads/Played.cs", 10, 4),
        new("Quillmoor.Ads.Phone", "Ads", "src/Quillmoor.Game/Ads/Phone.cs", 5, 0),
        new("Quillmoor.Server.Spare", "Server", "src/Quillmoor.Game/Server/Spare.cs", 7, 0),
        new("Quillmoor.Server.Forgotten", "Server", "src/Quillmoor.Game/Server/Forgotten.cs", 3, 0),
        new("Quillmoor.World.Lost", "World", "src/Quillmoor.Game/World/Lost.cs", 2, 0),
    ];

    private static ReasonList List(string name, params string[] lines) => ReasonList.Parse(name, lines);

    [Fact]
    public void The_closing_line_counts_each_list_apart_and_names_the_unexplained_classes_by_folder()
    {
        var report = ReachReport.Write(Classes,
            List("expected.txt", "Quillmoor.Ads.Phone\ta phone's"),
            List("uncalled.txt", "Quillmoor.Server.Spare\tnothing calls it"),
            output);

        var lines = report.TrimEnd().Split(Environment.NewLine);
        var closing = Array.FindIndex(lines, line => line.StartsWith("4 of 27 lines", StringComparison.Ordinal));
        // 4 / 27 is 14.8%. The four unreached classes split into Phone from the first list, Spare
        // from the second, and Forgotten and Lost from neither.
        Assert.Equal("4 of 27 lines reached (14.8%), 4 classes unreached: 1 expected, 1 with no caller named, 2 unexplained", lines[closing]);
        // The range runs to the end of the report, so nothing may follow the unexplained classes,
        // and the explained ones must not appear among them.
        Assert.Equal(["  Server (1):", "    Quillmoor.Server.Forgotten (3 lines)", "  World (1):", "    Quillmoor.World.Lost (2 lines)"], lines[(closing + 1)..]);
        Assert.DoesNotContain(lines, line => line.Contains("out of date", StringComparison.Ordinal));

        // The first row holds the headings. Of the tab-separated columns, index 1 is the class's
        // full name and index 5 the list that explains it, blank when none does.
        var unreached = File.ReadAllLines(Path.Combine(output, ReachReport.UnreachedFile)).Skip(1).Select(line => line.Split('\t')).ToList();
        // Rows go by folder and then by name, not by size: Forgotten with 3 lines comes before
        // Spare with 7.
        Assert.Equal(["Phone expected", "Forgotten ", "Spare uncalled", "Lost "], unreached.Select(row => $"{row[1].Split('.')[^1]} {row[5]}"));
    }

    [Theory]
    [InlineData("Quillmoor.Ads.Played\tit runs", "", "expected.txt: Quillmoor.Ads.Played runs")]
    [InlineData("Quillmoor.Ads.Gone\tremoved", "", "expected.txt: Quillmoor.Ads.Gone is no class of the game")]
    [InlineData("Quillmoor.Ads.Phone\ta phone's", "Quillmoor.Ads.Phone\tand uncalled", "Quillmoor.Ads.Phone is on both lists")]
    [InlineData("", "Quillmoor.World.Lost\tb\nQuillmoor.Server.Spare\ta", "uncalled.txt: line 2 is out of order: Quillmoor.Server.Spare after Quillmoor.World.Lost")]
    [InlineData("", "Quillmoor.World.Lost no tab", "uncalled.txt: line 1 is not a class's name, a tab and a reason")]
    public void A_list_that_has_gone_stale_is_named_with_its_fault(string expected, string uncalled, string fault)
    {
        // Splitting an empty string gives one empty line, not an empty array, so these rows also
        // require that a blank line passes without a fault.
        var stale = ReachReport.Stale(Classes, List("expected.txt", expected.Split('\n')), List("uncalled.txt", uncalled.Split('\n')));
        Assert.Equal([fault], stale);
    }

    /// <summary>
    /// In the longest case the two frames and the separator between them are passed over from the
    /// end, which leaves the message above them. Output with no text at all gets a fixed phrase.
    /// </summary>
    [Theory]
    [InlineData("ok", "ok")]
    [InlineData("", "(it printed nothing)")]
    [InlineData("step 4 failed: waited 30 s for the map\n", "step 4 failed: waited 30 s for the map")]
    [InlineData("the boosters walk failed: System.Exception: no Dog0\n   at Quillmoor.A.B()\n--- End of stack trace ---\n   at C.D()\n",
        "the boosters walk failed: System.Exception: no Dog0")]
    public void A_run_says_why_it_failed_in_its_last_line_above_any_stack(string output, string why) =>
        Assert.Equal(why, ReachPlay.LastWord(output));
}
