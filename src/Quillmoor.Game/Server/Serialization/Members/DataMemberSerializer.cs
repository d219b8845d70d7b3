/*
 * Carries one member between a record and its map entry, through a getter and a setter that the
 * creator supplies. Serialize writes the key and then lets WriteValue write the value; the key has
 * been read by the caller before Deserialize runs. Subclasses decide by IgnoreSerialization when
 * the entry is left out.
 */
using MessagePack;

namespace Quillmoor.Server;

/// <summary>Writes and reads one member of a record of type <typeparamref name="T"/>.</summary>
public class DataMemberSerializer<T>(Func<T, object?> getter, Action<T, object?> setter, Type type, Type? deserializeType = null)
{
    protected readonly Func<T, object?> _getter = getter;
    protected readonly Action<T, object?> _setter = setter;
    protected readonly Type _serializeType = type;
    protected readonly Type _deserializeType = deserializeType ?? type;

    /// <summary>Whether the member is left out of this record's map.</summary>
    public virtual bool IgnoreSerialization(T record) => false;

    public void Serialize(T record, string name, ref MessagePackWriter writer, SerializationContext context)
    {
        if (IgnoreSerialization(record))
            return;
        writer.Write(name);
        WriteValue(record, ref writer, context);
    }

    /// <summary>
    /// A stored nil reaches the setter as null, which overwrites the constructor's value; a
    /// reflection setter turns null into the default of a value type, such as 0 for an int.
    /// </summary>
    public void Deserialize(T record, ref MessagePackReader reader, SerializationContext context) =>
        _setter(record, reader.TryReadNil() ? null : context.Read(ref reader, _deserializeType));

    protected virtual void WriteValue(T record, ref MessagePackWriter writer, SerializationContext context) =>
        context.Write(ref writer, _getter(record), _deserializeType);
}
