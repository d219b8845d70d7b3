/*
 * Writes the product's count into the label whenever a product is set; setting null clears the
 * origin but leaves the old text standing.
 */
using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>A product shown with its count as "x5".</summary>
public class UIAdsRewardProduct : UIBaseProduct
{
    public override BaseProduct? Origin
    {
        get => origin;
        set
        {
            origin = value;
            if (text != null && value is not null)
                text.Text = "x" + value.Count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
