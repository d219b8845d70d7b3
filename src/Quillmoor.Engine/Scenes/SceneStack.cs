namespace Quillmoor.Engine.Scenes;

/// <summary>The loaded scenes, and searches across them.</summary>
public static class SceneStack
{
    private static readonly List<Scene> Scenes = [new("")];
    private static readonly Queue<SceneChange> Changes = new();

    /// <summary>Raised when a scene begins to load, before any of its objects is made.</summary>
    public static event Action<string>? SceneLoading;

    /// <summary>Raised when a scene's objects have woken, before their first-frame calls.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The scene that new objects join. An additive load does not change it.</summary>
    public static Scene Active { get; set; } = Scenes[0];

    public static IReadOnlyList<Scene> Loaded => Scenes;

    /// <summary>The home of the objects that outlive scene loads.</summary>
    public static Scene Kept { get; } = new("Kept");

    public static IEnumerable<SceneObject> Roots => Scenes.Prepend(Kept).SelectMany(scene => scene.Roots);

    public static Scene? FindScene(string name) => Scenes.Find(scene => scene.Name == name);

    /// <summary>Loads the template of this name in the next frame, in place of all scenes or beside them.</summary>
    public static SceneChange Load(string name, bool additive = false) => Enqueue(() => LoadNow(name, additive));

    public static SceneChange Unload(string name) => Enqueue(() => UnloadNow(FindScene(name)));

    /// <summary>Loads at once; for the host's first scene and for tests, never from inside a callback.</summary>
    public static Scene LoadNow(string name, bool additive = false)
    {
        SceneLoading?.Invoke(name);
        var prototype = Templates.Get(name);
        var scene = new Scene(name);
        if (!additive)
            UnloadAll();

        Scenes.Add(scene);
        Active = additive ? Active : scene;
        Populate(scene, prototype);
        SceneLoaded?.Invoke(scene);
        Lifecycle.StartNewcomers();
        return scene;
    }

    /// <summary>The first component of a class or interface on an active object.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Where(root => root.IsActive).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every component of a class or interface on an active object.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => root.IsActive))
            root.CollectInChildren(found);
        return found;
    }

    /// <summary>The first active object of a name.</summary>
    public static SceneObject? FindObject(string name) => FindAll<Transform>().Find(transform => transform.Name == name)?.SceneObject;

    internal static void AdvanceLoads()
    {
        for (var left = Changes.Count; left > 0 && Changes.TryPeek(out var change); left--)
        {
            change.Advance();
            if (!change.IsDone)
                return;
            Changes.Dequeue();
        }
    }

    internal static void Clear()
    {
        UnloadAll();
        Kept.DestroyAll();
        Changes.Clear();
        Scenes.Add(Active = new Scene(""));
    }

    private static SceneChange Enqueue(Action apply)
    {
        var change = new SceneChange(apply);
        Changes.Enqueue(change);
        return change;
    }

    private static void Populate(Scene scene, SceneObject prototype)
    {
        var (holder, _) = SceneObject.CopyAsleep(prototype, prototype);
        var waking = new List<Component>();
        foreach (var root in holder.Transform.Children.ToArray())
        {
            root.Detach();
            root.SceneObject.JoinScene(scene);
            root.SceneObject.UpdateActivity(waking);
        }

        SceneObject.Reconcile(waking);
    }

    private static void UnloadAll()
    {
        for (var i = Scenes.Count - 1; i >= 0; i--)
            Scenes[i].DestroyAll();
        Scenes.Clear();
    }

    private static void UnloadNow(Scene? scene)
    {
        if (scene is null || Scenes.Count == 1)
            return;

        scene.DestroyAll();
        Scenes.Remove(scene);
        if (Active == scene)
            Active = Scenes[^1];
    }
}
