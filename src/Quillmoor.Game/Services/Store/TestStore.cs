using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Services;

/// <summary>
/// The store in use. A desktop has no platform store, so it stands in for one as a platform's test store does: a window of our own
/// names the pack and its price, says that nothing is charged, and lets the player buy or cancel.
/// </summary>
public sealed class TestStore : IStore
{
    public static IStore Active { get; set; }

    static TestStore() => UseStandIn();

    /// <summary>The local stand-in, until a host or a test puts another service in its place.</summary>
    [OnReset]
    [MemberNotNull(nameof(Active))]
    private static void UseStandIn() => Active = new TestStore();

    public void Purchase(IAPProduct product, Action<IAPPurchaseResult> answer)
    {
        var window = UIMainController.Instance.RequireWindow<TestStoreWindow>(TestStoreWindow.Id);
        if (window.IsAsking)
        {
            // One purchase at a time, as a platform's store allows: the second is turned down, the first still stands.
            Log.Warning($"[TestStore] {product.Key} was asked for while another purchase was open.");
            answer(IAPPurchaseResult.Error);
            return;
        }

        window.Ask(product, answer);
    }
}
