using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>Lives, or requests for lives, to send to friends or to take from them.</summary>
[MessagePackObject]
public sealed record GiftsRequest(
    [property: Key("to")] string?[]? To,
    [property: Key("from")] string?[]? From,
    [property: Key("requests")] bool AreRequests);
