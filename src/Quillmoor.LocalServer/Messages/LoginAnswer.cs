using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>The account that a login found, and by which kind of identity.</summary>
[MessagePackObject]
public sealed record LoginAnswer(
    [property: Key("id")] long Id,
    [property: Key("reason")] int Reason,
    [property: Key("session")] string Session,
    [property: Key("ab")] string[] TestGroups);
