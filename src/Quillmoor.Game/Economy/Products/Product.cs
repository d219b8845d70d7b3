namespace Quillmoor.Economy;

/// <summary>A count of a product source, granted by the source.</summary>
public class Product : BaseProduct
{
    public ProductSource? m_Source;

    public Product()
    {
    }

    public Product(int count, ProductSource source) => (m_Count, m_Source) = (count, source);

    public ProductSource Source { get => m_Source!; set => m_Source = value; }

    public override void Use() => m_Source?.DoAction(m_Count);

    public override bool CanBeUsed() => m_Source?.CanBeDone() ?? false;
}
