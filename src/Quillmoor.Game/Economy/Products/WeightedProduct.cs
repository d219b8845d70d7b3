namespace Quillmoor.Economy;

/// <summary>A product that is drawn by weight among its siblings.</summary>
public class WeightedProduct : Product, IWeightObject
{
    public float m_Weight;

    public float Weight => m_Weight;
}

/// <summary>A weighted product with what is given in its place when it is drawn twice.</summary>
public sealed class WeightedProductWithCompensation : WeightedProduct
{
    public int m_Compensation;

    public float Compensation => m_Compensation;
}
