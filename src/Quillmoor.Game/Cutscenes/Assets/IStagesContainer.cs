namespace Quillmoor.Cutscenes;

/// <summary>An asset that stages are built from.</summary>
public interface IStagesContainer
{
    /// <summary>Appends new stages to the list.</summary>
    void GetActionStages(List<ActionStage> stages);

    /// <exception cref="KeyNotFoundException">No stage has that name.</exception>
    ActionStage GetStageByName(string name);
}
