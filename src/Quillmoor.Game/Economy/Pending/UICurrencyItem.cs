namespace Quillmoor.Economy;

// PENDING: the whole class.
public sealed class UICurrencyItem : Component
{
    public Label text = null!; // PENDING: unfinished
    public Image currencyImage = null!; // PENDING: unfinished
    public void SetType(SoftCurrencyType currency) { } // PENDING: unfinished
    public void SetText(string value) => text.Text = value; // PENDING: unfinished
    public Image GetIcon() => currencyImage;
}
