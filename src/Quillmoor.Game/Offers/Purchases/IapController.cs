using System.Text.Json;

namespace Quillmoor.Offers;

/// <summary>
/// The catalogue of packs, and the one place where a pack is taken. The store is asked for the pack; once it is paid for it is granted,
/// recorded in the history, and the offers, the windows, the achievements and the analytics are told.
/// </summary>
public sealed partial class IapController : MonoSingleton<IapController>
{
    public const string AdditionalCatalogue = "AdditionalStoreProductsData";

    private readonly UIEventsArgs _purchased = new(UIEventType.ProductPurchased);

    public IAPProductsStorage ProductsStorage { get; private set; } = new();

    public bool IsProductsInitialized { get; private set; }

    public bool IsAdditionalProductsInitialized { get; private set; }

    /// <summary>Whether a pack was taken since the bank last opened.</summary>
    public bool IsUserTryToBuy { get; set; }

    public IAPSource CurrentSource { get; private set; }

    public string CurrentSourceItem { get; private set; } = "none";

    public string MovementSourceId { get; set; } = "";

    public int MovementSourceTypeId { get; set; }

    /// <summary>Named source details that an event part may set before it has a pack taken.</summary>
    public IntConstant? CurrentSourceTypeIDConst { get; set; }

    public IntConstant? CurrentSourceIDConst { get; set; }

    /// <summary>Raised after every taking, with the pack, or with none when there was none.</summary>
    public event Action<IAPProduct?>? OnPurchaseProcessFinish;

    private static IAPHistory? History => StorageController.HasInstance ? StorageController.Instance.IAPHistory : null;

    /// <summary>Reads the main catalogue, then forgets which offers were shown, so that they count within one run.</summary>
    protected override void Init()
    {
        ProductsStorage = new IAPProductsStorage();
        ReadProductsData();
        History?.ClearViewedOffers();
    }

    public void ReadProductsData()
    {
        if (Read(ResourceManager.GetProductData()?.Text, ProductsStorage.AddProduct, "StoreProductsData"))
            IsProductsInitialized = true;
    }

    /// <summary>Reads the additional catalogue, whose packs are never listed in the bank.</summary>
    public void ReadAdditionalProductsData()
    {
        var text = AssetBundlesLoader.Instance.GetAdditionalProductsData(null, AdditionalCatalogue)?.Text;
        if (Read(text, ProductsStorage.AddAdditionalProduct, AdditionalCatalogue))
            IsAdditionalProductsInitialized = true;
    }

    /// <summary>Builds a pack of each entry, in order, and hands it on as soon as it is built.</summary>
    public static void ReadProductsData(string text, Action<IAPProduct>? action)
    {
        using var document = JsonDocument.Parse(text);
        foreach (var entry in document.RootElement.GetProperty("ProductsData").EnumerateArray())
        {
            var product = ProductOf(entry);
            action?.Invoke(product);
        }
    }

    public void AddProductData(IEnumerable<IAPProductData> products)
    {
        foreach (var data in products)
            ProductsStorage.AddProduct(new IAPProduct(data));
    }

    public void ReadSpecialOffers(IEnumerable<ISpecialOfferProduct> offers)
    {
        foreach (var offer in offers)
            ProductsStorage.AddProduct(new IAPProduct(offer));
    }

    public IReadOnlyList<IAPProduct> GetAvailableProducts() => ProductsStorage.GetBankProducts();

    /// <summary>
    /// The player takes a pack: the store asks them to pay for it, and a pack paid for is granted before the callback hears
    /// <see cref="IAPPurchaseResult.Authorized"/>. A cancelled or failed purchase grants nothing and is passed on as it came. Without a
    /// pack nothing happens, and the answer is an error.
    /// </summary>
    public void BuyProductID(IAPProduct? product, Action<IAPProduct?, IAPPurchaseResult>? callback)
    {
        if (product is null)
        {
            Log.Error("[IapController.BuyProductID] There is no such pack.");
            callback?.Invoke(null, IAPPurchaseResult.Error);
            return;
        }

        IsUserTryToBuy = true;
        TestStore.Active.Purchase(product, result =>
        {
            if (result == IAPPurchaseResult.Authorized)
                OnProductPurchased(product);
            callback?.Invoke(product, result);
        });
    }

    public void TrackCurrentSource(IAPSource source, string item) => (CurrentSource, CurrentSourceItem) = (source, item);

    public void ResetCurrentSource() => (CurrentSource, CurrentSourceItem) = (IAPSource.None, "none");

    private static IAPProduct ProductOf(JsonElement entry)
    {
        var key = entry.GetProperty("productKey").GetString() ?? throw new FormatException("A pack has no key.");
        var rewards = new RewardsList(entry.GetProperty("rewards"));
        var price = entry.TryGetProperty("price", out var given) ? NumberOf(given) : 0;
        var type = entry.TryGetProperty("type", out var kind) ? (IAPProductType)(int)NumberOf(kind) : IAPProductType.BankProduct;
        return new IAPProduct(key, rewards, price, type);
    }

    /// <summary>A number, or a text of one; anything else is 0.</summary>
    private static float NumberOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetSingle(),
        JsonValueKind.String when float.TryParse(value.GetString(), System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture, out var number) => number,
        _ => 0,
    };

    /// <summary>Reads a catalogue; a faulty entry stops it, with the entries before it kept.</summary>
    private static bool Read(string? text, Action<IAPProduct> action, string name)
    {
        if (text is null)
        {
            Log.Error($"[IapController] The catalogue {name} is missing.");
            return false;
        }

        try
        {
            ReadProductsData(text, action);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"[IapController] The catalogue {name} stops at a faulty pack: {failure.Message}");
            return false;
        }
    }
}
