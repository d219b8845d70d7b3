namespace Quillmoor.Game.Tests.Server;

/// <summary>What the server is sent of a save, and when: never more than the file holds, and never a second write for it.</summary>
public sealed class UploadTests : ServerFixture
{
    [Fact]
    public void AGameKilledBetweenTwoQuickSavesFindsItsSaveWithoutAsking()
    {
        LogIn();
        WinLevelsUpTo(1);
        Storage.Progress.LastLevelCompleted = 2;
        Storage.SaveAll();
        // The game goes on before the server has answered, and the kill comes before its next save.
        Storage.Progress.LastLevelCompleted = 3;
        Settle();

        StartOn("tablet");

        Assert.Equal((null, false), LogIn());
        Assert.Equal((2, 2), (Storage.Progress.LastLevelCompleted, LevelOnServer()));
    }

    [Fact]
    public void TheLaterSaveOfOneRanchOnOneDeviceIsTakenWithoutAsking()
    {
        LogIn();
        WinLevelsUpTo(2);
        var earlier = File.ReadAllBytes(SavePath);
        WinLevelsUpTo(3);
        File.WriteAllBytes(SavePath, earlier);

        StartOn("tablet");

        Assert.Equal((null, true), LogIn());
        Assert.Equal((3, 3), (Storage.Progress.LastLevelCompleted, LevelOnDisk()));
    }

    [Fact]
    public void AnUploadWritesNoSecondFileAndKeepsTheSaveInMemory()
    {
        LogIn();
        WinLevelsUpTo(1);
        var live = Storage.SavesData;
        Storage.Progress.LastLevelCompleted = 2;
        Storage.SaveAll();
        Storage.WaitForWriter();
        var written = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(SavePath, written);
        // As the resolver does when it takes the server's save, in the moment before the game reloads from it.
        GlobalStorageController.Instance.LocalStorage.CachedSavesData = new SaveUserData();

        Settle();

        Assert.Equal(written, File.GetLastWriteTimeUtc(SavePath));
        Assert.Same(live, Storage.SavesData);
        Assert.Equal(2, LevelOnServer());
        Assert.Equal(CheckOnServer(), live.Check);
    }
}
