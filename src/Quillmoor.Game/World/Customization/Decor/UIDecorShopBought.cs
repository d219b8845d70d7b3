namespace Quillmoor.World;

/// <summary>Owned: its apply button is there, and does nothing more.</summary>
public sealed class UIDecorShopBought : UIDecorShopElementStatus
{
    public Button? _applyButton;

    public override bool ShouldDisplay(ShopItem origin) => origin.status == Status.bought;

    public override void Activate(ShopItem origin, UIDecorShopElement element)
    {
        base.Activate(origin, element);
        _applyButton.OrNull()?.Clicked = static () => { };
    }
}
