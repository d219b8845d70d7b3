/*
 * Writes an offer's discount and its localized old and new prices into the labels that are
 * present, skipping null ones.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A pack's discount, with its old and new labels.</summary>
public sealed class UIProductDiscount : Component
{
    public Label? discountTextElement;
    public Label? oldPriceTextElement;
    public Label? newPriceTextElement;

    public void SetDiscount(ISpecialOffer offer)
    {
        // Percent 30 gives "-30%"; the minus comes from the format.
        discountTextElement?.Text = string.Format(CultureInfo.InvariantCulture, "-{0}%", offer.Percent);
        oldPriceTextElement?.Text = offer.GetLocalizedOldPriceText();
        newPriceTextElement?.Text = offer.GetLocalizedNewPriceText();
    }
}
