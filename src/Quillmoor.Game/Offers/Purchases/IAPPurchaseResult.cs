namespace Quillmoor.Offers;

/// <summary>How a purchase ended: paid for and granted, failed, or turned down by the player.</summary>
public enum IAPPurchaseResult
{
    Authorized,
    Error,
    Canceled,
}
