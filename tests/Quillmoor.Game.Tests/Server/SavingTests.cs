/*
 * Checks saving end to end: the cipher, the local file, the upload, and the login that settles
 * file against server. Most tests follow one path: log in, win levels so that each win is saved
 * and uploaded, spoil the file or the network, then restart on a device and log in again. The
 * login's pair tells its error, if there was one, and whether the server's save replaced the local
 * one. The restart helper keeps the device's folder and the same network object, so files, faults
 * and request counts all outlive a restart.
 */
using System.Text;
using MessagePack;

namespace Quillmoor.Game.Tests.Server;

public sealed class SavingTests : ServerFixture
{
    /// <summary>
    /// The "ë" makes the check cover the text encoding as well as the key and the IV. The expected
    /// Base64 holds 16 bytes, one cipher block.
    /// </summary>
    [Fact]
    public void TheCipherAgreesWithOpenSsl()
    {
        // From "openssl enc -aes-256-cbc -a", with the key derived by "openssl sha1".
        const string Encrypted = "Eh8n+Xg0C5+CUZZZ2PF+wQ==";
        // ASCII gives one byte for each character, so these 16 characters are exactly the IV
        // length that AES in CBC mode needs.
        var iv = Encoding.ASCII.GetBytes("fedcba9876543210");

        Assert.Equal(Encrypted, StringCipher.Encrypt("""{"name":"Zoë"}""", "0123456789abcdef", iv));
        Assert.Equal("""{"name":"Zoë"}""", StringCipher.Decrypt(Encrypted, "0123456789abcdef", iv));
    }

    [Fact]
    public void NothingIsSavedBeforeTheFirstWinAndEverythingAfter()
    {
        LogIn();
        var completions = 0;
        Storage.OnSaveAllComplete += () => completions++;
        WinLevelsUpTo(0);
        // Level 0 goes through the same save call as a win, yet leaves no file and raises no
        // completion.
        Assert.Equal((false, 0), (File.Exists(SavePath), completions));

        WinLevelsUpTo(1);
        WinLevelsUpTo(2);
        Assert.Equal((2, 2, 1), (LevelOnDisk(), LevelOnServer(), completions));

        // The file keeps the check of the upload before its own, which one more upload at the start settles.
        StartOn("tablet");
        Assert.Equal((null, false), LogIn());
        // Two wins made two uploads and the restart a third. The second restart below adds one
        // more, so a start costs a single upload.
        Assert.Equal(3, Network.RequestsTo("save.v1").Count);
        StartOn("tablet");
        Assert.Equal((null, false), LogIn());
        Assert.Equal(4, Network.RequestsTo("save.v1").Count);
    }

    /// <summary>
    /// The first save is deliberately not settled before the second starts. The file is read
    /// straight after the quit save, so that call must have level 2 on disk by the time it returns.
    /// </summary>
    [Fact]
    public void TheSaveAtQuitIsNotTurnedAwayByAnEarlierWrite()
    {
        LogIn();
        Storage.Progress.LastLevelCompleted = 1;
        Storage.SaveAll();
        Storage.Progress.LastLevelCompleted = 2;

        Storage.SaveBeforeQuit();

        Assert.Equal(2, LevelOnDisk());
    }

    [Fact]
    public void AnErrorInOneSaveDoesNotBlockTheNext()
    {
        LogIn();
        var record = Storage.SavesData.eventData;
        // Without this record the save throws. The error is expected in the log, and the record
        // must be back before the next win, which then has to reach the disk as usual.
        Storage.SavesData.eventData = null!;
        ExpectError(nameof(NullReferenceException));
        WinLevelsUpTo(1);

        Storage.SavesData.eventData = record;
        WinLevelsUpTo(2);
        Assert.Equal(2, LevelOnDisk());
    }

    /// <summary>
    /// The snapshot with level 1 is taken first but written last. The age of the snapshot decides,
    /// not the order of the writes, so the file must stay at level 2.
    /// </summary>
    [Fact]
    public void ASlowWriteDoesNotUndoALaterOne()
    {
        var store = GlobalStorageController.Instance.LocalStorage;
        var save = new SaveUserData { progressData = { LastLevelCompleted = 1 } };
        var slowWrite = store.TakeSnapshot(save);
        save.progressData.LastLevelCompleted = 2;
        store.SaveUserProgress(save);

        store.Write(slowWrite);

        Assert.Equal(2, LevelOnDisk());
    }

    [Fact]
    public void AWriteThatWasCutShortLeavesTheOldSave()
    {
        LogIn();
        WinLevelsUpTo(3);
        // A partial temporary file is what a kill in mid-write leaves behind. The login must read
        // the real file beside it, and the next write must get past the leftover.
        File.WriteAllText(SavePath + ".tmp", File.ReadAllText(SavePath)[..100]);

        StartOn("tablet");
        LogIn();
        Assert.Equal(3, Storage.Progress.LastLevelCompleted);
        WinLevelsUpTo(4);
        Assert.Equal(4, LevelOnDisk());
    }

