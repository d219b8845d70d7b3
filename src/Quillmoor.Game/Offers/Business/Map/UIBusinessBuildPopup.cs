using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>Asks before a business is bought for a lot: its picture, what it costs, and what it is and gives.</summary>
public sealed class UIBusinessBuildPopup : UIPopupWindow
{
    public Image? picture;
    public Image? currencyIcon;
    public Label? priceText;
    public Label? offerText;

    public void Ask(BusinessItem business, Sprite? look, Action build)
    {
        picture?.Sprite = look;
        currencyIcon?.Sprite = new Price(business.currencyType, business.price).GetIcon();
        priceText?.Text = business.price.ToString(CultureInfo.InvariantCulture);
        // What it is and what it gives: the lot's bubble shows only its picture and its price.
        offerText?.Text = Language.Get($"Business.{business.name}.Offer", Constants.LOCALIZATION_SHEET_COMMON);
        OpenPopup(answer =>
        {
            if (answer.CallbackType == PopupCallbackType.Accepted)
                build();
        });
    }
}
