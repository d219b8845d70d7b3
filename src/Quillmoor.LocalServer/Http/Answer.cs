/*
 * Holds a finished response in memory: each factory sets the encoding and the content type
 * together, and Dispatcher sends the result.
 */
using System.Text;
using System.Text.Json.Nodes;
using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>The body of a response.</summary>
internal sealed record Answer(ReadOnlyMemory<byte> Body, string ContentType)
{
    private const string MessagePackType = "application/x-msgpack";

    /// <summary>
    /// One shared instance for handlers that have nothing to return; its body is a MessagePack nil.
    /// </summary>
    public static Answer Done { get; } = Packed<string?>(null);

    public static Answer Packed<T>(T value) => new(MessagePackSerializer.Serialize(value), MessagePackType);

    public static Answer PackedJson(JsonNode json) => new(MessagePackSerializer.ConvertFromJson(json.ToJsonString()), MessagePackType);

    public static Answer Text(string text, string contentType = "text/plain") => new(Encoding.UTF8.GetBytes(text), contentType);

    public static Answer FileAt(string path) => new(File.ReadAllBytes(path), "application/octet-stream");
}
