namespace Quillmoor.Match3.Pieces;

/// <summary>A fixture that fills its cell: box, bottle, stone, egg, flowerbed or well.</summary>
public class Block : Immovable
{
    public int level; // PENDING: levels, colours, art and breaking

    public virtual bool ProcessMatchIn() => false; // PENDING: the block's hit

    public virtual bool ProcessMatchNear(Chip near) => false; // PENDING: the block's near hit

    public virtual bool ProcessExplodeIn() => false; // PENDING: the block's hit

    public virtual bool ProcessBooster(BoosterType booster) => false; // PENDING: the block's booster hit
}
