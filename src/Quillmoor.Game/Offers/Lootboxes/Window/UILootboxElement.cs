/*
 * Shows one sale pack as a market tile. Setting ProductData writes the count of the pack's first
 * product, and setting IAPProduct writes the price label. The lootbox window copies the tile, sets
 * both and listens to its event, which hands over the tile itself so that the handler can read
 * them back.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A pack of lootboxes on sale: how many, and its label price.</summary>
public sealed class UILootboxElement : Component
{
    public Label? multiplierText;
    public Label? priceText;
    public Image? icon;
    public ClipPlayer? lootboxAnimator;

    [NonSerialized] private ProductsPack? productData;
    [NonSerialized] private IAPProduct? iapProduct;

    public event Action<UILootboxElement>? onBuyButtonPressed;

    public int Multiplier
    {
        set
        {
            if (multiplierText == null)
                Log.Error("The lootbox element has no multiplier text.");
            else
                multiplierText.Text = "x" + value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public float Price
    {
        set
        {
            if (priceText == null)
                Log.Error("The lootbox element has no price text.");
            else
                priceText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public ProductsPack? ProductData
    {
        get => productData;
        set
        {
            productData = value;
            // A null or empty pack leaves the multiplier text as it was.
            if (value?.Products is [var first, ..])
                Multiplier = first.Count;
        }
    }

    public IAPProduct? IAPProduct
    {
        get => iapProduct;
        set
        {
            iapProduct = value;
            if (value is not null)
                SetPrice(value);
        }
    }

    public void SetPrice(IAPProduct product) => priceText?.Text = PriceLabel.Of(product);

    /// <summary>
    /// Without a listener a press does nothing; the window attaches its own after both properties
    /// are set.
    /// </summary>
    public void BuyButtonPressed() => onBuyButtonPressed?.Invoke(this);

    public void BuySuccsess() => lootboxAnimator?.Play("OnClick");
}
