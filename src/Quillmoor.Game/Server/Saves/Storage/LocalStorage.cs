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

    /// <summary>Makes this the local save and takes a snapshot of it. The write that is returned may run on any thread.</summary>
    public Action PrepareWrite(SaveUserData? savesData)
    {
        var snapshot = TakeSnapshot(savesData);
        return () => Write(snapshot);
    }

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
        try
        {
            save = _file.Read(json => SaveUserData.FromJson(FixSaveStr(json)));
            if (_file.WasUntagged)
                Retag(save);
            save.Apply();
        }
        catch (Exception exception)
        {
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

    private static void ReportFailedWrite(Exception exception)
    {
        DebugHelper.Log($"WriteLocalSaves exception: {exception}", DebugLogType.Important);
        if (UIMainController.HasInstance)
        {
            UIMainController.Instance.GetWindow<UILostConnectionPopup>(UIConstants.POPUP_LOST_CONNECTION)
                ?.OpenPopupInsufficientMemory(static _ => Host.Quit());
        }
    }
}
