namespace Quillmoor.Match3.Board;

/// <summary>A water cell.</summary>
public sealed class Water : Component
{
    // PENDING: built with the walls and water
}
