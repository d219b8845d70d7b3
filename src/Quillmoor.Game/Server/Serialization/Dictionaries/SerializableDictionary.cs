namespace Quillmoor.Server;

/// <summary>A dictionary that an asset stores as two parallel arrays.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IStorageHooks
    where TKey : notnull
{
    [Stored] private TKey[]? m_keys;
    [Stored] private TValue[]? m_values;

    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> pairs) : base(pairs)
    {
    }

    public void CopyFrom(IDictionary<TKey, TValue> pairs)
    {
        Clear();
        foreach (var (key, value) in pairs)
            this[key] = value;
    }

    public void OnBeforeSerialize()
    {
        m_keys = [.. Keys];
        m_values = [.. Values];
    }

    /// <summary>Arrays that do not pair up are left alone, and so is the dictionary.</summary>
    public void OnAfterDeserialize()
    {
        if (m_keys is null || m_values is null || m_keys.Length != m_values.Length)
            return;

        Clear();
        foreach (var (key, value) in m_keys.Zip(m_values))
            this[key] = value;
        m_keys = null;
        m_values = null;
    }

    void IStorageHooks.BeforeStore() => OnBeforeSerialize();

    void IStorageHooks.AfterLoad() => OnAfterDeserialize();
}
