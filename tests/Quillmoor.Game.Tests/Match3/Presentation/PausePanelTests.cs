using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Match3.Presentation;

/// <summary>The level waits while its pause panel is open, moves and all.</summary>
public sealed class PausePanelTests : MapFixture
{
    [Fact]
    public void A_tap_on_the_board_while_the_pause_panel_is_open_folds_the_panel_and_plays_no_move()
    {
        GameController.Instance.AddHearts(GameController.Instance.GameSettings.maxHearts);
        // A level with a pause (the first has none) and without a lesson, whose words would cover the buttons.
        var lessons = AssetBundlesLoader.Instance.GetFUESettings(null, "FUESettings")!;
        SceneLoader.Instance.ForceStartCustomLevel(Enumerable.Range(2, 100).First(level => lessons.GetFUE(level, Match2Type.Default, null) is null));
        RunUntil(() => SessionAssistant.logic is not null && !SceneLoader.Instance.IsLoadingQueue()
            && FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown);
        var logic = SessionAssistant.logic!;
        var rest = new BoardRest();
        RunUntil(() => rest.Step(SessionAssistant.main!) && !ControlAssistant.IsInputLocked);
        var moves = logic.MovesCount;
        var group = BoardMoves.Best(FieldAssistant.Instance)!.Value.Slot;
        var cell = FieldCamera.WorldToScreenPoint(group.Transform.Position).XY;

        Player.Click("Pause");
        RunFrames(2);
        Assert.True(HUDController.IsPausePanelOpen);
        Player.Click(cell);
        RunSeconds(1);
        Assert.Equal((moves, false), (logic.MovesCount, HUDController.IsPausePanelOpen));

        // Folded, the board takes the same tap as a move.
        Player.Click(cell);
        RunSeconds(1);
        Assert.Equal(moves - 1, logic.MovesCount);
    }

    [Fact]
    public void Once_a_level_s_lesson_is_read_the_pause_button_opens_the_panel()
    {
        GameController.Instance.AddHearts(GameController.Instance.GameSettings.maxHearts);
        var lessons = AssetBundlesLoader.Instance.GetFUESettings(null, "FUESettings")!;
        Assert.NotNull(lessons.GetFUE(2, Match2Type.Default, null));
        SceneLoader.Instance.ForceStartCustomLevel(2);
        RunUntil(() => SessionAssistant.logic is not null && !SceneLoader.Instance.IsLoadingQueue()
            && FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown);
        Player.WaitFor("FUE:Continue", 10);
        Player.Click("FUE:Continue");
        var rest = new BoardRest();
        RunUntil(() => rest.Step(SessionAssistant.main!) && !ControlAssistant.IsInputLocked);
        // The lesson lets the player play on for a few seconds before it gives pause, quit and the boosters back.
        RunSeconds(6);

        var pause = HUDController.Instance.PauseButton;
        Player.Click("Pause");
        RunFrames(2);
        Assert.True(HUDController.IsPausePanelOpen, $"enabled {pause.Enabled}, interactable {pause.Interactable}, on {pause.IsOn}");
    }
}
