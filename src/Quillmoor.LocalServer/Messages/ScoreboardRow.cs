using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>One contestant on a tournament's board.</summary>
[MessagePackObject]
public sealed record ScoreboardRow(
    [property: Key("id")] string Id,
    [property: Key("name")] string Name,
    [property: Key("score")] int Score,
    [property: Key("fb")] string FacebookId);
