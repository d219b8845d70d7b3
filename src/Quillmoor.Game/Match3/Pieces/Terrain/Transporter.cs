namespace Quillmoor.Match3.Pieces;

/// <summary>One tile of a conveyor.</summary>
public sealed class Transporter : Component
{
    // PENDING: the conveyor tile
}
