namespace Quillmoor.Offers;

/// <summary>The authored description of a business; each kind of node makes the business of its kind, at level 0.</summary>
public abstract class BusinessNode : Node
{
    public string businessName = "";
    public int maxLvl;
    public int level;
    public int price;
    public BusinessItem.BuildType buildType;
    public BusinessItem.Type type;
    public SoftCurrencyType currencyType = SoftCurrencyType.Coins;
    public BusinessItem.State state;

    public override Node Clone() => Clone<BusinessNode>();

    public abstract BusinessItem GetBuilding();
}
