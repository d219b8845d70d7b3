using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>A mini pack with its old price, its discount and a countdown of hours, minutes and seconds.</summary>
public sealed class UISpecialOfferPack : UISpecialPack
{
    private const float TickSeconds = 1;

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
        if (_timerElement == null)
            return;

        _timerElement.SetActive(offer.IsTimedOffer());
        if (offer.IsTimedOffer())
        {
            UpdateTimerText();
            _timerUpdater.StartUpdater(UpdateTimerText, TickSeconds);
        }
        else
        {
            _timerUpdater.StopUpdater();
        }
    }

    public void UpdateTimerText()
    {
        if (_specialOffer is not { } offer)
            return;
        if (offer.Expired)
        {
            CloseWindow();
            return;
        }

        if (offer.GetSecondsLeft() >= 0)
            _timerTextElement.Text = UICombinedSpecialOfferPopup.Clock(offer.GetSecondsLeft());
    }
}
