namespace Quillmoor.Match3.Board;

/// <summary>A wall between two cells.</summary>
public sealed class Wall : Component
{
    // PENDING: built with the walls and water
}
