namespace Quillmoor.Offers;

/// <summary>The lootbox icon of the map, which opens the lootboxes.</summary>
public sealed class UILootboxNotificationElement : Component
{
    public void OnIconClick() => GameController.Instance.LootboxController.ShowLootboxPopup();
}
