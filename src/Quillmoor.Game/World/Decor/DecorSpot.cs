namespace Quillmoor.World;

/// <summary>A place on the ranch where a decoration of the shop stands from the moment it is bought, with a puff of dust as it arrives.</summary>
public sealed class DecorSpot : Component
{
    public string shopItemKey = "";
    public SceneObject? decoration;
    public ParticleEmitter? arrival;

    [NotCopied] private ShopItem? _item;

    protected override void OnFrame()
    {
        if (decoration == null || !ShopController.HasInstance)
            return;

        _item ??= ShopController.Instance.GetShopItemByKey(shopItemKey);
        var isBought = _item?.status == Status.bought;
        if (decoration.IsActiveSelf == isBought)
            return;

        decoration.SetActive(isBought);
        if (isBought && arrival != null)
            arrival.Play(withChildren: false);
    }
}
