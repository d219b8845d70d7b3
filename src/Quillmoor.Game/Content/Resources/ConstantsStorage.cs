/*
 * Holds named constants as three plain lists, one for each value type, with no lookup and no check
 * for duplicate keys.
 */
namespace Quillmoor.Content;

/// <summary>A settings asset of named numbers and texts.</summary>
public sealed class ConstantsStorage : DataAsset
{
    public List<KeyStringIntPair> intValues = [];
    public List<KeyStringFloatPair> floatValues = [];
    public List<KeyStringStringPair> stringValues = [];

    public abstract class KeyPair<TKey, TValue>
    {
        public TKey? key;
        public TValue? value;
    }

    /// <summary>
    /// Like the two classes after it, this adds no members and only fixes the key and value types.
    /// </summary>
    public sealed class KeyStringIntPair : KeyPair<string, int>;

    public sealed class KeyStringFloatPair : KeyPair<string, float>;

    public sealed class KeyStringStringPair : KeyPair<string, string>;
}
