/*
 * Offers an unlocked item at its prices, pairing widgets and prices by index; prices beyond the
 * length of _prices get no button.
 */
namespace Quillmoor.Characters;

/// <summary>On sale: a button for each of the item's prices.</summary>
public sealed class UICharacterCustomizationUnlocked : UICharacterCustomizationElementStatus
{
    public UIPrice[] _prices = [];

    public override bool ShouldDisplay(ShopItem item) => item.status == Status.unlocked;

    public override void Activate(ShopItem item, UICharacterCustomizationElement element)
    {
        base.Activate(item, element);
        for (var i = 0; i < _prices.Length; i++)
        {
            var widget = _prices[i];
            // With three widgets and two prices, the widget at index 2 is hidden.
            if (i >= item.prices.Count)
            {
                widget.SceneObject.SetActive(false);
                continue;
            }

            var price = item.prices[i];
            widget.SceneObject.SetActive(true);
            widget.Refresh(price);
            // price belongs to this pass of the loop, so each button buys at its own price; the
            // card is then refreshed to show any new status.
            widget.button.OrNull()?.Clicked = () =>
            {
                item.Buy(price);
                element.OrNull()?.UpdateStatus();
            };
        }
    }
}
