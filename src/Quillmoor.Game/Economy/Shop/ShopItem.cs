namespace Quillmoor.Economy;

/// <summary>Something of the ranch that the shop sells for soft currency.</summary>
public abstract class ShopItem : DataAsset
{
    private const string CutscenesFolder = "Shop/Cutscenes";

    public string key = "";

    /// <summary>It can be bought for any one of them.</summary>
    public List<Price> prices = [];

    /// <summary>Its status before any save.</summary>
    public Status serializedStatus;

    public string cutsceneObjectName = "";
    public string idleObjectName = "";
    public string iconPrefabPath = "";
    public string iconPrefabBundleName = "";
    public string iconPrefabGuid = "";
    public List<ConditionNode> conditions = [];

    [NonSerialized] public Status status;
    [NonSerialized] public Price? m_Price;

    public abstract ShopItemType Type { get; }

    protected static GameController Game => GameController.Instance;

    /// <summary>Plays the item's cutscene, if it has one, over a closed journal.</summary>
    public virtual void ShowCutsene()
    {
        if (string.IsNullOrEmpty(cutsceneObjectName))
            return;

        UIMainController.Instance.FindWindow(UIConstants.WINDOW_JOURNAL)?.CloseWindow();
        if (ActionManager.Instance.ReadFromScriptableObject(CutscenesFolder, cutsceneObjectName, new Quest(), clear: true))
            ActionManager.Instance.DoStart();
    }

    public virtual void LoadIdle()
    {
    }

    public virtual void ShowPopup()
    {
    }

    /// <summary>Buys it for one of its prices. Too little of the currency leads to the bank instead; what is bought is not sold again.</summary>
    public virtual void Buy(Price price)
    {
        if (status == Status.bought)
            return;

        if (!Game.HasCurrencyAmount(price.value, price.currencyType))
        {
            IapController.Instance.TrackCurrentSource(IAPSource.Shop, key);
            UIMainController.Instance.GetWindow(UIConstants.POPUP_BANK)?.OpenWindow();
            return;
        }

        m_Price = price;
        BuyChosen();
    }

    public virtual void OnChoise(PopupCallbackType type)
    {
        if (type == PopupCallbackType.Accepted)
            Complete();
        else
            Cancel();
    }

    /// <summary>Takes the price and marks the item bought, once: a second press before the shop shows it bought takes nothing.</summary>
    public virtual void Complete()
    {
        if (m_Price is not { } price || status == Status.bought)
            return;

        var purchaseId = $"[{Type}]{key}";
        if (!Game.TrySubstractCurrency(price.value, price.currencyType, PurchaseCategory.Shop, purchaseId))
            return;

        ShopController.Instance.BuyShopItem(key, CurrencySource.None);
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackShopPurchase(key, price.value, price.currencyType.ToString(), Type.ToString());
    }

    public virtual void Cancel()
    {
    }

    public virtual void BoughtAction()
    {
    }

    public virtual SceneObject? GetIconPrefab() =>
        string.IsNullOrEmpty(iconPrefabPath) ? null : AssetBundlesLoader.Instance.GetBundleAsset<SceneObject>(iconPrefabBundleName, iconPrefabPath);

    public virtual Sprite? GetIconSprite() => throw new NotSupportedException($"A {Type} item has no sprite of its own.");

    public virtual string LocalizedShopItemDescription() => "";

    public virtual string LocalizedBoughtText() => "";

    /// <summary>The purchase itself, once the price is known to be affordable. Animals and clothes complete it like decor.</summary>
    protected virtual void BuyChosen()
    {
        ShowCutsene();
        LoadIdle();
        Complete();
    }

    protected void GiveIdleToMainCharacter()
    {
        if (!string.IsNullOrEmpty(idleObjectName))
            Game.LoadActionToMainCharacter(idleObjectName);
    }

    /// <summary>A sprite of a bundle, or of the shipped art when no bundle is named.</summary>
    protected static Sprite? LoadSprite(string bundle, string path) =>
        string.IsNullOrEmpty(path) ? null
        : string.IsNullOrEmpty(bundle) ? Art.Find(path)
        : AssetBundlesLoader.Instance.GetBundleAsset<Sprite>(bundle, path);
}
