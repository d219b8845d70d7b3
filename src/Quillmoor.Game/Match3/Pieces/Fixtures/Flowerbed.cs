namespace Quillmoor.Match3.Pieces;

/// <summary>A flowerbed that turns chips into its colour.</summary>
public sealed class Flowerbed : Block
{
    public int Id; // PENDING: the flowerbed's conversion
}
