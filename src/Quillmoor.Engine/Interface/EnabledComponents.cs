namespace Quillmoor.Engine.Interface;

/// <summary>Walks the enabled components of one kind on an object, without allocating.</summary>
internal struct EnabledComponents<T>(SceneObject owner)
    where T : class
{
    private int _next;

    public T Current { get; private set; } = null!;

    public readonly EnabledComponents<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_next < owner.Components.Count)
        {
            if (owner.Components[_next++] is T match and Component { Enabled: true })
            {
                Current = match;
                return true;
            }
        }

        return false;
    }
}
