namespace Quillmoor.Characters;

/// <summary>The cards of one shop pack of a character: what is owned first, then the rest in the pack's order.</summary>
public class UICharacterShopContainer : UIContainer<UICharacterCustomizationElement, ShopItem>
{
    public string _packKey = "";

    public override string GetKey(ShopItem origin) => origin.key;

    /// <summary>
    /// Puts on sale what the story has opened, adds a card for each new item of the pack, brings the owned ones to the front and
    /// refreshes every card.
    /// </summary>
    public virtual void UpdateContainer()
    {
        if (ShopController.HasInstance && ShopController.Instance.shopPacksStorage?.GetShopPack(_packKey) is { } pack)
        {
            ShopController.Instance.GetAndCheckShopItems(_packKey);
            foreach (var item in pack.shopItems.Where(item => item is not null && !Contains(item)))
                Add(item);
        }

        // Each owned card in turn goes to the front, so the owned ones end up in reverse order of the list.
        foreach (var element in _elements.Values.Where(element => element.Origin?.status == Status.bought))
            element.Transform.MoveToFirst();
        foreach (var element in _elements.Values)
            element.UpdateStatus();
        foreach (var element in _elements.Values)
            element.UpdateTimes();
    }
}
