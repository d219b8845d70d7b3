namespace Quillmoor.Match3.Presentation;

public static partial class PresentationScene
{
    /// <summary>The pool manager with every prototype of the piece table, or none where nobody has drawn it yet: its pool fails when first asked.</summary>
    private static PoolManager Pools() => new() { prototypes = PieceTable.FindPrototypes() };
}
