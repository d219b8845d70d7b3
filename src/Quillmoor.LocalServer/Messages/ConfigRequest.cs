using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>Asks for a settings asset.</summary>
[MessagePackObject]
public sealed record ConfigRequest(
    [property: Key("name")] string? Name,
    [property: Key("v")] int Version);
