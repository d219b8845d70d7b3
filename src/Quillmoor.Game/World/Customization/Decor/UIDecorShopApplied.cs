namespace Quillmoor.World;

/// <summary>The mark that an owned decoration stands on the ranch.</summary>
public sealed class UIDecorShopApplied : UIDecorShopElementStatus
{
    public override bool ShouldDisplay(ShopItem origin) => origin.status == Status.bought;
}
