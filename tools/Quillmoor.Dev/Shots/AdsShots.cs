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
        {
            var window = UIMainController.Instance.RequireWindow<UIBaseWindow>(id);
            window.OpenWindow();
            player.Wait(1);
            player.Picture("ads/" + name);
            window.CloseWindow();
            player.Wait(0.5f);
        }
    }
}
