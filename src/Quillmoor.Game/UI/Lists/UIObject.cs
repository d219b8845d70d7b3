namespace Quillmoor.UI;

/// <summary>An element of a list, which shows one data object.</summary>
public class UIObject<T> : Component, IPoolableObject
{
    protected T _origin = default!;

    /// <summary>What the element shows. It is unset while the element lies in a pool.</summary>
    public T Origin
    {
        get => _origin;
        set
        {
            _origin = value;
            OnOriginSet();
        }
    }

    public virtual void InitPool()
    {
    }

    public virtual void Reset() => _origin = default!;

    /// <summary>Draws the data that has just been bound.</summary>
    protected virtual void OnOriginSet()
    {
    }
}
