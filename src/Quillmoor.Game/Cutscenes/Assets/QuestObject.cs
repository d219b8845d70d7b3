/*
 * Builds the live stages of a cutscene from its authored nodes, new on every call, so that
 * replaying it does not reuse finished actions.
 */
namespace Quillmoor.Cutscenes;

/// <summary>A cutscene.</summary>
public sealed partial class QuestObject : DataAsset, IStagesContainer
{
    public string cutSceneName = "cutscene1";
    public List<ActionStageNode> stage = [];

    public void GetActionStages(List<ActionStage> stages) => stages.AddRange(stage.Select(Build));

    public ActionStage GetStageByName(string name)
    {
        var built = Build(stage.Find(node => node.stageName == name) ?? throw new KeyNotFoundException($"{Name} has no stage {name}."));
        // Build leaves the name unset, unlike for idle stages, so only a stage fetched by name
        // carries one.
        built.Name = name;
        return built;
    }

    /// <summary>Plays the cutscene outside any quest, for its author to look at.</summary>
    public void ShowCutscene() => ActionManager.Instance.PlayQuestObject(this, new Quest(), clear: false);

    private static ActionStage Build(ActionStageNode node)
    {
        var built = new ActionStage();
        node.SetActions(built);
        return built;
    }
}
