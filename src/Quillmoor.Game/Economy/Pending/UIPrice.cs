namespace Quillmoor.Economy;

// PENDING: the shop's price widget.
public sealed class UIPrice : Component
{
    public Price? price;
    public Image? icon;
    public Label? priceText;
    public Button? button;

    public void Refresh(Price? value) { } // PENDING: hide for no price or -1, else show the currency's icon and the amount
}
