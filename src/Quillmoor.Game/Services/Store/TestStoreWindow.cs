namespace Quillmoor.Services;

/// <summary>The test store's purchase sheet: the pack's name, what it holds and its price, and Buy or Cancel.</summary>
public sealed class TestStoreWindow : UIBaseWindow
{
    public const string Id = "TestStore";
    private const string Sheet = "Shop";
    private const string ListingPrefix = "Store.";
    private const string UnnamedPack = "Store.Pack";

    internal Label _name = null!;
    internal Label _price = null!;
    internal LayoutGroup _rewards = null!;
    internal UIRewardItem _rewardTemplate = null!;

    private readonly List<UIRewardItem> _shown = [];
    private Action<IAPPurchaseResult>? _answer;

    /// <summary>Whether a purchase waits for the player's answer.</summary>
    public bool IsAsking => _answer is not null;

    public IAPProduct? Product { get; private set; }

    public void Ask(IAPProduct product, Action<IAPPurchaseResult> answer)
    {
        (Product, _answer) = (product, answer);
        _name.Text = NameOf(product);
        _price.Text = PriceLabel.Of(product);
        ShowRewards(product);
        OpenWindow();
    }

    /// <summary>The store's name for a pack: its listing, else the plain name of a pack.</summary>
    public static string NameOf(IAPProduct product) =>
        Language.Has(ListingPrefix + product.Key, Sheet) ? Language.Get(ListingPrefix + product.Key, Sheet) : Language.Get(UnnamedPack, Sheet);

    internal void Buy() => Answer(IAPPurchaseResult.Authorized);

    internal void Cancel() => Answer(IAPPurchaseResult.Canceled);

    /// <summary>Closed any other way, by the close button or the back key, the purchase is cancelled.</summary>
    public override void CloseWindow() => Answer(IAPPurchaseResult.Canceled);

    private void Answer(IAPPurchaseResult result)
    {
        var answer = _answer;
        (_answer, Product) = (null, null);
        base.CloseWindow();
        answer?.Invoke(result);
    }

    private void ShowRewards(IAPProduct product)
    {
        foreach (var item in _shown)
            item.SceneObject.Destroy();
        _shown.Clear();

        foreach (var reward in product.RewardsList.Rewards)
        {
            var item = _rewardTemplate.Copy(_rewards.Transform);
            item.SetReward(reward);
            if (reward is LootboxReward)
                item.image?.Sprite = Art.Sprite(LootboxIcon);
            item.SceneObject.SetActive(item.image?.Sprite is not null);
            _shown.Add(item);
        }

        Layouts.RebuildNow(_rewards.LayoutRect);
    }

    private const string LootboxIcon = "icons/lootbox";
}
