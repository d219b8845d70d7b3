namespace Quillmoor.Ads;

/// <summary>
/// The popup that follows the map's video: a gift box holding one gift of the video's pack, granted as the video ends and shown coming
/// out of the box when the player taps it, after which the box closes the popup.
/// </summary>
public sealed class UIAdvertisementPopup : UIPopupWindow
{
    /// <summary>The gift pack that the map's video draws from.</summary>
    public const string MapVideoGifts = "MapVideo";

    public UIProductsContainer? container;
    public UIAdvertisementGift? box;

    public override void OpenWindow()
    {
        base.OpenWindow();
        container?.UpdateContainer();
    }

    public void CloseWindowAction() => CloseWindow(new PopupCallbackParameters(PopupCallbackType.None));

    /// <summary>Gives one gift of the map video's pack, drawn by weight, and opens the popup with it in the box.</summary>
    public static void GiveMapVideoGift()
    {
        var packs = AssetBundlesLoader.Instance.GetAllGiftsPacksAsset(null, nameof(AllGiftsPacks));
        if (packs?.GetPack(MapVideoGifts) is not WeightedGiftsPack pack || pack.Draw() is not { } gift)
        {
            Log.Warning($"[UIAdvertisementPopup.GiveMapVideoGift] There is no gift pack {MapVideoGifts}.");
            return;
        }

        gift.ApplyGift();
        gift.TrackGift();
        if (StorageController.HasInstance)
            StorageController.Instance.SaveAll();
        if (UIMainController.Instance.GetWindow<UIAdvertisementPopup>(UIConstants.POPUP_ADVERTISEMENT) is not { } popup)
            return;

        popup.box?.Show(gift);
        popup.OpenPopup();
    }
}
