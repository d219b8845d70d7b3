/*
 * Gathers the preloadable components under a window once, at wake, and starts their loading
 * whenever the window's state changes to opening or open.
 */
namespace Quillmoor.UI;

/// <summary>Has the components under a window load their assets when it opens.</summary>
public sealed class PreloadOnWindowOpen : Component
{
    private IPreloadable[] _preloads = [];
    private UIBaseWindow _window = null!;

    protected override void OnWake()
    {
        _window = SceneObject.Require<UIBaseWindow>();
        _preloads = [.. SceneObject.GetInterfacesInChildren<IPreloadable>()];
        if (_preloads.Length > 0)
            _window.OnCurrentWindowState += PreloadIfOpening;
    }

    private void PreloadIfOpening(UIBaseWindow.WindowState state)
    {
        if (state is not (UIBaseWindow.WindowState.OpenAnimation or UIBaseWindow.WindowState.Open))
            return;

        // An animated opening passes through both states, so this can run twice; IsLoaded skips
        // what has loaded by then.
        foreach (var preloadable in _preloads.Where(preloadable => !preloadable.IsLoaded && preloadable.CanLoad))
            preloadable.Preload(true);
    }
}
