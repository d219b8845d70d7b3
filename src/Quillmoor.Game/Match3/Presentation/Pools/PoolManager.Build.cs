using System.Runtime.CompilerServices;

namespace Quillmoor.Match3.Presentation;

public sealed partial class PoolManager
{
    /// <summary>The prototypes, or ordered lists of them, by the key of their row in the piece table.</summary>
    public Dictionary<string, object?> prototypes = [];

    /// <summary>The pools, or lists of pools, by the key of their row; built when the scene starts.</summary>
    private readonly Dictionary<string, object> _pools = [];

    /// <summary>Builds every row's pools, replacing what was built before. Only the bombs' pools switch their objects themselves.</summary>
    public void InitPools()
    {
        var reskinned = LevelLoadController.Match2Type == Match2Type.Event && LevelLoadController.LevelKey == ReskinnedAcornEvent;
        foreach (var row in PieceTable.Pooled)
        {
            var key = reskinned && row.Alternate is { } alternate ? alternate.Prototype : row.Prototype;
            _pools[row.Pool] = row.Build(prototypes.GetValueOrDefault(key), container);
        }
    }

    /// <summary>The single pool of a row, by the row's key; none before the pools are built.</summary>
    public ScenePool<T> OnePool<T>([CallerMemberName] string pool = "") where T : class, IScenePoolable, IPoolable =>
        (ScenePool<T>)_pools.GetValueOrDefault(pool)!;

    /// <summary>The pools of a list row, by the row's key; empty before the pools are built.</summary>
    public List<ScenePool<T>> PoolList<T>([CallerMemberName] string pool = "") where T : class, IScenePoolable, IPoolable =>
        _pools.GetValueOrDefault(pool) as List<ScenePool<T>> ?? [];

    private void SetPool(object value, [CallerMemberName] string pool = "") => _pools[pool] = value;

    private T? OnePrototype<T>([CallerMemberName] string prototype = "") where T : class => prototypes.GetValueOrDefault(prototype) as T;

    private List<T> PrototypeList<T>([CallerMemberName] string prototype = "") where T : class
    {
        if (prototypes.GetValueOrDefault(prototype) is not List<T> list)
            prototypes[prototype] = list = [];
        return list;
    }

    private void SetPrototype(object? value, [CallerMemberName] string prototype = "") => prototypes[prototype] = value;
}
