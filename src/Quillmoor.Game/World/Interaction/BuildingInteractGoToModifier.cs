namespace Quillmoor.World;

/// <summary>A tap on the building sends one free character, picked at random, to walk to a named point near it.</summary>
public class BuildingInteractGoToModifier : BuildingInteractModifier
{
    public string pointName = "";
    public int directionToLook = -1;
    public string[] targets = [];

    public override void Action()
    {
        if (targets.Length == 0)
        {
            Log.Error($"[BuildingInteractGoToModifier] {SceneObject.Name}: the targets are empty");
            return;
        }

        var name = GameRandom.Pick(targets);
        if (GameController.Instance.GetCharacterByName(name)?.CharacterAI is not { IsBusy: false } ai || stagesByWeight.Count == 0)
            return;

        var stage = PickStage(firstWalkOnly: true);
        (stage.Owner, stage.ActionOwner, stage.BaseWeight) = (ActionStage.StageType.Character, ai, stage.Weight);
        ai.AddStageToActionQueue(stage.DuplicateWithConditions(), reset: true);
    }

    /// <summary>A stage chosen by weight, its walks aimed at the point.</summary>
    protected ActionStage PickStage(bool firstWalkOnly)
    {
        var stage = GameRandom.Pick(stagesByWeight);
        if (pointName.Length == 0)
            return stage;

        foreach (var walk in stage.ActionQueue.OfType<ActionGoToNamedPoint>())
        {
            (walk.DirectionToLookAfter, walk.Target) = (directionToLook, pointName);
            if (firstWalkOnly)
                break;
        }

        return stage;
    }
}
