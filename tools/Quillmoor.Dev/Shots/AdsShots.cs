namespace Quillmoor.Dev;

/// <summary>The rewarded videos' windows.</summary>
internal static class AdsShots
{
    [Shot]
    private static void PracticeVideo(Player player)
    {
        WorldShots.OpenMap(player);
        AdvertisementManager.Instance.ShowImmediately(PlayType.OnJournal, null, null);
        player.Wait(2);
        player.Picture("ads/practice-video");
    }

    [Shot]
    private static void VideoOffers(Player player)
    {
        WorldShots.OpenMap(player);
        foreach (var (id, name) in new[] { (UIConstants.WINDOW_ADVERTISEMENT, "after-bank"), (UIConstants.POPUP_ADVERTISEMENT, "with-packs") })
            WindowShot.Take<UIBaseWindow>(player, id, window => window.OpenWindow(), "ads/" + name);
    }
}
