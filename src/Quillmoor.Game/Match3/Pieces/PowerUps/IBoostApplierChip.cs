namespace Quillmoor.Match3.Pieces;

/// <summary>A chip that acts as a booster source when tapped.</summary>
public interface IBoostApplierChip
{
    // PENDING: the selection, the connected booster and the use on a slot
}
