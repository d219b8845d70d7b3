/*
 * Runs the steps of a loading pass over _tasksDict, which holds one task per bundle variant name.
 * CreateTasks fills it and DoTasks runs each task once. After that, OnBundleLoaded runs an
 * unfinished task again when its bundle arrives. Both end in CheckCompletion, which closes the
 * pass once all tasks are complete.
 */
namespace Quillmoor.World;

public sealed partial class LocationBundlesController
{
    private static int CurrentLocationIndex =>
        QuestSystem.HasInstance && QuestSystem.Instance.GetCurrentChapter() is { } chapter ? chapter.LocationIndex : 0;

    private void CreateTasks()
    {
        DebugLog.Info(DebugLog.DebugMode2 && _busy, "[LocationBundlesController] Try CreateTasks when already in loop!");
        _tasksDict = [];
        var index = CurrentLocationIndex;
        if (LocationAssetManager.HasInstance)
        {
            var map = LocationAssetManager.Instance;
            foreach (var asset in map.LocAssets)
            {
                if (asset != null && asset.NeedLoad())
                    EnsureTask(AssetBundleVariants.GetBundleVariantName(asset.bundleName), index).AddLocationAsset(asset);
            }

            // These parts add no assets to a task; they only make sure that their bundle has one.
            foreach (var part in map.LocationParts)
                EnsureTask(AssetBundleVariants.GetBundleVariantName(part.bundleName), index);
        }

        foreach (var name in relativeBundles)
            EnsureTask(AssetBundleVariants.GetBundleVariantName(name), index);
    }

    private BaseBundleAssetTask EnsureTask(string name, int locationIndex)
    {
        // The first task made for a name stays, so placeholders that share a bundle gather in one
        // task.
        if (_tasksDict!.TryGetValue(name, out var task))
            return task;

        DebugLog.Info(DebugLog.DebugMode2 && _busy, $"[LocationBundlesController] Try AddLocationAssetToTask {name} when already in loop!");
        task = ChooseTask(name, locationIndex);
        _tasksDict.Add(name, task);
        return task;
    }

    private void DoTasks()
    {
        DebugLog.Info(DebugLog.DebugMode2 && _busy, "[LocationBundlesController] Try DoTasks when already in loop!");
        _busy = true;
        // Walks a copy, so that a change to the dictionary during a task's work cannot break the
        // loop.
        foreach (var task in _tasksDict!.Values.ToList())
            task.Do();
        _busy = false;
        CheckCompletion();
    }

    private void OnBundleLoaded(string name)
    {
        if (_tasksDict?.GetValueOrDefault(name) is { IsCompleted: false } task)
            task.Do();
        CheckCompletion();
    }

    private void CheckCompletion()
    {
        // With _bundlesLoading cleared below, a further call returns here, and the pass reports
        // its end only once.
        if (!_bundlesLoading || _tasksDict is null || _tasksDict.Values.Any(task => !task.IsCompleted))
            return;

        foreach (var task in _tasksDict.Values.ToList())
            task.DoPostAction();
        DebugLog.Info(DebugLog.DebugMode2 && _busy, "[LocationBundlesController] Try Clear tasks when already in loop!");
        _tasksDict = [];
        _bundlesLoading = false;
        AssetBundlesLoader.Instance.OnAssetBundleLoad -= OnBundleLoaded;
        if (LocationAssetManager.HasInstance)
        {
            foreach (var entry in LocationAssetManager.Instance.SpriteRenderersSize)
            {
                if (entry.renderer != null)
                    entry.renderer.Size = entry.size;
            }
        }

        DebugLog.Info(DebugLog.DebugMode2, $"Finish load location bundles, duration: {_sw.ElapsedMilliseconds}");
        // Comes last: the callback may start a new pass, whose tasks, flag and subscription would
        // otherwise be wiped by the clearing above.
        _assetsLoadCallback?.Invoke(true);
    }
}
