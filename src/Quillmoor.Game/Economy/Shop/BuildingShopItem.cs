/*
 * Sells a building's look through the customize window. ShowPopup subscribes this item to the
 * window's choice, and OnChoise handles the choice and unsubscribes. UnlockSkin is separate:
 * ShopController.RepairItems calls it for each bought item.
 */
namespace Quillmoor.Economy;

/// <summary>A look of a building, chosen in the building's window.</summary>
[ShopItem(ShopItemAttribute.GroupConstants.BUILDING_SHOP_ITEM)]
public sealed class BuildingShopItem : ShopItem
{
    public string buildingName = "";
    public string skinName = "";

    public override ShopItemType Type => ShopItemType.decor;

    public override void LoadIdle() => GiveIdleToMainCharacter();

    public override void ShowPopup()
    {
        // Without a window nothing is subscribed, and no choice will arrive from it.
        if (UIMainController.Instance.GetWindow<UICustomizeBuildingShopWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING_SHOP) is { } window)
            window.OnChoise += OnChoise;
    }

    public override void OnChoise(PopupCallbackType type)
    {
        base.OnChoise(type);
        // Dropping the handler after the choice keeps this item from answering later choices made
        // in the same window.
        if (UIMainController.Instance.FindWindow(UIConstants.WINDOW_CUSTOMIZE_BUILDING_SHOP) is UICustomizeBuildingShopWindow window)
            window.OnChoise -= OnChoise;
    }

    /// <summary>Marks the building's look as bought, if the building has it.</summary>
    public void UnlockSkin() => Game.Locations.GetBuildingByName(buildingName)?.UnlockSkinOption(skinName);

    public override string LocalizedShopItemDescription() => Language.Get(key + ".Description", "Shop");

    public override string LocalizedBoughtText() => Language.Get("Buildings.Bought", "Shop");
}
