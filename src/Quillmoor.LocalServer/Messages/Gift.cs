using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>A life, or a request for one, from a friend.</summary>
[MessagePackObject]
public sealed record Gift(
    [property: Key("id")] string Sender,
    [property: Key("date")] string Date);
