namespace Quillmoor.Core;

/// <summary>Hands out copies of a template and takes them back; the free ones wait, inactive, beside the template.</summary>
[NotCopied]
public sealed class MonoPool<T> where T : Component
{
    private readonly T _template;
    private readonly Transform? _root;
    private readonly List<T> _pooledObjects = [];
    private readonly List<T> _spawnedObjects = [];

    public MonoPool(T template, int prewarmCount = 0)
    {
        _template = template;
        _root = template.Transform.Parent;
        template.SceneObject.SetActive(false);
        for (var i = 0; i < prewarmCount; i++)
            WarmPool();
    }

    public IReadOnlyList<T> SpawnedObjects => _spawnedObjects;

    public T WarmPool()
    {
        var copy = _template.Copy(_root);
        _pooledObjects.Add(copy);
        return copy;
    }

    public T Spawn()
    {
        var item = TakeIdle() ?? _template.Copy(_root);
        _spawnedObjects.Add(item);
        item.SceneObject.SetActive(true);
        return item;
    }

    // A free copy that went with its scene is forgotten here, so that it can never stand in the way of the live ones.
    private T? TakeIdle()
    {
        while (_pooledObjects.Count > 0)
        {
            var last = _pooledObjects[^1];
            _pooledObjects.RemoveAt(_pooledObjects.Count - 1);
            if (last.OrNull() is { } alive)
                return alive;
        }

        return null;
    }

    public List<T> Spawn(int count) => [.. Enumerable.Range(0, count).Select(_ => Spawn())];

    public void Release(T item)
    {
        item.SceneObject.SetActive(false);
        item.Transform.SetParent(_root);
        item.Transform.LocalPosition = _template.Transform.LocalPosition;
        item.Transform.LocalRotation = _template.Transform.LocalRotation;
        item.Transform.LocalScale = _template.Transform.LocalScale;
        _spawnedObjects.Remove(item);
        _pooledObjects.Add(item);
    }

    public void ReleaseAll()
    {
        while (_spawnedObjects.Count > 0)
            Release(_spawnedObjects[0]);
    }
}
