/*
 * Saves settings as if served, then creates a second asset and checks whether it takes them up
 * from the file or starts without them.
 */
namespace Quillmoor.Game.Tests.Core;

public sealed class SettingsCacheTests : GameFixture
{
    [Theory]
    [InlineData(false, 7, 3)]
    [InlineData(true, 5, -1)]
    public void Settings_from_the_server_serve_the_next_start_unless_their_file_was_changed(bool isTampered, int fails, int version)
    {
        var served = DataAsset.Create<GameSettings>();
        served.configData = [new ResponseGameSettings { minFailsAmount = 7 }];
        served.version = 3;
        served.SaveConfig();
        // Only the time of the file goes back by a minute; its contents stay as saved.
        if (isTampered)
            File.SetLastWriteTimeUtc(served.GetSavePath(), File.GetLastWriteTimeUtc(served.GetSavePath()).AddMinutes(-1));

        var next = DataAsset.Create<GameSettings>();

        // The fallback of 5 stands for an asset that has no entry at all.
        Assert.Equal(fails, next.configData.SingleOrDefault()?.minFailsAmount ?? 5);
        Assert.Equal(version, next.version);
    }
}
