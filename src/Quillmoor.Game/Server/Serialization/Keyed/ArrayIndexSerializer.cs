/*
 * Stores a record as an array whose positions are the key numbers of its fields. The constructor
 * builds the position table once by reflection, and both reading and writing follow it. A field's
 * key must therefore stay the same for as long as stored arrays are to be read.
 */
using System.Reflection;
using MessagePack;

namespace Quillmoor.Server;

/// <summary>Encodes a record as an array in which each field stands at its <see cref="KeyAttribute"/>, with nil in the gaps.</summary>
public sealed class ArrayIndexSerializer<T> : TypeSerializer
    where T : class, new()
{
    private readonly FieldInfo?[] _fields;

    public ArrayIndexSerializer()
    {
        var byKey = new FieldInfo?[byte.MaxValue + 1];
        foreach (var field in typeof(T).GetFields(RecordMember.Declared))
        {
            if (field.GetCustomAttribute<KeyAttribute>() is not { Key: var key })
                continue;
            if (key is < 0 or > byte.MaxValue)
                throw new InvalidOperationException($"Key {key} is out of range [0, 255]");
            byKey[key] = field;
        }
        // Cuts the table after the highest key in use: keys 0 and 3 give four slots, with null at
        // 1 and 2. With no keyed field the index found is -1 and the table is empty.
        _fields = byKey[..(Array.FindLastIndex(byKey, field => field is not null) + 1)];
    }

    public override Type SerializedType => typeof(T);

    public override object Deserialize(ref MessagePackReader reader, SerializationContext context)
    {
        var record = new T();
        var length = reader.ReadArrayHeader();
        // The stored length may differ from the table's: values at gaps or past its end are
        // skipped, and fields beyond a shorter array keep what the constructor gave them.
        for (var i = 0; i < length; i++)
        {
            if (_fields.ElementAtOrDefault(i) is { } field)
                field.SetValue(record, context.Read(ref reader, field.FieldType));
            else
                reader.Skip();
        }
        return record;
    }

    public override void Serialize(ref MessagePackWriter writer, object value, SerializationContext context)
    {
        ArgumentNullException.ThrowIfNull(value);
        writer.WriteArrayHeader(_fields.Length);
        foreach (var field in _fields)
            context.Write(ref writer, field?.GetValue(value), field?.FieldType ?? typeof(object));
    }
}
