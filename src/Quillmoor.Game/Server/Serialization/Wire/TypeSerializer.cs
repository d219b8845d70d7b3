using MessagePack;

namespace Quillmoor.Server;

/// <summary>Writes and reads the MessagePack form of one type.</summary>
public abstract class TypeSerializer
{
    public abstract Type SerializedType { get; }

    /// <summary>Reads one whole value. A serializer is handed nil too, and decides what it stands for.</summary>
    public abstract object? Deserialize(ref MessagePackReader reader, SerializationContext context);

    public abstract void Serialize(ref MessagePackWriter writer, object value, SerializationContext context);
}
