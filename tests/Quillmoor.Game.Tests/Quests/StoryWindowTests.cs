/*
 * Drives the video window, the letter window and the quest banner on a running map, and checks
 * what the player would see after given stretches of time. Film tests go through Play, which loads
 * subtitles and sounds, opens the window and starts the clip. Waits are chosen around the start
 * times and durations in each test, so changing one means checking the other.
 */
namespace Quillmoor.Game.Tests.Quests;

/// <summary>The story's film, letter and banner on the map.</summary>
public sealed class StoryWindowTests : MapFixture
{
    private static UIFullscreenVideoWindow Video => Windows.RequireWindow<UIFullscreenVideoWindow>(UIConstants.WINDOW_PLAY_VIDEO);

    private static SubtitleData Line(string key, float start, float end, bool pause = false) =>
        new() { textKey = key, animateText = true, startTime = start, endTime = end, needPause = pause };

    /// <summary>
    /// Subtitles and sounds are handed over before the window opens and the clip starts. The
    /// optional callback is the one run when the film ends or is skipped.
    /// </summary>
    private static void Play(List<SubtitleData> subtitles, List<SoundData> sounds, Action? onEnd = null)
    {
        Video.SetSubtitles(subtitles);
        Video.SetSounds(sounds);
        Video.OpenWindow();
        Video.ChangeVideoClip("intro.mp4", autoplay: true, onEnd);
    }

    [Fact]
    public void A_pausing_subtitle_holds_the_film_until_the_play_button_which_comes_three_seconds_later_and_shows_the_whole_line()
    {
        Play([Line("Intro.Video1", 0.5f, 8, pause: true)], []);
        // The line starts at 0.5 seconds, so after one second the film is already held, while the
        // button is still hidden.
        RunSeconds(1);
        Assert.False(Video.videoPlayer.IsPlaying);
        Assert.False(Video.playButton.SceneObject.IsActiveSelf);

        // Four seconds in all, past the 3.5 at which the button is due (0.5 plus 3).
        RunSeconds(3);
        Assert.True(Video.playButton.SceneObject.IsActiveSelf);
        Video.playButton.Clicked!();
        RunFrames(1);

        Assert.True(Video.videoPlayer.IsPlaying);
        // The line is animated, yet the click shows it in full; the window puts two spaces in
        // front of the text.
        Assert.Equal("  " + Language.Get("Intro.Video1", "Common"), Video.subtitleText.Text);
    }

    [Fact]
    public void The_intro_s_last_pause_leaves_only_a_moment_of_film_so_its_one_tap_moves_on()
    {
        var intro = StoryAssets.Load<QuestObject>(StoryAssets.QuestCutscenes, "Loc1Intro")!;
        // Takes the subtitles from the game's own intro cutscene, so editing that asset can break
        // this test. Single also demands exactly one video node in it.
        var film = intro.stage.SelectMany(stage => stage.action).OfType<PlayVideoNode>().Single();
        var ends = 0;
        Play(film.subtitles, [], () => ends++);
        RunUntil(() => Video.playButton.SceneObject.IsActiveSelf, seconds: 30);

        Video.playButton.Clicked!();
        RunSeconds(2.5f);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_film_asked_for_while_the_map_arrives_starts_once_its_loading_screen_has_gone()
    {
        SceneLoader.Instance.LoadGarden();
        // Progress reaches 1 while the loading queue is still busy, and the film is asked for in
        // just that gap.
        RunUntil(() => SceneLoader.GetSceneLoadingProgress() >= 1);
        Assert.True(SceneLoader.Instance.IsLoadingQueue());
        Play([Line("Intro.Video1", 0.5f, 8)], []);
        RunFrames(5);
        Assert.False(Video.videoPlayer.IsPlaying, "The film ran behind the loading screen.");

        RunUntil(() => !SceneLoader.Instance.IsLoadingQueue());
        RunFrames(2);
        Assert.True(Video.videoPlayer.IsPlaying);
    }

    [Fact]
    public void The_end_runs_the_callback_once_and_a_skipped_film_leaves_no_subtitles_or_sounds_to_the_next()
    {
        var ends = 0;
        Play([Line("Intro.Video2", 0.2f, 30)], [new SoundData { soundClipPath = "Audio/UI/intro_chime", startTime = 0.1f }], () => ends++);
        RunSeconds(1);
        Video.SkipVideo();
        RunSeconds(Animation);
        // Skipping counts as an end: the callback has run once and the window is hidden.
        Assert.Equal((1, false), (ends, Video.IsWindowVisible()));
        Assert.Equal((0, 0, ""), (Video.subtitles.Count, Video.sounds.Count, Video.subtitleStartKey));

        // No callback is passed this time, so the count staying at 1 at the end shows that the
        // first film's callback was not kept.
        Play([Line("Intro.Video3", 0.2f, 30)], []);
        RunSeconds(1);
        // Only the first five characters are compared, because the animated line may still be
        // partly written after one second.
        Assert.Contains(Language.Get("Intro.Video3", "Common")[..5], Video.subtitleText.Text);
        RunUntil(() => !Video.IsWindowVisible(), 30);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Each_opening_of_a_letter_lays_fresh_paper_whose_button_closes_it()
    {
        var letter = Windows.RequireWindow<UILetterWindow>(UIConstants.WINDOW_LETTER);
        letter.SetText("Letter.Grandpa.Title", "");
        letter.OpenWindow();
        RunSeconds(Animation);
        // The first sheet is kept so that the test can tell, after the second opening, that it was
        // destroyed and not reused.
        var first = letter.letterRoot.Children.Single().SceneObject;
        // An empty description key gives an empty text, without the two leading spaces the title
        // gets.
        Assert.Equal(("  " + Language.Get("Letter.Grandpa.Title", "Common"), ""), (letter.title.Text, letter.description.Text));

        Player.Click("LetterOk");
        RunSeconds(Animation);
        Assert.False(letter.IsWindowVisible());

        letter.OpenWindow();
        RunSeconds(Animation);
        Assert.True(first.IsDestroyed);
        Assert.Single(letter.letterRoot.Children);
    }

    [Fact]
    public void A_banner_on_the_right_slides_in_stays_for_its_time_and_slides_out_and_away()
    {
        var banner = MapHud.Find()!.questNotification!;
        banner.ShowNotification(QuestSystem.Instance.GetQuestByName("L1Q1RepairBridge")!, 2, right: true);
        // Half a second beyond the slide, so the banner is at rest but well within its two seconds
        // of stay.
        RunSeconds(banner.animDuration + 0.5f);
        Assert.Equal(banner.rightActivePosition, banner.elementRectTransform.AnchoredPosition);
        Assert.Equal(Language.Get("L1Q1RepairBridge.Title_short", "Quest_popups"), banner.textElement.Text);

        // With the 0.5 already spent, this ends 0.7 seconds after the slide out is due to finish.
        RunSeconds(2 + banner.animDuration + 0.2f);
        Assert.False(banner.SceneObject.IsActiveSelf);
        Assert.Equal(banner.rightHiddenPosition, banner.elementRectTransform.AnchoredPosition);
    }
}
