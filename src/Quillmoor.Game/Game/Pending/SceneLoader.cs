/*
 * Its event accessors are empty, so subscribers are never called, and `IsLoadingQueue` answers
 * false at all times.
 */
namespace Quillmoor.Game;

// PENDING: the whole loader.
public sealed class SceneLoader : MonoSingleton<SceneLoader>
{
    public static event Action? OnBundleListLoaded { add { } remove { } }

    public static event Action<string, string>? OnSceneWasLoaded { add { } remove { } }

    public string CurrentSceneName = "";

    public bool IsLoadingQueue() => false;

    public void LoadGarden() { }
}
