using MessagePack;

namespace Quillmoor.Server;

/// <summary>The MessagePack encoding that the game server, the server's copy of the save and the settings caches share.</summary>
public static class WireFormat
{
    public static SerializationContext Context { get; } = new();

    public static byte[] Serialize<T>(T value) => Context.Serialize(value);

    /// <summary>Decodes one value, and throws when the bytes hold anything but a <typeparamref name="T"/> or nil.</summary>
    public static T? Deserialize<T>(ReadOnlyMemory<byte> bytes) => Context.Deserialize<T>(bytes);

    /// <summary>The value as JSON text under its wire keys, for logs.</summary>
    public static string ToJson<T>(T value) => MessagePackSerializer.ConvertToJson(Serialize(value));
}
