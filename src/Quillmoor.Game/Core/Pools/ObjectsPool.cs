namespace Quillmoor.Core;

/// <summary>A plain stack of copies; whoever takes or returns one also resets it.</summary>
[NotCopied]
public sealed class ObjectsPool<T>(T template, Transform? root = null) where T : Component
{
    private readonly Stack<T> _pool = new();

    public T Pop()
    {
        if (_pool.Count == 0)
            AddObjectToPool();
        return _pool.Pop();
    }

    public void Push(T item) => _pool.Push(item);

    public void AddObjectToPool() => _pool.Push(template.Copy(root));
}
