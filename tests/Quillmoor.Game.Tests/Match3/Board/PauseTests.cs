/*
 * Checks that the pause panel and the level's static state (SessionAssistant.main,
 * SessionAssistant.logic and TaskLogics.List) come out right when a pause, a level's end, a second
 * session or a destroyed session cut across each other.
 */
using Quillmoor.Match3.Presentation;

namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class PauseTests : BoardFixture
{
    [Fact]
    public void A_pause_asked_for_as_the_level_ends_lets_go_and_can_be_asked_for_again()
    {
        Play(Level([3], "001", "112", "220"));
        var panel = new SceneObject("Settings").Add<UIMatch3SettingsPanel>();
        panel.OnButtonCloseMatch3Click();

        // No frame has run since the click, so the level's end begins while the pause is still
        // being asked for.
        SessionAssistant.logic!.StartRoutine(SessionAssistant.logic.FinishLevelRoutine());
        RunSeconds(2);

        Assert.False(panel.IsPaused);
    }

    [Fact]
    public void The_way_out_still_asks_when_the_pause_panel_folds_away_at_once()
    {
        Play(Level([3], "001", "112", "220"));
        var panel = new SceneObject("Settings").Add<UIMatch3SettingsPanel>();

        panel.OnButtonCloseMatch3Click();
        // The panel's object goes inactive in the same frame as the click, so the question has to
        // come up without it.
        panel.SceneObject.SetActive(false);
        RunSeconds(3);

        Assert.False(panel.IsPaused);
        Assert.True(UIMainController.Instance.FindWindow(UIConstants.WINDOW_QUIT_MATCH3)?.IsWindowVisible());
    }

    [Fact]
    public void A_second_session_turned_away_leaves_the_running_level_its_way_out()
    {
        Play(Level([3], "001", "112", "220"));
        var session = Session;

        // The spare session must not take over main, nor clear the list of task logics that the
        // running level depends on.
        new SceneObject("Spare").Add<SessionAssistant>();
        RunFrames();

        Assert.Same(session, SessionAssistant.main);
        Assert.Contains(TaskLogics.List, logic => logic is StandardTaskLogic);
    }

    [Fact]
    public void A_level_that_is_gone_leaves_no_level_logic_behind()
    {
        Play(Level([0, 1], "01", "10"));
        Assert.NotNull(SessionAssistant.logic);

        Session.SceneObject.Destroy();
        RunFrames();
        Assert.Null(SessionAssistant.logic);
    }
}
