namespace Quillmoor.Tools;

/// <summary>Stands beside a timer-bomb tool's button; the tool itself carries the moves that it gives.</summary>
public sealed class ChipAddingArgsSetter : Component;
