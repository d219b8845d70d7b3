namespace Quillmoor.Offers;

/// <summary>A pack of businesses that the map can offer, described by their nodes.</summary>
public sealed class BusinessPackSettings : DataAsset
{
    public List<BusinessNode> businessList = [];
    public string businessName = "Business";
    public int weight;

    /// <summary>Adds the business of each node, in order.</summary>
    public void SetBusinessItems(List<BusinessItem> items) => items.AddRange(businessList.Select(node => node.GetBuilding()));
}
