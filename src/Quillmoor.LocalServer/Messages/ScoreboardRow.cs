using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>
/// One contestant on a tournament's board, which every player sees. The social id that the game's record has room for is left empty: it
/// would tell every player who each of them is.
/// </summary>
[MessagePackObject]
public sealed record ScoreboardRow(
    [property: Key("id")] string Id,
    [property: Key("name")] string Name,
    [property: Key("score")] int Score,
    [property: Key("fb")] string FacebookId);
