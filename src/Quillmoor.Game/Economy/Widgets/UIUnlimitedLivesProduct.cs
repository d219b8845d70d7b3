namespace Quillmoor.Economy;

/// <summary>Unlimited lives, shown with their time.</summary>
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
