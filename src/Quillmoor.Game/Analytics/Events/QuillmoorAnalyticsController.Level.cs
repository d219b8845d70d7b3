namespace Quillmoor.Analytics;

public sealed partial class QuillmoorAnalyticsController
{
    /// <summary>The value, in US dollars, of the bank packs taken during the current level; kept in the save.</summary>
    public float PombleLevelDepositsGross
    {
        get => Deposits?.CurrentPombleLevelDepositsGross ?? 0;
        set => Deposits?.CurrentPombleLevelDepositsGross = value;
    }

    public int PombleLevelDepositsCount
    {
        get => Deposits?.CurrentPombleLevelDepositsCount ?? 0;
        set => Deposits?.CurrentPombleLevelDepositsCount = value;
    }

    private static AnalyticsData? Deposits =>
        StorageController.HasInstance && StorageController.Instance.isReady ? StorageController.Instance.SavesData.analyticsData : null;

    /// <summary>The back office's record of the attempt that has just ended.</summary>
    public void TrackNativeLevelAttempts()
    {
        // PENDING: read the attempt from the session and its level logic once they keep it
    }

    /// <summary>"level_attempts2": how the attempt that has just ended went.</summary>
    public void TrackLevelAttempts()
    {
        // PENDING: read the attempt from the session and its level logic once they keep it
    }

    /// <summary>"level_setup": the level as it was set up for the attempt.</summary>
    public void TrackLevelSetup()
    {
        // PENDING: read the chip set of the main field once the board keeps it
    }

    // PENDING: HandleBankPurchase(IAPProduct), once the bank's products and the level's task window exist

    public void ResetPombleLevelDeposits() => (PombleLevelDepositsGross, PombleLevelDepositsCount) = (0, 0);
}
