namespace Quillmoor.Offers;

/// <summary>One seasonal look of a bank offer element.</summary>
public sealed class UIThematicOfferVariant
{
    public string name = "";
    public UINewBankOfferElement? element;
}
