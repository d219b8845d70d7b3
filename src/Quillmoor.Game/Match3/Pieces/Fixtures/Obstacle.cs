namespace Quillmoor.Match3.Pieces;

/// <summary>The marker of a water cell.</summary>
public sealed class Obstacle : Immovable
{
    // PENDING: the obstacle
}
