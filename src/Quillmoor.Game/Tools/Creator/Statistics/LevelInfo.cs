namespace Quillmoor.Tools;

/// <summary>One level's statistics: its board, its goals, its blockers and its moves.</summary>
public sealed record LevelInfo(FieldData FieldData, List<TaskInfo> TasksData, List<BlockerInfo> BlockersData, int MovesCount);
