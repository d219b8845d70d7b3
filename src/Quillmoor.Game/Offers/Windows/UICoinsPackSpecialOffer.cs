using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>An offer of a pile of coins, written as the bank writes its packs' coins.</summary>
public sealed class UICoinsPackSpecialOffer : UISpecialOfferPopup
{
    public Label? coinsTextElement;

    public override void UpdateElements()
    {
        if (_specialOfferSO is null)
        {
            Log.Error("[Offers error] _specialOfferSO is null!");
            return;
        }

        base.UpdateElements();
        coinsTextElement?.Text = (_specialOffer?.RewardsList.GetCoinsReward()?.GetAmount() ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
