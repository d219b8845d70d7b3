using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// A kind of chip that the board build, the spawner and the editor each place by its id alone, taking it from its pool: its id,
/// the name its object gets, its pool's key and the picture of its tool in the editor.
/// </summary>
public abstract record ChipKind(int Id, string Name, string Pool, string Icon)
{
    /// <summary>A piece of the kind from its pool, not yet placed.</summary>
    internal abstract ChipBehaviour Take(PoolManager pools);

    /// <summary>The piece of the kind under an object, for the editor to take off a cell.</summary>
    public abstract ChipBehaviour? FindIn(SceneObject root);
}

/// <summary>A kind whose pieces are <typeparamref name="T"/>.</summary>
public sealed record ChipKind<T>(int Id, string Name, string Pool, string Icon) : ChipKind(Id, Name, Pool, Icon)
    where T : ChipBehaviour, IScenePoolable, IPoolable
{
    internal override ChipBehaviour Take(PoolManager pools) => pools.OnePool<T>(Pool).GetObject();

    public override ChipBehaviour? FindIn(SceneObject root) => root.GetInChildren<T>(includeInactive: true);
}
