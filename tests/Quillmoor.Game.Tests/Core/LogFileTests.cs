/*
 * Starts and destroys four log managers in turn and reads back the files they leave: each run has
 * its own, three are kept, and sorted by file name the newest comes first.
 */
namespace Quillmoor.Game.Tests.Core;

public sealed class LogFileTests : GameFixture
{
    [Fact]
    public void Each_run_gets_a_file_of_its_own_and_the_oldest_is_dropped()
    {
        Log.IsEnabled = true;
        Log.Filter = LogKind.Info;
        foreach (var run in new[] { "first", "second", "third", "fourth" })
        {
            var manager = new SceneObject("Logs").Add<LogManager>();
            Log.Warning(run);
            manager.SceneObject.DestroyNow();
        }

        var files = Directory.GetFiles(Path.Combine(Host.DataFolder, "Logs")).Order().Select(File.ReadAllText);
        Assert.Equal(["Warning fourth", "Warning third", "Warning second"], files.Select(text => text.Split('\t')[1].Trim()));
    }
}
