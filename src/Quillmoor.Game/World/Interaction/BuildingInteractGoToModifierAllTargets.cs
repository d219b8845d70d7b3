namespace Quillmoor.World;

/// <summary>A tap on the building sends every free character of the list to walk to a named point near it.</summary>
public sealed class BuildingInteractGoToModifierAllTargets : BuildingInteractGoToModifier
{
    public override void Action()
    {
        if (stagesByWeight.Count == 0)
            return;

        var stage = PickStage(firstWalkOnly: false);
        (stage.Owner, stage.BaseWeight) = (ActionStage.StageType.Character, stage.Weight);
        foreach (var name in targets)
        {
            if (GameController.Instance.GetCharacterByName(name)?.CharacterAI is { IsBusy: false } ai)
                ai.AddStageToActionQueue(stage.DuplicateWithConditions(), reset: true);
        }
    }
}
