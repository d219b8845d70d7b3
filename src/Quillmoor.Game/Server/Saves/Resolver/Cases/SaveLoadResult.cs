namespace Quillmoor.Server;

/// <summary>What came of asking the server for its save.</summary>
public readonly record struct SaveLoadResult(bool error, ResponseLoad? response);
