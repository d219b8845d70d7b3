namespace Quillmoor.Characters;

/// <summary>A feed that is not on sale yet.</summary>
public sealed class UICharacterFeedingLocked : UICharacterCustomizationElementStatus
{
    public override bool ShouldDisplay(ShopItem item) => item.status == Status.locked;
}
