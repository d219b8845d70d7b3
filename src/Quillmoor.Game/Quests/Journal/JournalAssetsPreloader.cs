namespace Quillmoor.Quests;

/// <summary>Loads the figures of the wardrobe and pet pages when the journal opens, once the player can reach those pages.</summary>
public sealed class JournalAssetsPreloader : Component
{
    public SkeletalGraphicTexturePreloadable? heroine;
    public SkeletalGraphicTexturePreloadable? horse;

    protected override void OnEnabled()
    {
        if (!ShopController.HasInstance)
            return;

        var shop = ShopController.Instance;
        if (shop.isAvailableWardobeTab)
            heroine?.Preload(restore: true);
        if (shop.isAvailableHorseTab || shop.isAvailableHorseFeed)
            horse?.Preload(restore: true);
    }
}
