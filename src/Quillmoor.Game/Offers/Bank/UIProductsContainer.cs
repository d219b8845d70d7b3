/*
 * Builds one item per available product, keyed by product key, on the first UpdateContainer call;
 * once initialized is set, later calls only refresh prices.
 */
namespace Quillmoor.Offers;

/// <summary>The bank's packs, made on the first opening of a run and then only repriced.</summary>
public sealed class UIProductsContainer : UIContainer<UIProduct, IAPProduct>
{
    [NonSerialized] public bool initialized;

    public override string GetKey(IAPProduct origin) => origin.Key;

    public void UpdateContainer()
    {
        if (initialized)
        {
            Foreach(item => item.UpdatePrice());
            return;
        }

        foreach (var product in IapController.HasInstance ? IapController.Instance.GetAvailableProducts() : [])
        {
            // Caught per pack, so one failure leaves the rest to be added. Other exceptions escape
            // before initialized is set; a retry skips packs already contained.
            try
            {
                if (!Contains(product))
                    Add(product);
            }
            catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
            {
                Log.Error($"[UIProductsContainer] The pack {product.Key} cannot be shown: {failure.Message}");
            }
        }

        initialized = true;
    }
}