    /// <summary>
    /// A folder is put where a file has to go: at the temporary path in one row, at the save's own
    /// path in the other.
    /// </summary>
    [Theory]
    [InlineData(".tmp")]
    [InlineData("")]
    public void AFailedWriteKeepsTheOldFileSaysWhyAndAsksThePlayerToQuit(string folderAt)
    {
        Assert.NotNull(UIMainController.Instance);
        LogIn();
        WinLevelsUpTo(3);
        // A directory can't be created where a file of that name exists, so the old save has to go
        // first. That row therefore has no file left to compare at the end.
        if (folderAt == "")
            File.Delete(SavePath);
        Directory.CreateDirectory(SavePath + folderAt);

        WinLevelsUpTo(4);

        Player.WaitFor(Language.Get("SaveFailed.InTheWay", "Predef"));
        Player.Click(Language.Get("ForcedUpdatePopup.Quit", "Predef"));
        RunUntil(() => Player.Game.WantsToQuit);
        if (folderAt != "")
            Assert.Equal(3, LevelOnDisk());
        // Level 4 never reached the disk, so it must not have been uploaded either.
        Assert.Equal(3, LevelOnServer());
    }

    /// <summary>
    /// The second constructor argument becomes the exception's HResult, which picks the text: two
    /// of the codes share one key and 5 falls to the general one. A folder in the way outranks the
    /// code in all three rows.
    /// </summary>
    [Theory]
    [InlineData(28, "InsufficientMemory.Text")]
    [InlineData(unchecked((int)0x80070070), "InsufficientMemory.Text")]
    [InlineData(5, "SaveFailed.Other")]
    public void AFailedWriteIsToldAsWhatHappened(int result, string text)
    {
        Assert.Equal(text, LocalStorage.WhyWriteFailed(new IOException("failed", result), isFolderInTheWay: false).TextKey);
        Assert.Equal("SaveFailed.Denied", LocalStorage.WhyWriteFailed(new UnauthorizedAccessException(), isFolderInTheWay: false).TextKey);
        Assert.Equal("SaveFailed.InTheWay", LocalStorage.WhyWriteFailed(new IOException("failed", result), isFolderInTheWay: true).TextKey);
    }

