namespace Quillmoor.Offers;

/// <summary>Where the templates of the sale badges live.</summary>
public static class SaleBadges
{
    public const string Folder = "UI/SaleNotifications/";
}
