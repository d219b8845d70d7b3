using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// A kind of chip that the board build, the spawner and the editor each place by its id alone, taking it from its pool: its id,
/// the name its object gets, its pool's key and the picture of its tool in the editor. Its pool's row and its template are made
/// from it: the template, under the pieces' folder by the stem of the pool's key, holds the row's picture and its piece.
/// </summary>
public abstract record ChipKind(int Id, string Name, string Pool, string Icon)
{
    private const string PoolSuffix = "_Pool";

    /// <summary>The piece that the kind's template holds.</summary>
    public required Func<ChipBehaviour> Build { get; init; }

    /// <summary>A second look of the kind, its prototype's key and template, which an event's board takes in its place.</summary>
    public (string Prototype, string Template)? Alternate { get; init; }

    /// <summary>The name of the kind's template and the stem of its pool's and prototype's keys.</summary>
    public string Stem => Pool.EndsWith(PoolSuffix, StringComparison.Ordinal) ? Pool[..^PoolSuffix.Length] : Pool;

    /// <summary>The kind's row among the pools: one pool of its template under <paramref name="folder"/>.</summary>
    internal abstract PoolRow Row(string folder);

    /// <summary>A piece of the kind from its pool, not yet placed.</summary>
    internal abstract ChipBehaviour Take(PoolManager pools);

    /// <summary>The piece of the kind under an object, for the editor to take off a cell.</summary>
    public abstract ChipBehaviour? FindIn(SceneObject root);

    /// <summary>The kind of chip <typeparamref name="T"/>: its object is named T + "Chip", its pool T_Pool, its template T.</summary>
    public static ChipKind<T> Of<T>(int id, string icon) where T : ChipBehaviour, IScenePoolable, IPoolable, new() =>
        new(id, typeof(T).Name + "Chip", typeof(T).Name + PoolSuffix, icon) { Build = static () => new T() };
}

/// <summary>A kind whose pieces are <typeparamref name="T"/>.</summary>
public sealed record ChipKind<T>(int Id, string Name, string Pool, string Icon) : ChipKind(Id, Name, Pool, Icon)
    where T : ChipBehaviour, IScenePoolable, IPoolable
{
    internal override PoolRow Row(string folder) => new PoolRow<T>
    {
        Pool = Pool, Prototype = Stem + "_Prototype", Template = folder + Stem, Container = Stem, Alternate = Alternate,
    };

    internal override ChipBehaviour Take(PoolManager pools) => pools.OnePool<T>(Pool).GetObject();

    public override ChipBehaviour? FindIn(SceneObject root) => root.GetInChildren<T>(includeInactive: true);
}