    [Theory]
    [InlineData("an empty file")]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("a byte of the cipher text")]
    [InlineData("a byte of the tag")]
    [InlineData("a member that no record has")]
    [InlineData("an object where a list belongs")]
    public void AnUnreadableFileIsSetAsideAndTheServersSaveTaken(string damage)
    {
        LogIn();
        WinLevelsUpTo(5);
        var (passPhrase, iv) = SaveCipher();
        var file = File.ReadAllText(SavePath);
        var json = StringCipher.DecryptTagged(file, passPhrase, iv, out _);
        var tagAt = file.IndexOf(StringCipher.TagSeparator, StringComparison.Ordinal);
        // A row either names a case here or is itself the file's new content. The last two named
        // cases are encrypted again with a matching tag, so they pass the tag check and must be
        // refused for their content.
        var damaged = damage switch
        {
            "an empty file" => "",
            "a byte of the cipher text" => Changed(file, tagAt / 2),
            "a byte of the tag" => Changed(file, tagAt + 3),
            "a member that no record has" => StringCipher.EncryptTagged(json.Replace("\"saveVersion\"", "\"saveVersio\""), passPhrase, iv),
            "an object where a list belongs" => StringCipher.EncryptTagged(json.Replace("\"RecievedRewards\":[]", "\"RecievedRewards\":{}"), passPhrase, iv),
            _ => damage,
        };
        // A replacement that matched nothing would leave the save intact, and the test would then
        // prove nothing about damage.
        Assert.NotEqual(file, damaged);
        File.WriteAllText(SavePath, damaged);

        StartOn("tablet");
        ExpectError("Cant parse json!");

        Assert.Equal((null, true), LogIn());
        Assert.Equal((5, 5), (Storage.Progress.LastLevelCompleted, LevelOnDisk()));
        // The damaged text is kept unchanged under a new name, while the save's own path already
        // holds the server's level 5.
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".unreadable1"));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ASaveWithoutATagIsReadOnceAndWrittenAgainWithOne()
    {
        LogIn();
        WinLevelsUpTo(4);
        var (passPhrase, iv) = SaveCipher();
        var json = StringCipher.DecryptTagged(File.ReadAllText(SavePath), passPhrase, iv, out _);
        // Encrypting the same JSON without a tag makes the older form. The login must accept it
        // and write the identical JSON back with a tag, readable and writable by the owner alone.
        File.WriteAllText(SavePath, StringCipher.Encrypt(json, passPhrase, iv));

        StartOn("tablet");
        Assert.Equal((null, false), LogIn());

        Assert.Equal(4, Storage.Progress.LastLevelCompleted);
        Assert.Equal(json, StringCipher.DecryptTagged(File.ReadAllText(SavePath), passPhrase, iv, out var isTagged));
        Assert.True(isTagged);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SavePath));
    }

    /// <summary>
    /// Four ways to have no server: refused connection, timeout, status 500, and status 200 with
    /// HTML in place of a packed answer. The login must report each as the same network error, and
    /// play goes on from the local file.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("failing")]
    [InlineData("babbling")]
    public void APlayerSavesWithoutTheServerAndTheUploadCatchesUp(string server)
    {
        LogIn();
        WinLevelsUpTo(1);
        if (server is "down" or "silent")
            Network.Fail("", server == "down" ? new HttpRequestException() : new TaskCanceledException());
        else
            Network.Answer("", server == "failing" ? 500 : 200, "<html>"u8.ToArray());

        StartOn("tablet");
        Assert.Equal(ErrorCode.NetworkError, LogIn().Error?.GetErrorCode());
        WinLevelsUpTo(2);

        Network.Mend();
        StartOn("tablet");
        LogIn();
        Assert.Equal(2, Storage.Progress.LastLevelCompleted);
        Storage.SaveAll();
        Settle();
        Assert.Equal(2, LevelOnServer());
    }

    /// <summary>
    /// Putting the earlier file back leaves the device with the check from before the second
    /// upload, as if that upload's answer had never arrived.
    /// </summary>
    [Fact]
    public void AnUploadWhoseAnswerWasLostIsSettledWithoutAsking()
    {
        LogIn();
        WinLevelsUpTo(1);
        var beforeUpload = File.ReadAllText(SavePath);
        WinLevelsUpTo(1);
        File.WriteAllText(SavePath, beforeUpload);

        StartOn("tablet");

        Assert.Equal((null, true), LogIn());
        Assert.Equal(3, Network.RequestsTo("save.v1").Count);
        Assert.Equal(CheckOnServer(), Storage.SavesData.Check);
    }

    /// <summary>
    /// The tablet stops at level 3 while the phone takes that save on to 8, so the tablet's next
    /// login meets a conflict. The chosen side must hold in memory and on disk even if the upload
    /// fails, and the last login names no button because no question may come up again.
    /// </summary>
    [Theory]
    [InlineData("KeepLocalSave", false, 3)]
    [InlineData("TakeServerSave", false, 8)]
    [InlineData("KeepLocalSave", true, 3)]
    [InlineData("TakeServerSave", true, 8)]
    public void EitherChoiceBetweenTwoDevicesHolds(string choice, bool uploadFails, int level)
    {
        LogIn();
        WinLevelsUpTo(3);
        StartOn("phone");
        Assert.True(LogIn().NewSaveLoaded);
        WinLevelsUpTo(8);

        StartOn("tablet");
        if (uploadFails)
            Network.Fail("save.v1", new HttpRequestException());
        Assert.Equal(choice == "TakeServerSave", LogIn(choice).NewSaveLoaded);
        Assert.Equal((level, level), (Storage.Progress.LastLevelCompleted, LevelOnDisk()));

        Network.Mend();
        Storage.SaveAll();
        Settle();
        StartOn("tablet");
        Assert.Equal((null, false), LogIn());
        Assert.Equal((level, level), (Storage.Progress.LastLevelCompleted, LevelOnServer()));
    }

    [Fact]
    public void ASaveInANewerFormatStopsTheLoginAndIsLeftAlone()
    {
        Network.Answer("load.v1", 200, WireFormat.Serialize(new ResponseLoad { State = [1], V = 2, Check = 9 }));
        var isAnswered = false;

        // Called directly because the login helper waits for an answer, and here none may come:
        // the player gets the window with the quit button instead.
        GameServer.Instance.Login((_, _) => isAnswered = true, authByToken: true);

        Player.WaitFor(Language.Get("ForcedUpdatePopup.Quit", "Predef"));
        Assert.False(isAnswered);
        Assert.Empty(Network.RequestsTo("save.v1"));
    }


    private static (string PassPhrase, byte[] IV) SaveCipher()
    {
        var settings = ResourceManager.GetGeneralSettings();
        return (settings.SavePassPhrase, Encoding.ASCII.GetBytes(settings.SaveIV));
    }

    /// <summary>
    /// Swaps one character for another Base64 letter, so the text always changes but still decodes:
    /// "BCD" at 0 becomes "ACD", and "ABC" becomes "BBC".
    /// </summary>
    private static string Changed(string text, int at) => text[..at] + (text[at] == 'A' ? 'B' : 'A') + text[(at + 1)..];

    [Fact]
    public void AnUnreadableServerSaveIsReportedAndOverwritten()
    {
        // 0xC1 is the one byte that MessagePack never uses, so reading the state must fail
        // although its version is accepted. The login then sends one problem report and one upload
        // of the local save.
        Network.Answer("load.v1", 200, WireFormat.Serialize(new ResponseLoad { State = [0xC1], V = 1, Check = 9 }));
        ExpectError(nameof(MessagePackSerializationException));
        ExpectError("TryDeserializeState got exception v1: wQ==");

        Assert.False(LogIn().NewSaveLoaded);
        Assert.Single(Network.RequestsTo("problem.v1"));
        Assert.Single(Network.RequestsTo("save.v1"));
    }
}
