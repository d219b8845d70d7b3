namespace Quillmoor.Economy;

/// <summary>A product that lasts so many minutes, unlimited lives or a buff, shown with its time.</summary>
public sealed class UIUnlimitedLivesProduct : UIBaseProduct
{
    public override BaseProduct? Origin
    {
        get => origin;
        set
        {
            origin = value;
            if (text != null && value is not null)
                text.Text = UnlimitedLivesReward.GetLeftTime(value.Count);
        }
    }
}
