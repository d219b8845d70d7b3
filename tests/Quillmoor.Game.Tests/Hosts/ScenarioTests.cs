/*
 * Runs the drive command on each *.drive script under Folder, one case per script; exit code 0
 * passes, and otherwise the process's output is the failure message.
 */
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Hosts;

/// <summary>Plays each script in tests/Scenarios in a process of its own.</summary>
[Trait("Category", "Scenario")]
public class ScenarioTests
{
    public static string Folder { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../Scenarios"));

    /// <summary>
    /// Sorted relative paths give the cases short names in a steady order.
    /// </summary>
    public static TheoryData<string> Scripts =>
        [.. Directory.GetFiles(Folder, "*.drive", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file)).Order()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Plays(string script)
    {
        using var pictures = new ScratchFolder();
        var (exitCode, output) = DevProcess.Run("drive", Path.Combine(Folder, script), "--pictures", pictures.Location);
        Assert.True(exitCode == 0, output);
    }
}
