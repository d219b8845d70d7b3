using MessagePack;

namespace Quillmoor.LocalServer;

/// <summary>Why a request was refused.</summary>
[MessagePackObject]
public sealed record ErrorAnswer(
    [property: Key("code")] int Code,
    [property: Key("message")] string Message);
