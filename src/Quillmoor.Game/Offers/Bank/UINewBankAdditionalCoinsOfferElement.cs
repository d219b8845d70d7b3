using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A bank offer in place of a pack: the pack's coins, and beside them the coins that the offer adds.</summary>
public sealed class UINewBankAdditionalCoinsOfferElement : UINewBankOfferElement
{
    public Label? coinsTextElement;
    public SceneObject? goAdditionalCoinsReward;
    public Label? additionalCoinsElement;

    public override void UpdateElements()
    {
        base.UpdateElements();
        if (SpecialOffer is not StoreSpecialOffer offer)
            throw new InvalidOperationException($"The offer {SpecialOffer?.Id} replaces no pack of the bank.");

        var replaced = GetPreviousIAPProduct(offer)?.GetCoinsValue() ?? 0;
        var extra = (offer.RewardsList.GetCoinsReward()?.GetAmount() ?? 0) - replaced;
        coinsTextElement?.Text = replaced.ToString(CultureInfo.InvariantCulture);
        goAdditionalCoinsReward?.SetActive(extra != 0);
        additionalCoinsElement?.Text = extra.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The catalogue's pack that the offer stands in for.</summary>
    public static IAPProduct? GetPreviousIAPProduct(StoreSpecialOffer offer) => OfferRules.Product(offer.PreviousProductKey);
}
