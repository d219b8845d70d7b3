namespace Quillmoor.Content;

/// <summary>
/// Runs a set of bundle tasks to their end. It never fails: a bundle that does is retried by the loader, and the run waits.
/// </summary>
public abstract class BundleTaskRunner
{
    private OrderedDictionary<string, BaseBundleAssetTask>? _tasksDict;
    private Action<bool>? _assetsLoadCallback;
    private bool _doTasks;

    public bool BundlesLoading { get; private set; }

    /// <summary>0 before the first run, 1 after one.</summary>
    public float GetProgressValue() => _tasksDict switch
    {
        null => 0,
        { Count: 0 } => 1,
        _ => _tasksDict.Keys.Average(AssetBundlesLoader.Instance.GetBundleLoadingProgress),
    };

    /// <param name="tasks">In the order in which they start.</param>
    /// <param name="onStart">Called first, if a task needs the loading screen.</param>
    /// <param name="onResult">Called with true at the end.</param>
    protected void Run(IEnumerable<BaseBundleAssetTask> tasks, Action? onStart, Action<bool>? onResult)
    {
        AssetBundlesLoader.CreateInstance(keepAcrossScenes: true).OnAssetBundleLoad += OnAssetBundleLoad;
        BundlesLoading = true;
        _assetsLoadCallback = onResult;
        _tasksDict = new(tasks.Select(task => KeyValuePair.Create(task.BundleName, task)));
        if (_tasksDict.Values.Any(task => task.IsLoadingScreenRequeired()))
            onStart.SafeCall();
        DoTasks(_tasksDict.Values);
    }

    /// <summary>Runs when all tasks are complete, before the result is reported.</summary>
    protected virtual void OnLoaded()
    {
    }

    private void DoTasks(IEnumerable<BaseBundleAssetTask> tasks)
    {
        _doTasks = true;
        foreach (var task in tasks)
            task.Do();
        _doTasks = false;
        CheckAllBundlesLoaded();
    }

    private void OnAssetBundleLoad(string bundleName)
    {
        if (_tasksDict?.GetValueOrDefault(bundleName) is { IsCompleted: false } task)
            task.Do();
        CheckAllBundlesLoaded();
    }

    private void CheckAllBundlesLoaded()
    {
        if (!BundlesLoading || _doTasks || _tasksDict!.Values.Any(task => !task.IsCompleted))
            return;

        foreach (var task in _tasksDict.Values)
            task.DoPostAction();
        _tasksDict.Clear();
        BundlesLoading = false;
        AssetBundlesLoader.Instance.OnAssetBundleLoad -= OnAssetBundleLoad;
        OnLoaded();
        _assetsLoadCallback.SafeCall(true);
    }
}
