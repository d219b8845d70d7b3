using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>A save as it is uploaded and handed back. The server never looks inside the state.</summary>
[MessagePackObject]
public sealed record StoredSave(
    [property: Key("state")] byte[]? State,
    [property: Key("val")] SaveSummary? Summary,
    [property: Key("v")] int Format,
    [property: Key("check")] long Check,
    [property: Key("up")] bool MustAsk = false);
