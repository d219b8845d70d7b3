namespace Quillmoor.UI;

/// <summary>An element that a <see cref="UIPool{T}"/> recycles.</summary>
public interface IPoolableObject
{
    /// <summary>Called each time it goes back to its pool.</summary>
    void Reset();

    /// <summary>Called once, when the pool makes it.</summary>
    void InitPool();
}
