namespace Quillmoor.Characters;

/// <summary>The feed that the pet eats now.</summary>
public sealed class UICharacterFeedingSelected : UICharacterCustomizationElementStatus
{
    public override bool ShouldDisplay(ShopItem item) => item.status == Status.bought && item is CharacterFeedingShopItem && IsServed(item);
}
