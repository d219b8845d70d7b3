namespace Quillmoor.Cutscenes;

/// <summary>One stage of a cutscene.</summary>
public sealed class ActionStageNode : Node, IActionsContainer
{
    /// <summary>A mark for authors; a stage is built whatever it says.</summary>
    public bool enable = true;

    public string stageName = "stage";
    public List<ActionNode> action = [];

    public void SetActions(ActionStage stage)
    {
        foreach (var node in action)
            stage.Add(node.GetAction(stage));

        if (QuillmoorAnalyticsController.HasInstance)
            stage.Add(new ActionTrackQuestCompleted { DoNotWaitForFinish = true });
    }
}
