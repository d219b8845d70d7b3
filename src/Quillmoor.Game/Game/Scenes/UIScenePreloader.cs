/*
 * Adds windows to UIMainController on waking and removes them when destroyed, unless
 * DontUnloadOnDestroy is set. Templates whose nameId the controller already has are skipped, so a
 * window brought in elsewhere is not removed here.
 */
namespace Quillmoor.Game;

/// <summary>Loads a scene's windows with the scene, and takes them away with it.</summary>
public sealed class UIScenePreloader : Component
{
    public UIBaseWindow[] preloadPrefabs = [];
    public List<UIBaseWindow> preloadInstances = [];
    public bool DontUnloadOnDestroy;

    protected override void OnWake()
    {
        var windows = UIMainController.Instance;
        // Ready instances go in first, so that HasWindow can rule out their templates below.
        preloadInstances.ForEach(windows.AddWindow);
        foreach (var template in preloadPrefabs.Where(template => !windows.HasWindow(template.nameId)))
            preloadInstances.Add(windows.LoadWindowByTemplate(template, attachToUIRoot: true));
    }

    protected override void OnDestroyed()
    {
        if (!DontUnloadOnDestroy && UIMainController.HasInstance)
            preloadInstances.ForEach(UIMainController.Instance.RemoveWindow);
    }
}
