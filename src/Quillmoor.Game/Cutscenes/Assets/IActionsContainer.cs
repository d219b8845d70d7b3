namespace Quillmoor.Cutscenes;

/// <summary>A node that fills one stage.</summary>
public interface IActionsContainer
{
    void SetActions(ActionStage stage);
}
