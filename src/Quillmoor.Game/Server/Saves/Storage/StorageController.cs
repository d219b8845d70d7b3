namespace Quillmoor.Server;

/// <summary>Holds the player's save in memory, and is the one way to save it.</summary>
public sealed partial class StorageController : MonoSingleton<StorageController>
{
    public const string SAVE_FILENAME = "data.json";
    public const string BUNDLES_FILENAME = "bundles_gv{0}.json";

    private SaveUserData? _savesData;

    /// <summary>The save, for a caller that runs only once it is read (<see cref="isReady"/>); before <see cref="ReadAll"/> it throws.</summary>
    /// <exception cref="InvalidOperationException">The save has not been read yet.</exception>
    public SaveUserData SavesData => _savesData ?? throw new InvalidOperationException("The save has not been read yet.");

    /// <summary>The save once <see cref="ReadAll"/> has read it, and none before.</summary>
    public SaveUserData? ReadSave => _savesData;

    public bool isReady;

    /// <summary>Raised by others while they rebuild their state from the save. It holds no save back.</summary>
    public bool WaitForReapply;

    private bool _busy;
    private Thread? _writer;
    private int _uploadsWaiting;

    /// <summary>Raised once, after the next save that is not refused.</summary>
    public event Action? OnSaveAllComplete;

    private static LocalStorage Store => GlobalStorageController.Instance.LocalStorage;

    private bool _waitWriting => _writer is not null;

    /// <summary>A save's file is being written, or its upload waits for the next frame to start.</summary>
    public bool HasSaveUnderWay => _writer is { IsAlive: true } || Volatile.Read(ref _uploadsWaiting) > 0;

    public SaveUserData ReadAll()
    {
        // A forced read makes a new save where none can be read.
        var save = _savesData = Store.GetLocalSaves(forceRead: true)!;
        isReady = true;
        return save;
    }

    /// <summary>
    /// Uploads the save and writes its file. At a moment when the state may be inconsistent the save is dropped, not put off.
    /// </summary>
    /// <param name="saveIfInMatch3">Saves even inside a level.</param>
    /// <param name="withoutUpdate">Saves the records without copying the running game in, which is safe during a cutscene.</param>
    /// <param name="inMainThread">Writes the file before returning.</param>
    public void SaveAll(bool saveIfInMatch3 = false, bool withoutUpdate = false, bool inMainThread = false)
    {
        Trace(">>> SAVE ATTEMPT");
        if (IsUnsafeMoment(saveIfInMatch3, withoutUpdate) || IsSaving() || !IsNeedToSave())
            return;

        // The file of the save before may still be being written. Turned away, this save would leave what it carries to whichever
        // comes next, and a game killed before that would start again half-way through a purchase or a win: it waits its turn.
        if (_waitWriting)
            WaitForWriter();

        _busy = true;
        try
        {
            Save(withoutUpdate, inMainThread);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return;
        }
        finally
        {
            _busy = false;
        }

        Trace(">>> SAVE COMPLETED");
        SaveAllComplete();
    }

    /// <summary>The last save of a run, which is on disk when this returns.</summary>
    public void SaveBeforeQuit() => SaveAll(saveIfInMatch3: true, inMainThread: true);

    /// <summary>
    /// Blocks until the file is written. A run without a window does so each frame, so that the disk's pace cannot change a game.
    /// </summary>
    public void WaitForWriter()
    {
        _writer?.Join();
        _writer = null;
    }

    public void SaveAllComplete() => EventHelper.SafeCallAndRemove(ref OnSaveAllComplete);

    protected override void Init() => SceneObject.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (_writer is { IsAlive: false })
            _writer = null;
    }

    protected override void OnDestroyed()
    {
        WaitForWriter();
        base.OnDestroyed();
    }

    private bool IsUnsafeMoment(bool saveIfInMatch3, bool withoutUpdate) =>
        (!saveIfInMatch3 && SceneLoader.HasInstance && SceneLoader.Instance.CurrentSceneName == SceneNames.Level)
        || !isReady
        || (AssetBundlesLoader.HasInstance && AssetBundlesLoader.Instance.HasLoadingBundles())
        || (!withoutUpdate && ActionManager.HasInstance && ActionManager.Instance.IsRunning);

    private bool IsSaving()
    {
        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info($"[StorageController.SaveAll] _busy: {_busy}");
        return _busy;
    }

    private void Save(bool withoutUpdate, bool inMainThread)
    {
        if (!withoutUpdate)
        {
            Progress.UpdateSaveTime();
            SavesData.Update();
        }

        // The server is sent the snapshot that the file holds, once it holds it: sent sooner, or sent the save as it stood later, it
        // would get ahead of a file that a kill then leaves behind.
        var snapshot = Store.TakeSnapshot(SavesData);
        var resolver = GameServer.Instance.SaveResolver;
        if (inMainThread)
        {
            if (Store.Write(snapshot))
                resolver.UploadSnapshot(snapshot, callback: null);
            return;
        }

        var writer = new Thread(() =>
        {
            if (!Store.Write(snapshot))
                return;
            Interlocked.Increment(ref _uploadsWaiting);
            FrameLoop.Post(() =>
            {
                Interlocked.Decrement(ref _uploadsWaiting);
                resolver.UploadSnapshot(snapshot, callback: null);
            });
        }) { Name = "WriteSavesJob" };
        writer.Start();
        _writer = writer;
    }

    private static void Trace(string text)
    {
        if (ResourceManager.GetGeneralSettings().DebugMode2)
            Log.Info(text);
    }
}
