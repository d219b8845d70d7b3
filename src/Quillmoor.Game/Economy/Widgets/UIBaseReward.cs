/*
 * Fills an icon and a label from a reward, choosing both by the reward's runtime type.
 */
using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>Shows a reward with its icon and its amount.</summary>
public sealed class UIBaseReward : Component
{
    public Image? RewardIcon;
    public Label? RewardAmount;
    public LayoutRect? IconPos;

    public BaseReward? BaseReward { get; set; }

    public void Set(BaseReward reward)
    {
        BaseReward = reward;
        var amount = reward.GetAmount().ToString(CultureInfo.InvariantCulture);
        // An amount of 30 reads "30 min" for unlimited lives and "x30" for any other reward. A
        // type not listed gets a null sprite, which replaces the icon shown before.
        var (icon, text) = reward switch
        {
            CoinsReward coins => (coins.GetIcon(), "x" + amount),
            BoosterReward booster => (booster.GetIcon(), "x" + amount),
            UnlimitedLivesReward lives => (lives.GetIcon(), amount + " min"),
            _ => ((Sprite?)null, "x" + amount),
        };

        RewardIcon?.Sprite = icon;
        RewardAmount?.Text = text;
    }
}
