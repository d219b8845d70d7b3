/*
 * Matches bought garments that are not worn, and ties the card's button to the garment's own
 * ApplyCustomizeSkin.
 */
namespace Quillmoor.Characters;

/// <summary>Owned but not worn: its button puts it on.</summary>
public sealed class UICharacterCustomizationBought : UICharacterCustomizationElementStatus
{
    public Button? _applyButton;

    public override bool ShouldDisplay(ShopItem item) => item.status == Status.bought && item is CharacterCustomizationShopItem && !IsWorn(item);

    public override void Activate(ShopItem item, UICharacterCustomizationElement element)
    {
        base.Activate(item, element);
        var garment = (CharacterCustomizationShopItem)item;
        // Assigned, not added, so refreshing the card again does not stack up handlers.
        _applyButton?.Clicked = garment.ApplyCustomizeSkin;
    }
}
