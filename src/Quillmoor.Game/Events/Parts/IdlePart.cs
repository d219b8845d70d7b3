/*
 * Queues a configured stage on a map character's action queue, once at init and again at an event
 * update when the current level kind matches. Both go through a routine that waits for the frame's
 * end, looks up the character, builds the stage and hands it over. If the character, its AI or the
 * stage is missing, nothing is queued.
 */
namespace Quillmoor.Events;

/// <summary>Gives a map character something to do while the event runs, and again after each level of the event's kind.</summary>
public sealed class IdlePart : EventPart
{
    public Match3EventData match3Data = new();
    public string characterName = "";
    public string idleObject = "";
    public string stage = "";
    public bool reset;

    [NonSerialized] private BaseCharacter? character;
    [NonSerialized] private ActionStage? actionStage;

    public override void OnInit() => AddIdleLater();

    public override void UpdateEvent()
    {
        // Only the kind is compared; the key in match3Data plays no part.
        if (LevelLoadController.Match2Type == match3Data.type)
            AddIdleLater();
    }

    private void AddIdleLater()
    {
        if (GameController.HasInstance)
            GameController.Instance.StartRoutine(AddIdle());
    }

    private IEnumerator<Wait> AddIdle()
    {
        yield return Wait.EndOfFrame;

        character = GameController.Instance.GetCharacterByName(characterName);
        if (character?.CharacterAI is not { } behaviour || BuildStage(behaviour) is not { } built)
            yield break;

        actionStage = built;
        behaviour.AddStageToActionQueue(built, reset);
    }

    private ActionStage? BuildStage(MainCharacterAI behaviour)
    {
        try
        {
            if (StoryAssets.Load<IdleObject>(StoryAssets.Behaviours, idleObject) is not { } set)
                return null;

            var built = set.GetStageByName(stage);
            built.Owner = ActionStage.StageType.Character;
            built.ActionOwner = behaviour;
            // A weight of 0 is raised to 1, while 5 stays 5.
            built.BaseWeight = built.Weight == 0 ? 1 : built.Weight;
            return built;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // A failure here is logged and becomes null, which AddIdle treats as nothing to queue.
            Log.Error(failure.Message);
            return null;
        }
    }
}
