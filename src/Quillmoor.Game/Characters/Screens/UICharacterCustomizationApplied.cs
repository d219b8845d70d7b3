/*
 * Matches a bought garment that is worn now, the complement of the bought look among owned
 * garments.
 */
namespace Quillmoor.Characters;

/// <summary>Owned and worn.</summary>
public sealed class UICharacterCustomizationApplied : UICharacterCustomizationElementStatus
{
    public override bool ShouldDisplay(ShopItem item) => item.status == Status.bought && item is CharacterCustomizationShopItem && IsWorn(item);
}
