namespace Quillmoor.World;

/// <summary>A screen of the decor shop: one list per kind of decoration, filled whenever the screen is shown.</summary>
public sealed class UIDecorShopItemScreen : Component
{
    public UIDecorShopContainer[] _containers = [];

    /// <summary>Refreshes the lists of one kind when a decoration of that kind has changed.</summary>
    public void OnReceiveUIEvents(UIEventsArgs args)
    {
        if (args.eventType != UIEventType.CharacterCustomizationUpdated || args is not UIDecorShopUpdatedArgs decor)
            return;

        foreach (var container in _containers.Where(container => container.ItemType == decor.itemType))
            container.UpdateContainer();
    }

    protected override void OnEnabled()
    {
        foreach (var container in _containers)
            container.UpdateContainer();
    }
}
