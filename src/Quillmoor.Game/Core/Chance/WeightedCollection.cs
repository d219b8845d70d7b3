namespace Quillmoor.Core;

/// <summary>Picks by weight from a list that can be replaced. The weights are read at the first pick, and again only by <see cref="Init"/>.</summary>
public sealed class WeightedCollection<T> where T : IWeightObject
{
    private List<T> _collection = [];
    [NonSerialized] private float[] _weights = [];

    public List<T> Collection
    {
        get => _collection;
        set => _collection = value;
    }

    public void Init() => _weights = [.. _collection.Select(item => item.Weight)];

    public T GetRandomWeightedItem() => GetRandomWeightedItem(out _);

    public T GetRandomWeightedItem(out int index)
    {
        if (_weights.Length == 0)
            Init();
        return _collection[index = RandFuncs.Sample(_weights)];
    }

    public T GetRandomItem() => GetRandomItem(out _);

    /// <summary>Any item, whatever its weight.</summary>
    public T GetRandomItem(out int index) => _collection[index = RandFuncs.RndRange(_collection.Count)];
}
