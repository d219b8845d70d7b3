namespace Quillmoor.Core;

/// <summary>Turns the stored key-and-value lists of templates into dictionaries and back.</summary>
public static class KVPDictionaryExtensions
{
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(this KVPList<TKey, TValue> list) where TKey : notnull =>
        RTHelper.CreateDictionary(list.Keys, [.. list.Values]);

    /// <summary>In the dictionary's own order.</summary>
    public static KVPList<TKey, TValue> ToKVPList<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        new([.. dictionary.Keys], [.. dictionary.Values]);
}
