using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>The values that travel beside a save.</summary>
[MessagePackObject]
public sealed record SaveSummary(
    [property: Key("level")] int Level,
    [property: Key("coins")] int Coins,
    [property: Key("keys")] int Stars,
    [property: Key("hearts")] int Hearts,
    [property: Key("cheats")] bool Cheats,
    [property: Key("logs")] bool Logs,
    [property: Key("traffic")] int Traffic);
