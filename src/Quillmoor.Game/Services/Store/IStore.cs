namespace Quillmoor.Services;

/// <summary>The platform's store: it asks the player to pay for a pack, and answers later how the purchase ended.</summary>
public interface IStore
{
    /// <summary>Asks for the pack; the answer comes once, on the main thread, when the player has paid or turned it down.</summary>
    void Purchase(IAPProduct product, Action<IAPPurchaseResult> answer);
}
