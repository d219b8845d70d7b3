/*
 * Adds the old price, the discount badge and the countdown to what the base class fills in for a
 * pack. RunCountdown calls UpdateTimerText at once and then each second while the offer is timed.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A mini pack with its old price, its discount and a countdown of hours, minutes and seconds.</summary>
public sealed class UISpecialOfferPack : UISpecialPack
{
    public Label _oldPriceTextElement = null!;
    public SceneObject? _percentRoot;
    public Label _percentTextElement1 = null!;
    public SceneObject? _timerElement;
    public UIUpdater _timerUpdater = null!;
    public Label _timerTextElement = null!;

    public override void UpdateElements()
    {
        base.UpdateElements();
        if (_specialOfferSO is null || _specialOffer is not { } offer)
            return;

        _oldPriceTextElement.Text = offer.GetLocalizedOldPriceText();
        _percentRoot?.SetActive(offer.Percent > 0);
        _percentTextElement1.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", offer.Percent);
        if (_timerElement != null)
            RunCountdown(_timerElement, _timerUpdater, UpdateTimerText);
    }

    public void UpdateTimerText()
    {
        // Null, returned without an offer or once expiry has closed the window, fails this pattern
        // too, so the label keeps its last text.
        if (SecondsLeftOrClose() is >= 0 and var left)
            _timerTextElement.Text = UICombinedSpecialOfferPopup.Clock(left);
    }
}
