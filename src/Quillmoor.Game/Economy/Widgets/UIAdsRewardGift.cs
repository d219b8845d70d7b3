using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>A gift shown with its value as "x5".</summary>
public sealed class UIAdsRewardGift : UIBaseGift
{
    public override GiftNode? Origin
    {
        get => origin;
        set
        {
            origin = value;
            if (value is not null)
                text!.Text = "x" + value.Value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
