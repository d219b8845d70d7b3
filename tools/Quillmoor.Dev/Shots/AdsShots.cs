/*
 * Brings up the windows around rewarded videos over the map and pictures them under "ads/". Every
 * shot opens the map first, then reaches its window either by calling the game directly or by
 * clicking as a player would. The two shots that play a video to its end wait for its window to
 * come and go before they picture what it leaves behind. The pre-level shot also checks the game's
 * state, since a picture alone would not fail.
 */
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
        WindowShot.Take<UIBaseWindow>(player, UIConstants.WINDOW_ADVERTISEMENT, window => window.OpenWindow(), "ads/after-bank");
    }

    /// <summary>The map video's gift box, before and while it opens.</summary>
    [Shot]
    private static void MapVideoGift(Player player)
    {
        WorldShots.OpenMap(player);
        // Given directly, so the shot needs no video played first.
        UIAdvertisementPopup.GiveMapVideoGift();
        player.WaitFor(UIConstants.POPUP_ADVERTISEMENT, 5);
        player.Wait(1);
        player.Picture("ads/map-video-gift");
        player.Click("GiftBox");
        player.Wait(1.2f);
        player.Picture("ads/map-video-gift-opened");
    }

    /// <summary>The map's video button after a video: grey, with a clock over it counting down to the next one.</summary>
    [Shot]
    private static void MapVideoCountdown(Player player)
    {
        WorldShots.OpenMap(player);
        player.Click("MapVideo");
        // Waiting for the window to appear comes first: the wait for it to go could otherwise end
        // before the video had opened. That second wait is bounded by the video's own length plus
        // 5.
        player.WaitFor(UIPracticeVideoWindow.Id, 5);
        player.WaitUntilGone(UIPracticeVideoWindow.Id, UIPracticeVideoWindow.Length + 5);
        player.Click("GiftBox", 5);
        // The gift's popup must be gone, as the picture is of the map beneath it.
        player.WaitUntilGone(UIConstants.POPUP_ADVERTISEMENT, 5);
        player.Picture("ads/map-video-countdown");
    }

    /// <summary>A missing pre-level booster offers its video; the toggle plays it, and the booster comes chosen for the level.</summary>
    [Shot]
    private static void PreLevelBoosterVideo(Player player)
    {
        WorldShots.OpenMap(player);
        var progress = StorageController.Instance.Progress;
        progress.Match3Level = 30;
        progress.UnlockedPrelevelBoosters.AddRange([(int)BoosterType.Bomb_line, (int)BoosterType.Bomb_Cross]);
        // Adding the negative of the count empties the stock: with 3 held it adds -3, with none it
        // adds 0. This comes before the window opens, so the booster is already missing there.
        GameController.Instance.AddBooster(BoosterType.Bomb_line, -GameController.Instance.GetBoosterCount(BoosterType.Bomb_line));
        UIMainController.Instance.RequireWindow<UIMatch3TaskWindow>(UIConstants.WINDOW_TASK_FOR_LEVEL).OpenWindow();
        player.Wait(1);
        player.Picture("ads/pre-level-video-offered");
        player.Click("TasksForLevel/Content/Bomb_line");
        player.WaitFor(UIPracticeVideoWindow.Id, 5);
        player.Picture("ads/pre-level-video-playing");
        player.WaitUntilGone(UIPracticeVideoWindow.Id, UIPracticeVideoWindow.Length + 5);
        player.Wait(2);
        player.Picture("ads/pre-level-video-watched");
        // Tests the selection, not the count: a booster granted but left unchosen fails too.
        if (!GameController.Instance.IsBoosterSelected(BoosterType.Bomb_line))
            throw new InvalidOperationException("The watched video left its booster unchosen.");
    }
}
