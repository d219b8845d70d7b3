namespace Quillmoor.Quests;

/// <summary>A map tutorial: stages that each point at one control. A subclass has the handlers that lead from one to the next.</summary>
public class UIFUEObject : Component
{
    public FUEObjectStage[] stages = [];

    protected UIGameFUEWindow _fueWindow = null!;

    public virtual void OnOpen(UIGameFUEWindow window)
    {
        _fueWindow = window;
        ShowStage(stages[0]);
    }

    /// <summary>Shows a stage in place of whichever is showing.</summary>
    public virtual void SwitchStage(int index)
    {
        foreach (var stage in stages)
            stage.stageElements.SetActive(false);
        ShowStage(stages[index]);
    }

    private void ShowStage(FUEObjectStage stage)
    {
        stage.stageElements.SetActive(true);
        if (stage.textPanelPosition != null)
            _fueWindow.ShowTextBox(stage.localizationTextKey, stage.textPanelPosition);
        else
            _fueWindow.HideTextBox();
    }

    /// <summary>What one stage shows, and its text with the place for it, if it has one.</summary>
    public sealed record FUEObjectStage(SceneObject stageElements, LayoutRect? textPanelPosition, string localizationTextKey);
}
