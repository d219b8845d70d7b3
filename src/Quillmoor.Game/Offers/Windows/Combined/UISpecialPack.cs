using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A mini pack shown inside a combined offer's window: its coins, its other rewards, its price and its banner.</summary>
public class UISpecialPack : UIBaseSpecialOfferPopup, IWithLayout
{
    public Label _newPriceTextElement = null!;
    public Label _coinsTextElement = null!;
    public LayoutGroup? _layout;
    public SceneObject? _banner;
    public Image? _titleIcon;

    [NonSerialized] protected UISpecialOfferReward[] _rewards = [];

    public override void UpdateElements()
    {
        base.UpdateElements();
        if (_specialOfferSO is null || _specialOffer is not { } offer)
            return;

        if (_titleIcon != null && _specialOfferSO.titleIcon is { } icon)
            _titleIcon.Sprite = icon;
        UpdateRewardsElements();
        _newPriceTextElement.Text = offer.GetLocalizedNewPriceText();
        _coinsTextElement.Text = (offer.RewardsList.GetCoinsReward()?.GetAmount() ?? 0).ToString(CultureInfo.InvariantCulture);
        if (_banner == null)
            return;

        var description = _specialOfferSO.GetLocalizedDescriptionText();
        _banner.SetActive(description.Length > 0);
        if (description.Length > 0)
            _descriptionTextElement?.Text = description;
    }

    public virtual void CalculateLayout()
    {
        if (_layout != null)
            Layouts.MarkDirty(_layout.LayoutRect);
    }

    /// <summary>A widget for each booster and for unlimited lives, named by the look's template; the coins have their own number.</summary>
    private void UpdateRewardsElements()
    {
        if (_layout == null)
            return;

        _layout.Transform.DestroyChildren();
        var made = new List<UISpecialOfferReward>();
        foreach (var reward in _specialOffer!.RewardsList.Rewards.Where(reward => reward is BoosterReward or UnlimitedLivesReward))
        {
            if (OfferRewardWidgets.Make(_specialOfferSO!.rewardPrefabNameTemplate, reward, _layout.Transform) is { } widget)
                made.Add(widget);
        }

        _rewards = [.. made];
        CalculateLayout();
    }
}
