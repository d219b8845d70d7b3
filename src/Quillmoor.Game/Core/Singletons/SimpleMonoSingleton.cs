namespace Quillmoor.Core;

/// <summary>A support component that is made on first use, in the scene of that moment.</summary>
public abstract class SimpleMonoSingleton<T> : Component where T : SimpleMonoSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance != null ? _instance : _instance = new SceneObject(typeof(T).Name).Add<T>();
}
