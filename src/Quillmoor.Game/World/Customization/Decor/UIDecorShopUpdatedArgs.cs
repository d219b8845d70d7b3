namespace Quillmoor.World;

/// <summary>Asks the decor lists of one kind to refresh.</summary>
public sealed class UIDecorShopUpdatedArgs() : UIEventsArgs(UIEventType.CharacterCustomizationUpdated)
{
    public string characterName = "";
    public string prevKey = "";
    public string newKey = "";
    public DecorShopItemType itemType;
}
