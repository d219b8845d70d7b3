namespace Quillmoor.Core;

/// <summary>A list that picks its items by weight. The weights are read at the first pick, and again only by <see cref="Init"/>.</summary>
public sealed class WeightedList<T> : List<T> where T : IWeightObject
{
    [NonSerialized] private float[] _weights = [];

    public void Init() => _weights = [.. this.Select(item => item.Weight)];

    public T GetRandomWeightedItem() => GetRandomWeightedItem(out _);

    public T GetRandomWeightedItem(out int index)
    {
        if (_weights.Length == 0)
            Init();
        return this[index = RandFuncs.Sample(_weights)];
    }

    public T GetRandomItem() => GetRandomItem(out _);

    /// <summary>Any item, whatever its weight.</summary>
    public T GetRandomItem(out int index) => this[index = RandFuncs.RndRange(Count)];
}
