namespace Quillmoor.Characters;

/// <summary>An owned feed that the pet is not eating: its button serves it.</summary>
public sealed class UICharacterFeedingBought : UICharacterCustomizationElementStatus
{
    public Button? _applyButton;

    public override bool ShouldDisplay(ShopItem item) => item.status == Status.bought && item is CharacterFeedingShopItem && !IsServed(item);

    public override void Activate(ShopItem item, UICharacterCustomizationElement element)
    {
        base.Activate(item, element);
        var feed = (CharacterFeedingShopItem)item;
        _applyButton?.Clicked = feed.SelectFeed;
    }
}
