/*
 * Carries the details of one movement until toCustomParams copies them into a new CustomParams, so
 * later changes to the fields don't reach a set already built. Null texts are still put as
 * entries, while SecondaryLevelId is put only once it differs from Unset.
 */
namespace Quillmoor.Analytics;

/// <summary>One movement of a product, a currency or an item, as the back office records it.</summary>
public sealed class ProductMovementInfo
{
    public string? ProductType;
    public long ProductAmount;
    public long ProductBalance;
    public string? Action;
    public string? TriggerId;
    public string? TriggerSourceId;
    public long UserCost;
    public int LevelId;
    /// <summary>
    /// Starts at the marker and not at 0, so that a level 0 can still be sent.
    /// </summary>
    public int SecondaryLevelId = LevelAttemptInfo.Unset;
    public int BundleVersion;
    public bool IsDepositorClient;

    public CustomParams toCustomParams()
    {
        var param = new CustomParams();
        param.PutString("ProductType", ProductType);
        param.PutLong("ProductAmount", ProductAmount);
        param.PutLong("ProductBalance", ProductBalance);
        param.PutString("Action", Action);
        param.PutString("TriggerId", TriggerId);
        param.PutString("TriggerSourceId", TriggerSourceId);
        param.PutLong("UserCost", UserCost);
        param.PutInt("LevelId", LevelId);
        param.PutInt("BundleVer", BundleVersion);
        param.PutBool("IsDepositorClient", IsDepositorClient);
        if (SecondaryLevelId != LevelAttemptInfo.Unset)
            param.PutInt("SecondaryLevelId", SecondaryLevelId);
        return param;
    }
}
