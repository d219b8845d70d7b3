/*
 * Supplies an animal's cutscene, idle and shop texts. The description is looked up by the item's
 * own key, while the bought text is one entry shared by all animals.
 */
namespace Quillmoor.Economy;

/// <summary>An animal of the ranch.</summary>
[ShopItem(ShopItemAttribute.GroupConstants.ANIMAL_SHOP_ITEM)]
public sealed class AnimalShopItem : ShopItem
{
    public override ShopItemType Type => ShopItemType.animal;

    /// <summary>Plays from the cutscene folder, leaving the journal open.</summary>
    public override void ShowCutsene()
    {
        // An empty name skips the read, and playback starts only when the read succeeds.
        if (!string.IsNullOrEmpty(cutsceneObjectName) &&
            ActionManager.Instance.ReadFromScriptableObject(StoryAssets.QuestCutscenes, cutsceneObjectName, new Quest(), clear: true))
            ActionManager.Instance.DoStart();
    }

    public override void LoadIdle() => GiveIdleToMainCharacter();

    public override string LocalizedShopItemDescription() => Language.Get(key + ".Description", "Shop");

    public override string LocalizedBoughtText() => Language.Get("Animals.Bought", "Shop");
}
