namespace Quillmoor.World;

/// <summary>Not on sale yet: a tap says so.</summary>
public sealed class UIDecorShopLocked : UIDecorShopElementStatus
{
    public override bool ShouldDisplay(ShopItem origin) => origin.status == Status.locked;

    public void OnLockedElementClick() => UIMainController.Instance.GetWindow(UIConstants.POPUP_LOCKED_ELEMENT)?.OpenWindow();
}
