/*
 * Presses Play on the map, then Play and Close in the level window this opens, and compares the
 * names of the clips started. Speakers.Started is static, so the handler comes off in the finally
 * block even when an assertion fails.
 */
namespace Quillmoor.Game.Tests.Content;

public sealed class StartSoundTests : MapFixture
{
    [Fact]
    public void Play_sounds_a_start_on_the_map_and_another_in_the_level_s_window_where_other_buttons_click()
    {
        var heard = new List<string>();
        void Started(SoundClip clip) => heard.Add(clip.Name);
        Speakers.Started += Started;
        try
        {
            Player.Click("PlayButton");
            RunFrames(2);
            // A copy, because heard is cleared for each button below.
            var onMap = heard.ToList();

            // The level window's buttons, pressed where they stand, whatever a live event lays beside them.
            var window = Windows.RequireWindow<UIMatch3TaskWindow>(UIConstants.WINDOW_TASK_FOR_LEVEL);
            var buttons = window.SceneObject.GetAllInChildren<AudioTrigger>(includeInactive: true);
            var inWindow = new Dictionary<string, List<string>>();
            foreach (var name in new[] { "Play", "Close" })
            {
                heard.Clear();
                buttons.First(button => button.SceneObject.Name == name).OnClick(default);
                RunFrames(2);
                inWindow[name] = [.. heard];
            }

            // Other sounds on the map are ignored: only ui_play must be there and ui_confirm must
            // not. The window's lists are compared whole.
            Assert.Equal(["ui_play"], onMap.Intersect(["ui_play", "ui_confirm"]));
            Assert.Equal(["ui_custom_play_button"], inWindow["Play"]);
            Assert.Equal(["ui_close"], inWindow["Close"]);
        }
        finally
        {
            Speakers.Started -= Started;
        }
    }
}
