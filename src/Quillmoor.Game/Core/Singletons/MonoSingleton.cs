namespace Quillmoor.Core;

/// <summary>The base of the managers that live in a scene and are reached through their type.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static readonly System.Threading.Lock lockObject = new();
    private static T? _instance;

    public static bool HasInstance => _instance != null;

    /// <summary>
    /// The manager, for a caller that cannot do without it; it is found, never created. Its absence is a fault, and throws. Where it may
    /// be absent, ask <see cref="HasInstance"/> first, or take <see cref="Existing"/>.
    /// </summary>
    /// <exception cref="InvalidOperationException">No such manager is running.</exception>
    public static T Instance => Existing ?? throw new InvalidOperationException($"No {typeof(T).Name} is running.");

    /// <summary>The manager if the scenes hold one, and otherwise null; it is found, never created.</summary>
    public static T? Existing
    {
        get
        {
            if (_instance != null)
                return _instance;

            lock (lockObject)
                return _instance = Search("[MonoSingleton]");
        }
    }

    /// <summary>Gives the manager, making it from the template, or on a new object, when the scenes hold none.</summary>
    public static T CreateInstance(bool keepAcrossScenes = false, SceneObject? template = null)
    {
        if (_instance != null)
            return _instance;

        lock (lockObject)
        {
            var instance = Search("[MonoSingleton]:");
            if (instance != null)
                Log.Warning($"[MonoSingleton]: You trying to create instance of {typeof(T).FullName}, but it is already existing!");
            else
                instance = template == null ? new SceneObject(typeof(T).Name).Add<T>() : template.Copy().Require<T>();

            if (keepAcrossScenes)
                instance.SceneObject.KeepAcrossScenes();
            return _instance = instance;
        }
    }

    /// <summary>The manager's set-up; a second instance never gets here, unless the first is on its way out.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnWake()
    {
        // A manager whose scene is being replaced in this very frame hands over to the new scene's own.
        if (_instance != null && _instance != this && !_instance.IsDoomed)
        {
            SceneObject.Destroy();
            return;
        }

        _instance = (T)this;
        Init();
        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info($"<color=blue>[Initialization]:</color> {typeof(T).Name} created");
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    private static T? Search(string logPrefix)
    {
        var found = SceneStack.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error($"{logPrefix} Something went really wrong - there should never be more than 1 {typeof(T).FullName}! "
                + "Reopening the scene might fix it. ");
        }

        return found.FirstOrDefault();
    }
}
