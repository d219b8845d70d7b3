/*
 * Gives a card its looks: the card asks ShouldDisplay of each status in turn and calls Activate or
 * Deactivate on it, which by default switch the status's own object on or off.
 */
namespace Quillmoor.Characters;

/// <summary>One look of a card, shown while the item's status calls for it.</summary>
public abstract class UICharacterCustomizationElementStatus : Component
{
    public abstract bool ShouldDisplay(ShopItem item);

    public virtual void Activate(ShopItem item, UICharacterCustomizationElement element) => SceneObject.SetActive(true);

    public virtual void Deactivate() => SceneObject.SetActive(false);

    /// <summary>
    /// False while no controller exists, so a bought garment then gets the bought look.
    /// </summary>
    protected static bool IsWorn(ShopItem item) => item is CharacterCustomizationShopItem garment
        && CharactersCustomizationController.HasInstance && CharactersCustomizationController.Instance.IsSkinApplied(garment.customizeKey);

    protected static bool IsServed(ShopItem item) => item is CharacterFeedingShopItem feed
        && FeedingController.HasInstance && FeedingController.Instance.IsFeedSelected(feed.feedKey);
}
