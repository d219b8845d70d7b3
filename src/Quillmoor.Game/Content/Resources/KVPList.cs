/*
 * Keeps each key and its value at the same index of two lists, so whatever adds or removes an
 * entry changes both. Access by key goes through a linear search to that index, and access by
 * position checks the index first. Order is part of the data: new entries go to the end unless
 * Insert places them elsewhere.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Content;

/// <summary>An ordered dictionary kept as two parallel lists, for the few dozen entries of a template. Lookups are linear.</summary>
public class KVPList<TKey, TValue>(List<TKey> keys, List<TValue> values) : IDictionary<TKey, TValue>
{
    /// <summary>
    /// The lists given to the constructor are used directly, not copied, so they must start with
    /// equal lengths and stay that way if the caller still holds them.
    /// </summary>
    private readonly List<TKey> keys = keys;
    private readonly List<TValue> values = values;

    public KVPList() : this([], [])
    {
    }

    public int Count => keys.Count;

    public bool IsReadOnly => false;

    /// <summary>
    /// This is the live list, so callers should only read it; adding or removing through it would
    /// put keys and values out of step.
    /// </summary>
    public ICollection<TKey> Keys => keys;

    public ICollection<TValue> Values => values;

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"{key}");
        // An existing key keeps its position and gets the new value; an unknown key is appended.
        set
        {
            if (TryGetIndex(key, out var index))
                values[index] = value;
            else
                Add(key, value);
        }
    }

    public bool TryGetIndex(TKey key, out int index) => (index = keys.IndexOf(key)) >= 0;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var isFound = TryGetIndex(key, out var index);
        value = isFound ? values[index] : default;
        return isFound;
    }

    public bool ContainsKey(TKey key) => keys.Contains(key);

    public bool ContainsValue(TValue value) => values.Contains(value);

    /// <summary>
    /// Looks at the key only. The pair's value plays no part, and the same goes for removing a
    /// pair.
    /// </summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public void Add(TKey key, TValue value) => Insert(Count, key, value);

    /// <summary>Appends without looking for the key.</summary>
    public void Add(KeyValuePair<TKey, TValue> item)
    {
        keys.Add(item.Key);
        values.Add(item.Value);
    }

    /// <summary>Makes it the first entry.</summary>
    public void Insert(TKey key, TValue value) => Insert(0, key, value);

    public void Insert(int i, TKey key, TValue value)
    {
        // Checked before either list changes, so a refused key leaves both intact. An index equal
        // to Count appends.
        RequireNew(key);
        keys.Insert(i, key);
        values.Insert(i, value);
    }

    public bool Remove(TKey key)
    {
        var isFound = TryGetIndex(key, out var index);
        if (isFound)
            RemoveAt(index);
        return isFound;
    }

    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void RemoveAt(int i)
    {
        // The check runs before either list changes, so RemoveFirst (index 0) or RemoveLast (index
        // -1) on an empty list throws and alters nothing.
        keys.RemoveAt(Checked(i));
        values.RemoveAt(i);
    }

    public void RemoveFirst() => RemoveAt(0);

    public void RemoveLast() => RemoveAt(Count - 1);

    public TKey GetKeyAt(int i) => keys[Checked(i)];

    public TValue GetValueAt(int i) => values[Checked(i)];

    public KeyValuePair<TKey, TValue> GetPairAt(int i) => new(GetKeyAt(i), values[i]);

    public void SetKeyAt(int i, TKey key)
    {
        // Writing the same key back is allowed. With the keys a and b, setting index 0 to a
        // passes, while setting it to b throws. GetKeyAt also checks the index for the write
        // below.
        if (!Equals(GetKeyAt(i), key) && key is not null)
            RequireNew(key);
        keys[i] = key;
    }

    public void SetValueAt(int i, TValue value) => values[Checked(i)] = value;

    public void Clear()
    {
        keys.Clear();
        values.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        foreach (var pair in this)
            array[arrayIndex++] = pair;
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        // Reads by index and compares with the current Count, so a change during the loop is not
        // detected: removing entry 0 while it is being visited moves the next one to 0, and the
        // loop goes on at 1 and skips it.
        for (var i = 0; i < Count; i++)
            yield return GetPairAt(i);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int Checked(int i) => keys.InBounds(i) ? i : throw new IndexOutOfRangeException(nameof(i));

    private void RequireNew(TKey key)
    {
        if (ContainsKey(key))
            throw new ArgumentException($"There's already a key `{key}` defined in the dictionary");
    }
}
