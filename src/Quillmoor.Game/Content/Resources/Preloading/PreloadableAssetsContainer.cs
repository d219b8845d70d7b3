/*
 * Gathers preloadables once on waking, from the listed objects and, if asked, from the children,
 * and then drives them as a group. Waking and enabling can each start a load, while disabling
 * unloads only with _autoLoad set.
 */
namespace Quillmoor.Content;

/// <summary>Loads and releases a group of preloadables together.</summary>
public sealed class PreloadableAssetsContainer : Component
{
    public SceneObject?[] _objectList = [];
    public bool _preloadOnAwake;
    public bool _autoLoad;
    public bool _searchInChilds;

    [NotCopied] private List<IPreloadable> _preloadableList = [];

    protected override void OnWake()
    {
        var listed = _objectList.Select(entry => entry.OrNull()?.GetInterface<IPreloadable>()).OfType<IPreloadable>();
        // Union drops duplicates, so a preloadable both listed and found among the children is
        // loaded and unloaded once.
        _preloadableList = [.. listed.Union(_searchInChilds ? SceneObject.GetInterfacesInChildren<IPreloadable>() : [])];
        if (_preloadOnAwake)
            PreloadAll();
    }

    protected override void OnEnabled()
    {
        if (_autoLoad)
            PreloadAll();
    }

    protected override void OnDisabled()
    {
        if (_autoLoad)
            _preloadableList.ForEach(preloadable => preloadable.Unload());
    }

    private void PreloadAll()
    {
        foreach (var preloadable in _preloadableList.Where(preloadable => preloadable.CanLoad))
            preloadable.Preload(true);
    }
}
