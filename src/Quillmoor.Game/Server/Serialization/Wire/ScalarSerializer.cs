/*
 * Pairs each scalar type with one delegate that writes it and one that reads it, so that a single
 * class serves them all. SerializationContext registers the instances in All when it is
 * constructed, and later finds them by type. It strips Nullable before the lookup, so int and int?
 * share an entry.
 */
using System.Buffers;
using MessagePack;

namespace Quillmoor.Server;

/// <summary>Encodes a number, flag, text or byte array as the single MessagePack value of that kind.</summary>
internal sealed class ScalarSerializer(Type type, ScalarSerializer.Writing write, ScalarSerializer.Reading read) : TypeSerializer
{
    /// <summary>
    /// Func and Action cannot take the writer by ref, which the caller needs to see its position
    /// advance.
    /// </summary>
    public delegate void Writing(ref MessagePackWriter writer, object value);

    public delegate object? Reading(ref MessagePackReader reader);

    /// <summary>
    /// The casts unbox, so a value must have exactly the registered type: a boxed int fails in the
    /// short entry. Without its own entry, byte[] would go to ListSerializer as an IList and be
    /// written number by number.
    /// </summary>
    public static IReadOnlyList<ScalarSerializer> All { get; } =
    [
        new(typeof(bool), (ref writer, value) => writer.Write((bool)value), (ref reader) => reader.ReadBoolean()),
        new(typeof(byte), (ref writer, value) => writer.Write((byte)value), (ref reader) => reader.ReadByte()),
        new(typeof(short), (ref writer, value) => writer.Write((short)value), (ref reader) => reader.ReadInt16()),
        new(typeof(int), (ref writer, value) => writer.Write((int)value), (ref reader) => reader.ReadInt32()),
        new(typeof(uint), (ref writer, value) => writer.Write((uint)value), (ref reader) => reader.ReadUInt32()),
        new(typeof(long), (ref writer, value) => writer.Write((long)value), (ref reader) => reader.ReadInt64()),
        new(typeof(ulong), (ref writer, value) => writer.Write((ulong)value), (ref reader) => reader.ReadUInt64()),
        new(typeof(float), (ref writer, value) => writer.Write((float)value), (ref reader) => reader.ReadSingle()),
        new(typeof(double), (ref writer, value) => writer.Write((double)value), (ref reader) => reader.ReadDouble()),
        new(typeof(string), (ref writer, value) => writer.Write((string)value), (ref reader) => reader.ReadString()),
        new(typeof(byte[]), (ref writer, value) => writer.Write((byte[])value), (ref reader) => reader.ReadBytes()?.ToArray()),
    ];

    public override Type SerializedType => type;

    /// <summary>
    /// Nil is consumed first because the number and flag readers throw on it.
    /// </summary>
    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context) =>
        reader.TryReadNil() ? null : read(ref reader);

    public override void Serialize(ref MessagePackWriter writer, object value, SerializationContext context) => write(ref writer, value);
}
