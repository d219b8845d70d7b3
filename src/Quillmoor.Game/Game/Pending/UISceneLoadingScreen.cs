namespace Quillmoor.Game;

// PENDING: the whole window.
public sealed class UISceneLoadingScreen
{
    public static event Action<string>? OnCloseLoadingScreen { add { } remove { } }
}
