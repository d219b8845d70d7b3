namespace Quillmoor.Characters;

/// <summary>Not on sale yet: a tap says so.</summary>
public sealed class UICharacterCustomizationLocked : UICharacterCustomizationElementStatus
{
    public override bool ShouldDisplay(ShopItem item) => item.status == Status.locked;

    public void OnLockedElementClick() => UIMainController.Instance.GetWindow(UIConstants.POPUP_LOCKED_ELEMENT)?.OpenWindow();
}
