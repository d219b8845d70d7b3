using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>A player's inbox.</summary>
[MessagePackObject]
public sealed record GiftsAnswer(
    [property: Key("requests")] List<Gift> Requests,
    [property: Key("gifts")] List<Gift> Gifts);
