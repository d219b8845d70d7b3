/*
 * Pictures three story windows: the intro film playing and then paused, a letter, and a finished
 * chapter's screenshot. Each shot opens the map past its cutscene and closes the windows left open
 * there, so that its own window is the one in view. Text and subtitles are set before their window
 * opens, and a fixed wait comes before each picture.
 */
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The story's own windows: the intro film with a subtitle, a letter, and the picture of a finished chapter.</summary>
internal static class StoryWindowShots
{
    [Shot]
    private static void IntroVideo(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        UIMainController.Instance.AutoCloseAllWindow();
        var video = UIMainController.Instance.RequireWindow<UIFullscreenVideoWindow>(WINDOW_PLAY_VIDEO_INTRO);
        video.SetSubtitleStartText("Intro.Video.Start");
        // The subtitle runs from 0.2 to 20 seconds, so the picture taken about three seconds into
        // the clip falls well inside it.
        video.SetSubtitles([new SubtitleData { textKey = "Intro.Video1", startTime = 0.2f, endTime = 20 }]);
        video.OpenWindow();
        video.ChangeVideoClip("intro.mp4", autoplay: true, null);
        player.Wait(3);
        player.Picture("story/intro-video");
        // Pausing comes after the playing picture, so one opening of the window gives both states.
        video.PauseVideo();
        player.Wait(0.5f);
        player.Picture("story/intro-video-paused");
    }

    [Shot]
    private static void Letter(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        UIMainController.Instance.AutoCloseAllWindow();
        var letter = UIMainController.Instance.RequireWindow<UILetterWindow>(WINDOW_LETTER);
        letter.SetText("Letter.Grandpa.Title", "Letter.Grandpa.Text");
        letter.OpenWindow();
        player.Wait(1);
        player.Picture("story/letter");
    }

    [Shot]
    private static void ChapterScreenshot(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        UIMainController.Instance.AutoCloseAllWindow();
        UIMainController.Instance.RequireWindow<UILocationScreenshotPopup>(POPUP_LOCATION_SCREEN).OpenPopup(null, "trainingScreenshot.png");
        player.Wait(1);
        player.Picture("story/chapter-screenshot");
    }
}
