using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>A player's running and finished tournaments.</summary>
[MessagePackObject]
public sealed record StandingsAnswer(
    [property: Key("now")] long Milliseconds,
    [property: Key("active")] List<Standing> Active,
    [property: Key("completed")] List<Standing> Completed);
