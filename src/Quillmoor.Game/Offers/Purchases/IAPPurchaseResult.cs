namespace Quillmoor.Offers;

/// <summary>How a taking ended. Nothing is paid: a pack that exists is granted at once.</summary>
public enum IAPPurchaseResult
{
    Authorized,
    Error,
    Canceled,
}
