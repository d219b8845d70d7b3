namespace Quillmoor.Server;

/// <summary>What the device keeps of the player: the save file, the save last read from or written to it, and the server account.</summary>
public sealed class LocalStorage
{
    private readonly SaveFile _file;
    private long _snapshotsTaken;

    public LocalStorage()
    {
        var settings = ResourceManager.GetGeneralSettings();
        _file = new SaveFile(Path.Combine(Host.DataFolder, StorageController.SAVE_FILENAME), settings.SavePassPhrase, settings.SaveIV);
    }

    /// <summary>By which identity the last login found the account.</summary>
    public LinkedParam Reason { get; set; }

    public SaveUserData? CachedSavesData { get; set; }

    /// <summary>Whether the file was there but could not be read, the last time it was read.</summary>
    public bool FoundUnreadable { get; private set; }

    public bool HasCachedSavesData() => CachedSavesData is not null;

    /// <summary>Mends a key that old builds spelled with a Cyrillic first letter.</summary>
    public static string FixSaveStr(string json) => json.Replace("\u0441haracters", "characters");

    /// <summary>The local save. Where there is none, <paramref name="forceRead"/> makes a new one, without writing it.</summary>
    public SaveUserData? GetLocalSaves(bool forceRead)
    {
        DebugHelper.Log($"GetLocalSaves forceRead {forceRead} ", DebugLogType.Saves);
        CachedSavesData ??= ReadLocalSaves();
        if (CachedSavesData is null && forceRead)
        {
            DebugHelper.Log("GetLocalSaves force create SaveUserData()", DebugLogType.Saves);
            CachedSavesData = new SaveUserData();
        }

        CachedSavesData?.UpdateCustomValues();
        return CachedSavesData;
    }

    /// <summary>Makes this the local save, and writes the file before returning.</summary>
    public void SaveUserProgress(SaveUserData? savesData) => Write(TakeSnapshot(savesData));

    /// <summary>Makes this the local save and takes a snapshot of it, numbered so that a later one is never undone by it.</summary>
    public SaveSnapshot TakeSnapshot(SaveUserData? savesData)
    {
        CachedSavesData = savesData;
        var snapshot = SaveSnapshot.Of(savesData);
        snapshot.Number = ++_snapshotsTaken;
        return snapshot;
    }

    /// <summary>
    /// Writes the snapshot's file, on any thread. Whether it was written: not when it failed, which is reported on the main thread, nor
    /// when a later snapshot was written first.
    /// </summary>
    public bool Write(SaveSnapshot snapshot) => WriteLocalSaves(snapshot.Json, snapshot.Number);

    public long GetLastSaveDate() => GetLocalSaves(forceRead: true)!.Check;

    public void SetLastSaveDate(long check)
    {
        var save = GetLocalSaves(forceRead: true)!;
        GameServer.Instance.CurrentAccount.Check = save.Check = check;
        SaveUserProgress(save);
    }

    public string? GetGameId() => Get(Constants.GetKeyGameId(), null);

    public void SaveGameId(string id) => Set(Constants.GetKeyGameId(), id);

    public string? GetGameSession() => Read(Preferences.Secrets, Constants.GetKeyGameSession());

    public void SaveGameSession(string session)
    {
        Preferences.Secrets.SetString(Constants.GetKeyGameSession(), session);
        Preferences.Secrets.Save();
    }

    public string? Get(string key, string? defaultValue) => Preferences.HasKey(key) ? Preferences.GetString(key) : defaultValue;

    public void Set(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    public string GetFirstDeviceId() => AppUtils.GetDeviceId();

    /// <summary>This platform has no keychain.</summary>
    public void ClearKeyChain()
    {
    }

    private static string? Read(PreferenceStore store, string key) => store.HasKey(key) ? store.GetString(key) : null;

    private SaveUserData? ReadLocalSaves()
    {
        if (!_file.Exists)
            return null;

        SaveUserData? save = null;
        FoundUnreadable = false;
        try
        {
            save = _file.Read(json => SaveUserData.FromJson(FixSaveStr(json)));
            if (_file.WasUntagged)
                Retag(save);
            save.Apply();
        }
        catch (Exception exception)
        {
            FoundUnreadable = save is null;
            Log.Error($"Cant parse json! {exception.Message} {exception.StackTrace}");
        }
        return save;
    }

    /// <summary>A save that an older build wrote is read once without its tag, and is then written again with one.</summary>
    private void Retag(SaveUserData save)
    {
        DebugHelper.Log("[LocalStorage] The save has no tag yet, and is written again with one.", DebugLogType.Saves);
        WriteLocalSaves(save.ToJson(), ++_snapshotsTaken);
    }

    private bool WriteLocalSaves(string json, long number)
    {
        try
        {
            return _file.Write(json, number);
        }
        catch (Exception exception)
        {
            FrameLoop.Post(() => ReportFailedWrite(exception));
            return false;
        }
    }

    private void ReportFailedWrite(Exception exception)
    {
        var (reason, textKey) = WhyWriteFailed(exception);
        DebugHelper.Log($"WriteLocalSaves exception ({reason}): {exception}", DebugLogType.Important);
        if (UIMainController.HasInstance)
        {
            UIMainController.Instance.GetWindow<UILostConnectionPopup>(UIConstants.POPUP_LOST_CONNECTION)
                ?.OpenPopupFailedSave(textKey, static _ => Host.Quit());
        }
    }

    private (string Reason, string TextKey) WhyWriteFailed(Exception exception) =>
        WhyWriteFailed(exception, isFolderInTheWay: Directory.Exists(_file.Location) || Directory.Exists(_file.DraftLocation));

    /// <summary>What kept the save from its file, in words for the log and as the text that tells the player.</summary>
    /// <param name="isFolderInTheWay">Whether a folder stands where the save's file, or its draft, belongs.</param>
    public static (string Reason, string TextKey) WhyWriteFailed(Exception exception, bool isFolderInTheWay)
    {
        if (isFolderInTheWay)
            return ("a folder stands where the save's file belongs", "SaveFailed.InTheWay");
        if (exception is UnauthorizedAccessException)
            return ("the data folder may not be written to", "SaveFailed.Denied");
        if (exception is IOException && IsOutOfRoom(exception.HResult))
            return ("the disk is full", "InsufficientMemory.Text");
        return ("the system refused the write", "SaveFailed.Other");
    }

    /// <summary>No space, or over the user's quota, as Linux and macOS number them and as Windows does.</summary>
    private static bool IsOutOfRoom(int result) => (result & 0xFFFF) is 28 or 122 or 69 or 112 or 39;
}
