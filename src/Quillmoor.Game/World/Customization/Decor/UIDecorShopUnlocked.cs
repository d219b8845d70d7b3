/*
 * Matches the card's fixed price widgets to the item's prices by index each time the overlay is
 * activated.
 */
namespace Quillmoor.World;

/// <summary>On sale: a button for each of the item's prices, each buying it with that price.</summary>
public sealed class UIDecorShopUnlocked : UIDecorShopElementStatus
{
    public UIPrice[] _prices = [];

    public override bool ShouldDisplay(ShopItem origin) => origin.status == Status.unlocked;

    public override void Activate(ShopItem origin, UIDecorShopElement element)
    {
        base.Activate(origin, element);
        for (var i = 0; i < _prices.Length; i++)
        {
            var widget = _prices[i];
            // Widgets beyond the item's prices are hidden: with two widgets and one price, the
            // second goes.
            if (i >= origin.prices.Count)
            {
                widget.SceneObject.SetActive(false);
                continue;
            }

            var price = origin.prices[i];
            widget.SceneObject.SetActive(true);
            widget.Refresh(price);
            // Assigned rather than added, so repeated refreshes leave one purchase per tap. The
            // status is read again after buying, which swaps the overlay if the purchase changed
            // it.
            widget.button.OrNull()?.Clicked = () =>
            {
                origin.Buy(price);
                element.OrNull()?.UpdateStatus();
            };
        }
    }
}
