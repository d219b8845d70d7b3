/*
 * Draws one mini pack into labels and reward widgets and starts its purchase when the button is
 * pressed. SetMiniPack binds the offer, the pack and the offer's look and then draws;
 * SetParentPopup supplies the window that is told of a press. The row does not watch the pack, so
 * UpdateElements has to be called again after a change.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A row for one mini pack of a combined offer: its prices, its discount, its coins and its other rewards joined by plus signs.</summary>
public sealed class UISpecialOfferElement : Component
{
    public Label? _buttonTextElement;
    public Label? _oldPriceTextElement;
    public Label? _newPriceTextElement;
    public Label? _percentTextElement1;
    public Label? _percentTextElement2;
    public Label? _coinsTextElement;
    public LayoutGroup? _layourGroup;

    [NonSerialized] private SpecialOffer? _specialOffer;
    /// <summary>
    /// Null when the offer has no look; the texts that come from it are then blank and no reward
    /// widgets are made.
    /// </summary>
    [NonSerialized] private SpecialOfferSO? _specialOfferSO;
    [NonSerialized] private SpecialOfferMiniPack? _miniPack;
    [NonSerialized] private UICombinedSpecialOfferPopup? _parentPopup;
    [NonSerialized] private List<UISpecialOfferReward> _rewardItems = [];
    [NonSerialized] private List<SceneObject> _plusItems = [];

    public void SetParentPopup(UICombinedSpecialOfferPopup window) => _parentPopup = window;

    public void SetMiniPack(SpecialOffer offer, SpecialOfferMiniPack pack)
    {
        (_specialOffer, _miniPack, _specialOfferSO) = (offer, pack, offer.GetOfferSO());
        UpdateElements();
    }

    public void UpdateElements()
    {
        // Before SetMiniPack has been called there is nothing to draw.
        if (_miniPack is not { } pack)
            return;

        _oldPriceTextElement?.Text = pack.GetLocalizedOldPriceText();
        _newPriceTextElement?.Text = pack.GetLocalizedNewPriceText();
        _percentTextElement1?.Text = pack.GetPercentText();
        _percentTextElement2?.Text = _specialOfferSO?.GetLocalizedPercentText(pack.Percent) ?? "";
        _buttonTextElement?.Text = _specialOfferSO?.GetLocalizedButtonText() ?? "";
        // A pack without coins shows 0.
        _coinsTextElement?.Text = (pack.RewardsList.GetCoinsReward()?.GetAmount() ?? 0).ToString(CultureInfo.InvariantCulture);
        if (_layourGroup == null || _specialOfferSO is null)
            return;

        // The old widgets go and both lists start empty, so a redraw does not double the row and
        // the test for a plus sign counts from zero again.
        _layourGroup.Transform.DestroyChildren();
        (_rewardItems, _plusItems) = ([], []);
        var template = _specialOfferSO.rewardPrefabNameTemplate;
        // Coins are left out because they have their own label.
        foreach (var reward in pack.RewardsList.Rewards.Where(reward => reward is not CoinsReward))
        {
            // The plus is made before its reward and only when a widget already stands in the row,
            // so none leads it: three rewards give widget, plus, widget, plus, widget.
            if (_rewardItems.Count > 0 && OfferRewardWidgets.Make(template, OfferRewardWidgets.PlusWidget, _layourGroup.Transform) is { } plus)
                _plusItems.Add(plus);
            if (OfferRewardWidgets.Make(template, reward, _layourGroup.Transform) is { } widget)
                _rewardItems.Add(widget);
        }

        // The layout is marked only after the children have been replaced, so that it is worked
        // out for the new ones.
        Layouts.MarkDirty(_layourGroup.LayoutRect);
    }

    /// <summary>Takes the pack through the combined window, unless it is taken already.</summary>
    public void OnBuyButtonClick()
    {
        // This test precedes both calls, so a press on a sold-out pack neither reaches the window
        // nor starts a purchase.
        if (_miniPack is not { } pack || pack.IsSoldOut())
            return;

        _parentPopup?.OnBuyButtonClick();
        // The pack is used even when no parent window has been set.
        pack.Use();
    }

    public void UpdateState()
    {
    }
}
