/*
 * Turns an authored behaviour stage into conditions and actions on a live stage, creating new ones
 * on each call so that no run state is shared.
 */
namespace Quillmoor.Cutscenes;

/// <summary>One stage of a character's behaviour, chosen by its weight while its conditions hold.</summary>
public sealed class ActionIdleNode : Node, IActionsContainer
{
    public string stageName = "idle";
    public int weight;
    public List<ConditionNode> condition = [];
    public List<ActionNode> action = [];

    public void SetActions(ActionStage stage)
    {
        foreach (var built in BuildConditions())
        {
            stage.Conditions.Add(built);
            built.ParentStage = stage;
        }

        foreach (var node in action)
            stage.Add(node.GetAction(stage));
    }

    /// <summary>
    /// OfType drops the nulls that nodes without a condition return.
    /// </summary>
    internal IEnumerable<ActionConditionBase> BuildConditions() => condition.Select(node => node.GetCondition()).OfType<ActionConditionBase>();
}
