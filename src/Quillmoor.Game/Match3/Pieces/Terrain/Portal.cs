namespace Quillmoor.Match3.Pieces;

/// <summary>One end of a pair of portals.</summary>
public sealed class Portal : Component
{
    // PENDING: the portal
}
