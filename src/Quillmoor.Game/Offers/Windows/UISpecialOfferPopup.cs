/*
 * Shows a single offer in a window of its own. Init in the base class stores the offer and its
 * look, then calls UpdateElements, which fills the labels, starts the countdown and rebuilds the
 * reward rows. The countdown calls back UpdateTimerText, which can close the window. A language
 * switch runs the update again and rewrites the amounts in the rows.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>One offer: its prices, its discount, its countdown and its rewards.</summary>
public class UISpecialOfferPopup : UIBaseSpecialOfferPopup
{
    public Label? _buttonTextElement;
    public SceneObject? _oldPriceElement;
    public Label? _oldPriceTextElement;
    public Label? _newPriceTextElement;
    public SceneObject? _percentRoot;
    public Label? _percentTextElement1;
    public Label? _percentTextElement2;
    public LayoutGroup? _rewardsLayourGroup;
    public UISpecialOfferReward? _boosterRewardElementTemplate;
    public Label? _coinsTextElement;
    public SceneObject? _timerElement;
    public UIUpdater? _timerUpdater;
    public Label? _timerTextElement;

    [NonSerialized] private ISpecialOffer? prevSpecialOffer;

    public override void OpenWindowInQueue(ISpecialOffer offer, SpecialOfferSO asset)
    {
        // UpdateTimerText leaves the label alone when less than one second is left, so a reused
        // window could otherwise still show the previous offer's time.
        _timerTextElement?.Text = "";
        base.OpenWindowInQueue(offer, asset);
        if (!ReferenceEquals(offer, prevSpecialOffer))
            UpdateElements();
        prevSpecialOffer = offer;
    }

    public override void UpdateElements()
    {
        base.UpdateElements();
        // The base method only logs a missing look and returns, so it has to be checked again
        // here.
        if (_specialOfferSO is null || _specialOffer is not { } offer)
            return;

        _buttonTextElement?.Text = _specialOfferSO.GetLocalizedButtonText();
        _oldPriceTextElement?.Text = offer.GetLocalizedOldPriceText();
        _newPriceTextElement?.Text = offer.GetLocalizedNewPriceText();
        // At 0 percent both the old price and the badge are hidden; at 30 the badge reads "-30%".
        _oldPriceElement?.SetActive(offer.Percent > 0);
        _percentRoot?.SetActive(offer.Percent > 0);
        _percentTextElement1?.Text = string.Format(CultureInfo.InvariantCulture, "-{0}%", offer.Percent);
        _percentTextElement2?.Text = _specialOfferSO.GetLocalizedPercentText(offer.Percent);
        _coinsTextElement?.Text = (offer.RewardsList.GetCoinsReward()?.GetAmount() ?? 0).ToString(CultureInfo.InvariantCulture);

        RunCountdown(_timerElement, _timerUpdater, UpdateTimerText);
        UpdateRewardsElements();
    }

    public override void OnLanguageSwitch()
    {
        base.OnLanguageSwitch();
        UpdateRewardsText();
    }

    /// <summary>The rows' amounts again, since unlimited lives read their time in the language's words.</summary>
    public void UpdateRewardsText()
    {
        foreach (var row in _rewardsLayourGroup?.SceneObject.GetAllInChildren<UISpecialOfferReward>() ?? [])
            row.ShowAmount();
    }

    /// <summary>Closes when the offer runs out.</summary>
    public void UpdateTimerText()
    {
        // At 0 seconds, with the offer not yet expired, the label keeps its last text. A null
        // result, for no offer or an expired one, fails the pattern as well.
        if (SecondsLeftOrClose() is >= 1 and var left)
            _timerTextElement?.Text = EventTimeText.Of(left);
    }

    /// <summary>A row for each booster and for unlimited lives; the coins have their own number.</summary>
    private void UpdateRewardsElements()
    {
        if (_rewardsLayourGroup == null || _boosterRewardElementTemplate == null || _specialOffer is null)
            return;

        // The old rows go first, inactive ones too, or each update would add another set.
        // OfferFrame keeps the hidden template outside this group, so it survives and its copies
        // must be switched on.
        foreach (var row in _rewardsLayourGroup.SceneObject.GetAllInChildren<UISpecialOfferReward>(includeInactive: true))
            row.SceneObject.Destroy();
        foreach (var reward in _specialOffer.RewardsList.Rewards.Where(reward => reward is BoosterReward or UnlimitedLivesReward))
        {
            var row = _boosterRewardElementTemplate.Copy(_rewardsLayourGroup.Transform);
            row.SceneObject.SetActive(true);
            row.Show(reward);
        }
    }
}
