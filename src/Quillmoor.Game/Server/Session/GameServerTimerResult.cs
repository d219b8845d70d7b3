namespace Quillmoor.Server;

/// <summary>A reading of the server clock, in seconds since 1970, and how far it can be trusted.</summary>
public readonly record struct GameServerTimerResult(GameServerTimerStatus status, int value);
