using MessagePack;

namespace Quillmoor.Server;

/// <summary>Encodes a bound id as its position and an unbound one as its name. Any other value reads as no id.</summary>
public sealed class SerializableIDSerializer : TypeSerializer
{
    public override Type SerializedType => typeof(SerializableID);

    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context)
    {
        switch (reader.NextMessagePackType)
        {
            case MessagePackType.String:
                return new SerializableID { StringID = reader.ReadString() };
            case MessagePackType.Integer:
                return new SerializableID { Ind = reader.ReadInt32() };
            default:
                reader.Skip();
                return null;
        }
    }

    public override void Serialize(ref MessagePackWriter writer, object value, SerializationContext context)
    {
        ArgumentNullException.ThrowIfNull(value);
        var id = (SerializableID)value;
        if (id.Ind < 0)
            writer.Write(id.StringID);
        else
            writer.Write(id.Ind);
    }
}
