/*
 * Plays levels from the editor and follows them back to it. Each test fills a starter board with
 * chips of one colour, sets the goal through its panel, confirms the save that PlayLevel asks for
 * and waits until the field is shown and the session is idle. It then taps the middle cell and
 * checks the goal count or the result. On return, the editor must show the level number that was
 * played.
 */
using System.Globalization;

namespace Quillmoor.Game.Tests.Tools;

public sealed class PlayTestTests : EditorFixture
{
    [Fact]
    public void A_level_without_a_file_is_not_play_tested_and_a_saved_one_plays_without_the_game_counts_its_goals_and_comes_back()
    {
        Board.ClearInitLevel();
        // With one colour everywhere, the tap on (4, 4) is certain to hit a group, whatever a
        // random board would have held.
        foreach (var editor in Board.CreatorSlots)
            editor.AddChip(0, 0);
        SceneStack.FindAll<UICollectorChipPanel>().Single(panel => panel.taskType == UICollectorChipPanel.TaskType.First).countInputField.Text = "3";
        Window.LevelIndexInput!.Text = "903";
        Window.PlayLevel();
        // Level 903 has no file yet, so play stops at a modal; closing it leaves the editor open.
        Assert.True(Window.ModalWindow!.IsActiveSelf);
        Window.CloseModal();
        // Marked as changed, the board is offered for saving; confirming writes the file that the
        // play-test needs.
        Board.Ischanged = true;
        Window.PlayLevel();
        Window.DoModalAction();
        RunUntil(() => SceneStack.FindScene(SceneNames.Level) != null && SessionAssistant.main != null && FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, 15);
        // A tap before the board has come to rest could be lost, so the test waits for the session
        // as well as for the field.
        RunUntil(() => SessionAssistant.main!.CanIWait(), 15);

        FieldAssistant.Instance.GetSlot(4, 4)!.slotForChip.OnClick();
        RunSeconds(8);

        // No goal panel stands in the play-test: the cleared chips count where they are, and the goal counts down to its end.
        var goal = Assert.Single(((CollectLevelLogic)SessionAssistant.logic!).TaskList);
        // One tap can clear more than the three chips asked for, yet the counter below must stop
        // at 0.
        Assert.True(goal.Collected >= 3, $"{goal.Collected} of 3 collected");
        Assert.Equal("0", SceneStack.Find<UIPlayTestInfo>()!.goals.SceneObject.GetInChildren<UICollectTaskInfo>()!.Counter!.Text);

        Window.ToCreator();
        RunUntil(() => CreatorFieldAssistant.main is { fieldData: not null } && SceneStack.Find<UICreatorWindow>() != null, 10);
        Assert.Equal("903", Window.LevelIndexInput!.Text);
    }

    /// <summary>
    /// The first case wins with its first tap and keeps 29 of 30 moves. The second spends its
    /// single move far short of 999 and has no detail line.
    /// </summary>
    [Theory]
    [InlineData(3, 30, LevelOutcome.Won, "Level Complete!", "Moves to spare: 29")]
    [InlineData(999, 1, LevelOutcome.OutOfMoves, "Out of Moves!", "")]
    public void A_play_test_says_how_it_ended_and_then_the_editor_opens_the_level_again(
        int goal, int moves, LevelOutcome outcome, string title, string detail)
    {
        Board.ClearInitLevel();
        foreach (var editor in Board.CreatorSlots)
            editor.AddChip(0, 0);
        SceneStack.FindAll<UICollectorChipPanel>().Single(panel => panel.taskType == UICollectorChipPanel.TaskType.First).countInputField.Text =
            goal.ToString(CultureInfo.InvariantCulture);
        SceneStack.Find<UILevelPanel>()!.movesField.Text = moves.ToString(CultureInfo.InvariantCulture);
        Window.LevelIndexInput!.Text = "904";
        Board.Ischanged = true;
        Window.PlayLevel();
        Window.DoModalAction();
        RunUntil(() => SessionAssistant.main != null && FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, 15);
        RunUntil(() => SessionAssistant.main!.CanIWait(), 15);

        FieldAssistant.Instance.GetSlot(4, 4)!.slotForChip.OnClick();
        // The result object is there from the start of play; its outcome stays null until the
        // level ends.
        var result = SceneStack.Find<UIPlayTestResult>()!;
        RunUntil(() => result.Outcome != null, 30);

        Assert.Equal((outcome, title, detail), (result.Outcome!.Value, result.title.Text, result.detail.Text));
        Assert.True(result.panel.IsActiveSelf);
        // Nothing is clicked here: the result gives way to the editor by itself after
        // SecondsShown, with five seconds allowed for the scene change.
        RunUntil(() => CreatorFieldAssistant.main is { fieldData: not null } && SceneStack.Find<UICreatorWindow>()?.LevelIndexInput != null,
            UIPlayTestResult.SecondsShown + 5);
        Assert.Equal(("904", moves.ToString(CultureInfo.InvariantCulture)), (Window.LevelIndexInput!.Text, SceneStack.Find<UILevelPanel>()!.movesField.Text));
    }
}
