namespace Quillmoor.Economy;

/// <summary>A settings asset that holds products, or packs of them, under a key.</summary>
public abstract class BaseProductsPack : DataAsset
{
    public string m_Key = "";
    public string m_SourceId = "";
    public int m_SourceTypeId;

    public virtual string Key => m_Key;

    public virtual string SourceId { get => m_SourceId; set => m_SourceId = value; }

    public virtual int SourceTypeId { get => m_SourceTypeId; set => m_SourceTypeId = value; }

    public virtual List<BaseProduct>? GetBaseProducts() => null;

    /// <summary>Grants what it holds.</summary>
    public virtual void Use()
    {
    }

    public virtual void Track(int productActionId)
    {
    }

    public virtual void Track(int productActionId, string adsPlacement)
    {
    }
}
