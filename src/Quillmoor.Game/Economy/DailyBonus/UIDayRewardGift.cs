using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>A day's gift, shown with its value as "x5".</summary>
public sealed class UIDayRewardGift : UIBaseGift
{
    public override GiftNode? Origin
    {
        get => origin;
        set
        {
            origin = value;
            if (text != null && value is not null)
                text.Text = "x" + value.Value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
