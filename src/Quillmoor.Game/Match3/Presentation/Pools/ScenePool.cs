namespace Quillmoor.Match3.Presentation;

/// <summary>
/// A pool of board objects that keeps the returned ones under a container of its own. An active pool switches each object off
/// while it waits; an inactive one hides them all through its inactive container.
/// </summary>
public class ScenePool<T> : Pool<T> where T : class, IScenePoolable, IPoolable
{
    private readonly Transform _parent;
    private readonly bool _active;

    public ScenePool(Func<T> objectGenerator, Transform? parent, string? name, bool active) : base(objectGenerator)
    {
        if (string.IsNullOrEmpty(name))
            name = $"[{typeof(T).FullName}]";
        var container = new SceneObject(name);
        _parent = container.Transform;
        _parent.SetParent(parent, keepWorldPlacement: false);
        _active = active;
        container.SetActive(_active);
    }

    /// <summary>The container under which the waiting objects lie.</summary>
    public Transform Container => _parent;

    public override T CreateObject()
    {
        var item = ObjectGenerator();
        if (_active)
            item.SceneObject.SetActive(false);
        item.SceneObject.Transform.SetParent(_parent);
        item.DespawnAction = () => PutObject(item);
        return item;
    }

    /// <summary>An object ready to be placed with its <c>Spawn</c>; it still lies under the container.</summary>
    public override T GetObject()
    {
        var item = base.GetObject();
        if (_active)
            item.SceneObject.SetActive(true);
        item.OnPoolExit();
        return item;
    }

    public override void PutObject(T item)
    {
        if (_parent == null)
        {
            item.SceneObject.Destroy();
            return;
        }

        if (_active)
            item.SceneObject.SetActive(false);
        item.SceneObject.Transform.SetParent(_parent);
        base.PutObject(item);
        item.OnPoolEnter();
    }

    public void Cache(int count)
    {
        for (var i = 0; i < count; i++)
            PutObject(CreateObject());
    }

    /// <summary>Forgets the waiting objects and destroys the container with them.</summary>
    public override void Clear()
    {
        base.Clear();
        if (_parent != null)
            _parent.SceneObject.Destroy();
    }
}
