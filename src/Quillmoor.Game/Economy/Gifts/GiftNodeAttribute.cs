/*
 * Marks a gift class with the path of its editor group, one group to a class. The paths are
 * constants because attribute arguments must be known at compile time, and the part before the
 * slash separates plain gifts from weighted ones.
 */
namespace Quillmoor.Economy;

/// <summary>Files a kind of gift into a group of the node editor.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GiftNodeAttribute(string groupName) : Attribute
{
    public string groupName = groupName;

    /// <summary>The groups.</summary>
    public static class GroupConstants
    {
        public const string DEFAULT_CURRENCY_GIFT = "Default/Currency";
        public const string DEFAULT_BOOSTER_GIFT = "Default/Booster";
        public const string DEFAULT_LIVES_GIFT = "Default/Lives";
        public const string DEFAULT_UNLIMITED_LIVES_GIFT = "Default/UnlimitedLives";
        public const string WEIGHTED_CURRENCY_GIFT = "Weighted/Currency";
        public const string WEIGHTED_BOOSTER_GIFT = "Weighted/Booster";
        public const string WEIGHTED_LIVES_GIFT = "Weighted/Lives";
    }
}
