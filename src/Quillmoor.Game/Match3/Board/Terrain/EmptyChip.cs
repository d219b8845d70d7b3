namespace Quillmoor.Match3.Board;

/// <summary>A placeholder chip that fills a cell without being a piece.</summary>
public sealed class EmptyChip : Component
{
    // PENDING: built with the walls and water
}
