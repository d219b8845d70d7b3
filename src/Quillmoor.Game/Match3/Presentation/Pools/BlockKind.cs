using Quillmoor.Match3.Board;
using Quillmoor.Match3.Pieces;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// A kind of block: the template that the board and the editor copy, its class, the editor's picture of its tool, how a level
/// file's cell says it holds one, and how the editor writes that mark back. A plain block that loses its levels to hits gives
/// <paramref name="Build"/>, its piece with a picture for each level, and its template is made from the row, the icon its art.
/// </summary>
public sealed record BlockKind(
    string Template, Type Piece, string? Icon, Func<CellData, bool> IsIn, Action<CellData, bool> Mark, Func<Block>? Build = null);
