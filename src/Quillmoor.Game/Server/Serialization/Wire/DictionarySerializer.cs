/*
 * Stores a dictionary of the type given to the constructor as a map, with keys and values passed
 * through the context by their own types. The type must implement the generic and the non-generic
 * dictionary interface, and needs a parameterless constructor to be read back.
 */
using System.Collections;
using MessagePack;

namespace Quillmoor.Server;

/// <summary>Encodes a dictionary as a MessagePack map.</summary>
internal sealed class DictionarySerializer : TypeSerializer
{
    private readonly Type keyType;
    private readonly Type valueType;

    public DictionarySerializer(Type type)
    {
        SerializedType = type;
        // The arguments are taken from the interface because a subclass may have none of its own:
        // IntStringDictionary is not generic, yet yields int and string here.
        var arguments = type.GetInterface(typeof(IDictionary<,>).Name)!.GenericTypeArguments;
        keyType = arguments[0];
        valueType = arguments[1];
    }

    public override Type SerializedType { get; }

    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context)
    {
        if (reader.TryReadNil())
            return null;

        var dictionary = (IDictionary)Activator.CreateInstance(SerializedType)!;
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            var key = context.Read(ref reader, keyType) ?? throw new MessagePackSerializationException("A map has a nil key.");
            // The indexer lets the last of several equal keys win, where Add would throw.
            dictionary[key] = context.Read(ref reader, valueType);
        }
        return dictionary;
    }

    public override void Serialize(ref MessagePackWriter writer, object value, SerializationContext context)
    {
        var dictionary = (IDictionary)value;
        writer.WriteMapHeader(dictionary.Count);
        foreach (DictionaryEntry entry in dictionary)
        {
            context.Write(ref writer, entry.Key, keyType);
            context.Write(ref writer, entry.Value, valueType);
        }
    }
}
