/*
 * Builds live behaviour stages from authored nodes, either all in list order or the first with a
 * given name; both ways go through Build, which copies weight and name before the node adds its
 * contents.
 */
namespace Quillmoor.Cutscenes;

/// <summary>A set of behaviour stages for a character.</summary>
public sealed class IdleObject : DataAsset, IStagesContainer
{
    public string cutSceneName = "idle1";
    public List<ActionIdleNode> stage = [];

    public void GetActionStages(List<ActionStage> stages) => stages.AddRange(stage.Select(Build));

    public ActionStage GetStageByName(string name) =>
        Build(stage.Find(node => node.stageName == name) ?? throw new KeyNotFoundException($"{Name} has no stage {name}."));

    private static ActionStage Build(ActionIdleNode node)
    {
        var built = new ActionStage { Weight = node.weight, Name = node.stageName };
        node.SetActions(built);
        return built;
    }
}
