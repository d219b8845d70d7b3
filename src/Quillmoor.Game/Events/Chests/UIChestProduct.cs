using System.Globalization;

namespace Quillmoor.Events;

/// <summary>A product on a chest's card: its picture and its count, or the time that an unlimited-lives or buff product lasts.</summary>
public sealed class UIChestProduct : UIBaseProduct
{
    public FadeGroup? canvasGroup;

    public override BaseProduct? Origin
    {
        get => origin;
        set
        {
            origin = value;
            if (text == null || value is null)
                return;

            text.Text = (value as Product)?.Source switch
            {
                InfinityLivesSource => UnlimitedLivesReward.GetLeftTime(value.Count),
                BuffSource => string.Format(CultureInfo.InvariantCulture, Language.Get("TimerFormat.OnlyMinutes", "Common"), value.Count),
                _ => "x" + value.Count.ToString(CultureInfo.InvariantCulture),
            };
        }
    }
}
