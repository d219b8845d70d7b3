namespace Quillmoor.World;

/// <summary>One overlay of a decoration's card, shown for the statuses it stands for.</summary>
public abstract class UIDecorShopElementStatus : Component
{
    public abstract bool ShouldDisplay(ShopItem origin);

    public virtual void Activate(ShopItem origin, UIDecorShopElement element) => SceneObject.SetActive(true);

    public virtual void Deactivate() => SceneObject.SetActive(false);
}
