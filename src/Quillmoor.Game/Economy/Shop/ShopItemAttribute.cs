namespace Quillmoor.Economy;

/// <summary>Files a kind of shop item into a group of the editor.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ShopItemAttribute(string groupName) : Attribute
{
    public string groupName = groupName;

    /// <summary>The groups.</summary>
    public static class GroupConstants
    {
        public const string ANIMAL_SHOP_ITEM = "Animal";
        public const string BUILDING_SHOP_ITEM = "Building";
    }
}
