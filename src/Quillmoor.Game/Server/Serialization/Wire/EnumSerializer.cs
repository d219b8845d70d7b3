/*
 * Stores an enumeration value as a 64-bit number, so renaming a member is harmless to stored data
 * but renumbering it is not.
 */
using System.Globalization;
using MessagePack;

namespace Quillmoor.Server;

/// <summary>Encodes an enumeration value as its number.</summary>
internal sealed class EnumSerializer(Type type) : TypeSerializer
{
    public override Type SerializedType => type;

    /// <summary>
    /// Enum.ToObject accepts numbers that no member has, so the result may be an undefined value.
    /// </summary>
    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context) =>
        reader.TryReadNil() ? null : Enum.ToObject(type, reader.ReadInt64());

    public override void Serialize(ref MessagePackWriter writer, object value, SerializationContext context) =>
        writer.Write(Convert.ToInt64(value, CultureInfo.InvariantCulture));
}
