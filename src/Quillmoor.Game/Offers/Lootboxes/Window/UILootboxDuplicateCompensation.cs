using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>The coins paid for a card that the player cannot use.</summary>
public sealed class UILootboxDuplicateCompensation : Component
{
    public Label? coinsText;

    public int CoinsCount
    {
        set => coinsText?.Text = Math.Max(0, value).ToString(CultureInfo.InvariantCulture);
    }
}
