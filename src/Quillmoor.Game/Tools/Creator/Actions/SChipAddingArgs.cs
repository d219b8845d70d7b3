namespace Quillmoor.Tools;

/// <summary>The moves that a placed timer bomb starts with.</summary>
public record struct SChipAddingArgs(int TimerBombMovesCount);
