namespace Quillmoor.Offers;

/// <summary>The catalogue: every pack by key, the first under a key staying, and the bank's packs in the order they came.</summary>
public sealed class IAPProductsStorage
{
    private readonly Dictionary<string, IAPProduct> _products = [];
    private readonly List<IAPProduct> _bankProducts = [];

    /// <summary>A bank pack is listed in the bank even when its key was taken.</summary>
    public void AddProduct(IAPProduct product)
    {
        AddNewProductItem(product);
        if (product.Type == IAPProductType.BankProduct)
            _bankProducts.Add(product);
    }

    public void AddAdditionalProduct(IAPProduct product) => AddNewProductItem(product);

    public void AddNewProductItem(IAPProduct product) => _products.TryAdd(product.Key, product);

    public IAPProduct? GetItemByProductKey(string key) => _products.GetValueOrDefault(key);

    public IReadOnlyCollection<IAPProduct> GetProducts() => _products.Values;

    public IReadOnlyList<IAPProduct> GetBankProducts() => _bankProducts;
}
