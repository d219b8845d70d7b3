using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>What waits for a player, the check of their save, and the server's clock.</summary>
[MessagePackObject]
public sealed record CheckAnswer(
    [property: Key("requests")] int Requests,
    [property: Key("gifts")] int Gifts,
    [property: Key("check")] long Check,
    [property: Key("ts")] long Milliseconds);
