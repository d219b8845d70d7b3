using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>Asks before a business is bought for a lot: its picture, and what it costs.</summary>
public sealed class UIBusinessBuildPopup : UIPopupWindow
{
    public Image? picture;
    public Image? currencyIcon;
    public Label? priceText;

    public void Ask(BusinessItem business, Sprite? look, Action build)
    {
        picture?.Sprite = look;
        currencyIcon?.Sprite = new Price(business.currencyType, business.price).GetIcon();
        priceText?.Text = business.price.ToString(CultureInfo.InvariantCulture);
        OpenPopup(answer =>
        {
            if (answer.CallbackType == PopupCallbackType.Accepted)
                build();
        });
    }
}
