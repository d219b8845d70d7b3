namespace Quillmoor.Economy;

/// <summary>A pack drawn by weight among its siblings.</summary>
public class ProductsPackWithWeight : ProductsPack, IWeightObject
{
    public float m_Weight;

    public float Weight => m_Weight;
}
