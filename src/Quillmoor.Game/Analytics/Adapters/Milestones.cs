namespace Quillmoor.Analytics;

/// <summary>What the attribution and social-network reports share: the day a save has come to, and the count of rewarded videos.</summary>
internal static class Milestones
{
    private const int SecondsPerDay = 86400;

    /// <summary>
    /// The number of whole days since the save was made, when no save has yet been written on that day; none otherwise, without a
    /// save, or when the save cannot be read (which is logged).
    /// </summary>
    public static int? NewRetentionDay()
    {
        try
        {
            if (GlobalStorageController.Instance.LocalStorage.GetLocalSaves(false)?.progressData is not { } progress)
                return null;

            var day = (DateTimeUtils.GetCurrentTime() - progress.CreateTime) / SecondsPerDay;
            var last = (progress.SaveTime - progress.CreateTime) / SecondsPerDay;
            return day != last ? day : null;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return null;
        }
    }

    /// <summary>The rewarded videos counted in the save's record as it was last brought up to date.</summary>
    public static int SavedRewardedVideos =>
        StorageController.HasInstance ? StorageController.Instance.SavesData.adsData.totalRewardedAmount : 0;
}
