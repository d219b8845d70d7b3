namespace Quillmoor.Core;

/// <summary>Builds dictionaries from stored lists.</summary>
public static class RTHelper
{
    /// <summary>Maps each key to the value in the same place; values left over are ignored.</summary>
    public static Dictionary<TKey, TValue> CreateDictionary<TKey, TValue>(IEnumerable<TKey> keys, IReadOnlyList<TValue> values)
        where TKey : notnull =>
        keys.Index().ToDictionary(key => key.Item, key => values[key.Index]);
}
