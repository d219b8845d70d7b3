namespace Quillmoor.Economy;

/// <summary>Products with a price.</summary>
public class ProductsPackWithPrice : ProductsPack
{
    public int m_Price;

    public int Price => m_Price;
}
