using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>Where a player stands in one tournament; the first place is 0.</summary>
[MessagePackObject]
public sealed record Standing(
    [property: Key("id")] string Id,
    [property: Key("board")] string Board,
    [property: Key("position")] int Position,
    [property: Key("score")] int Score,
    [property: Key("end")] long EndMilliseconds);
