using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>One bundle of the list.</summary>
[MessagePackObject]
public sealed record BundleEntry(
    [property: Key("name")] string Name,
    [property: Key("hash")] string Hash,
    [property: Key("size")] uint Size,
    [property: Key("v")] uint Version);
