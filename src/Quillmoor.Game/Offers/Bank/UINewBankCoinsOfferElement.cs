using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A bank offer that is mostly coins: their amount beside the offer's other rewards.</summary>
public sealed class UINewBankCoinsOfferElement : UINewBankOfferElement
{
    public Label? coinsTextElement;

    public override void UpdateElements()
    {
        base.UpdateElements();
        coinsTextElement?.Text = (SpecialOffer!.RewardsList.GetCoinsReward()?.GetAmount() ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
