using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>The identities that a game logs in with.</summary>
[MessagePackObject]
public sealed record LoginRequest(
    [property: Key("fb")] string? FacebookToken,
    [property: Key("gp")] string? GooglePlayId,
    [property: Key("gc")] string? GameCenterId,
    [property: Key("device")] string? DeviceId);
