namespace Quillmoor.Dev;

/// <summary>The rewarded videos' windows.</summary>
internal static class AdsShots
{
    [Shot]
    private static void PracticeVideo(Player player)
    {
        SocialShots.LaunchToMap(player);
        AdvertisementManager.Instance.ShowImmediately(PlayType.OnJournal, null, null);
        player.Wait(2);
        player.Picture("ads/practice-video");
    }
}
