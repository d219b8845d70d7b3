namespace Quillmoor.Offers;

/// <summary>The opened box's card holder: when its cards have been put away, the lootbox window goes on to the next box.</summary>
public sealed class UIOpenedLootboxCardholder : Component, IClipListener
{
    public const string CardsHiddenEvent = "CardsHidden";

    [NonSerialized] private UILootboxWindow? _lootboxWindow;

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == CardsHiddenEvent)
            OnCompliteAnimationAcceptGifts();
    }

    public void OnCompliteAnimationAcceptGifts()
    {
        _lootboxWindow ??= UIMainController.Instance.FindWindow(UIConstants.LOOTBOX_POPUP) as UILootboxWindow;
        _lootboxWindow?.OnCompliteAnimationAcceptGifts();
    }
}
