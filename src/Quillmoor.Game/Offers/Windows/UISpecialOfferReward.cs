/*
 * Holds one reward and writes its icon and amount into a row. Show must come first, since
 * ShowAmount reads the stored Reward and does nothing while that is null; later ShowAmount calls
 * rewrite the text and leave the icon.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>One reward of an offer: its icon and its amount.</summary>
public sealed class UISpecialOfferReward : Component
{
    public Label? _rewardTextElement;
    public string _suffixText = "";
    public Image? _rewardIcon;

    public BaseReward? Reward { get; private set; }

    public void Show(BaseReward reward)
    {
        Reward = reward;
        SetIcon(reward.GetIcon());
        ShowAmount();
    }

    /// <summary>Boosters as "x3", unlimited lives as their time.</summary>
    public void ShowAmount()
    {
        if (Reward is UnlimitedLivesReward lives)
            SetText(UnlimitedLivesReward.GetLeftTime(lives.GetAmount()));
        else if (Reward is not null)
            SetAmount(Reward.GetAmount());
    }

    /// <summary>
    /// Despite its name, the suffix stands before the number: "+" with 3 gives "+3", and an empty
    /// one gives "x3".
    /// </summary>
    public void SetAmount(int amount) =>
        SetText((_suffixText.Length > 0 ? _suffixText : "x") + amount.ToString(CultureInfo.InvariantCulture));

    public void SetIcon(Sprite? sprite) => _rewardIcon?.Sprite = sprite;

    public void SetText(string text) => _rewardTextElement?.Text = text;
}
