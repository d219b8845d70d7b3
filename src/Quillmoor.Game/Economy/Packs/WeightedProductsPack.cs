namespace Quillmoor.Economy;

/// <summary>Products of which one is drawn by weight. The draw is remembered, so that it can be replayed.</summary>
public class WeightedProductsPack : BaseGenericProductsPack<WeightedProduct>
{
    [NonSerialized] public WeightedList<WeightedProduct> m_WeightedProducts = [];
    [NonSerialized] public int m_RandomIndex = -1;

    public WeightedList<WeightedProduct> WeightedProducts => m_WeightedProducts;

    public virtual int RandomIndex { get => m_RandomIndex; set => m_RandomIndex = value; }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        m_WeightedProducts = [.. m_Products];
    }
}
