namespace Quillmoor.Server;

/// <summary>What the player is shown of a save in order to choose between two.</summary>
public readonly record struct SavesMainData(int level, int coins, int stars, LinkedParam reason = default);
