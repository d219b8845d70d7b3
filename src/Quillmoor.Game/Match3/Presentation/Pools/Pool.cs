namespace Quillmoor.Match3.Presentation;

/// <summary>A last-in, first-out store of objects over a factory; the most recently returned object is handed out first.</summary>
public class Pool<T> : BasePool where T : class
{
    private readonly Stack<T> _objects = new();

    public Pool(Func<T> objectGenerator) => ObjectGenerator = objectGenerator ?? throw new ArgumentNullException(nameof(objectGenerator));

    protected Func<T> ObjectGenerator { get; }

    public bool IsEmpty => _objects.Count == 0;

    public virtual void Precache(int count)
    {
        for (var i = 0; i < count; i++)
            PutObject(CreateObject());
    }

    /// <summary>The last object returned, skipping any that has gone; a new one when none is left.</summary>
    public virtual T GetObject()
    {
        while (_objects.TryPop(out var item))
        {
            if (IsAlive(item))
                return item;
        }

        return CreateObject();
    }

    public virtual void PutObject(T item) => _objects.Push(item);

    public virtual T CreateObject() => ObjectGenerator();

    /// <summary>The stored objects, top of the stack first; the stack stays as it is.</summary>
    public virtual T[] GetObjectReferences() => _objects.ToArray();

    public virtual void Clear() => _objects.Clear();

    private static bool IsAlive(T item) => item is EngineObject engineObject ? engineObject != null : item is not null;
}
