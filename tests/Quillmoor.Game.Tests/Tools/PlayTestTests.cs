namespace Quillmoor.Game.Tests.Tools;

public sealed class PlayTestTests : EditorFixture
{
    [Fact]
    public void A_level_without_a_file_is_not_play_tested_and_a_saved_one_plays_without_the_game_counts_its_goals_and_comes_back()
    {
        Board.ClearInitLevel();
        foreach (var editor in Board.CreatorSlots)
            editor.AddChip(0, 0);
        SceneStack.FindAll<UICollectorChipPanel>().Single(panel => panel.taskType == UICollectorChipPanel.TaskType.First).countInputField.Text = "3";
        Window.LevelIndexInput!.Text = "903";
        Window.PlayLevel();
        Assert.True(Window.ModalWindow!.IsActiveSelf);
        Window.CloseModal();
        Board.Ischanged = true;
        Window.PlayLevel();
        Window.DoModalAction();
        RunUntil(() => SceneStack.FindScene(SceneNames.Level) != null && SessionAssistant.main != null && FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, 15);
        RunUntil(() => SessionAssistant.main!.CanIWait(), 15);

        FieldAssistant.main.GetSlot(4, 4)!.slotForChip.OnClick();
        RunSeconds(8);

        // No goal panel stands in the play-test: the cleared chips count where they are, and the goal counts down to its end.
        var goal = Assert.Single(((CollectLevelLogic)SessionAssistant.logic!).TaskList);
        Assert.True(goal.Collected >= 3, $"{goal.Collected} of 3 collected");
        Assert.Equal("0", SceneStack.Find<UIPlayTestInfo>()!.goals.SceneObject.GetInChildren<UICollectTaskInfo>()!.Counter!.Text);

        Window.ToCreator();
        RunUntil(() => CreatorFieldAssistant.main is { fieldData: not null } && SceneStack.Find<UICreatorWindow>() != null, 10);
        Assert.Equal("903", Window.LevelIndexInput!.Text);
    }
}
