namespace Quillmoor.Economy;

/// <summary>The products of one step of a chain; live events pick the pack of the step they need.</summary>
public class ProductsPackWithLevel : ProductsPack
{
    public int m_Level;
    public bool isNeedSend;

    public int Level => m_Level;

    public bool IsNeedSend => isNeedSend;
}
