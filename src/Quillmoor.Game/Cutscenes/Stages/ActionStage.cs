namespace Quillmoor.Cutscenes;

/// <summary>A queue of actions that run one after another, and the conditions under which a character may choose it.</summary>
public sealed partial class ActionStage
{
    private const int MaxWeight = 10;

    public List<ActionBase> ActionQueue = [];
    public List<ActionConditionBase> Conditions = [];
    public Quest? ParentQuest;
    public IActionOwner? ActionOwner;
    public bool IsRunning;
    public bool IsFinished;
    public string Name = "";
    public string xmlName = "";
    public StageType Owner;

    /// <summary>The chance weight of a behaviour stage, as authored.</summary>
    public int BaseWeight;

    /// <summary>The weight after the last check of the conditions: 0 if one failed.</summary>
    public int Weight;

    /// <summary>The tapped building's instruction, for a stage that was read for one.</summary>
    public BuildingActionData? BActionData;

    public enum StageType
    {
        /// <summary>Part of a cutscene: the characters' own behaviour rests while it runs.</summary>
        Quest,

        /// <summary>Part of one character's behaviour.</summary>
        Character,
    }

    /// <returns>False for a stage without actions, which stays as it is.</returns>
    public bool Start()
    {
        if (ActionQueue.Count == 0)
            return false;

        IsRunning = true;
        IsFinished = false;
        if (Owner == StageType.Quest)
            HoldCharacters();
        return true;
    }

    public void Update()
    {
        if (!IsRunning)
            return;

        if (ActionQueue.Count == 0)
            Stop();
        else
            Advance(isHeldUp: UpdateStartedActions());
    }

    public bool Stop()
    {
        foreach (var action in ActionQueue.FindAll(action => action.isRunning))
            action.Finish();

        ActionQueue.Clear();
        IsRunning = false;
        IsFinished = true;
        if (Owner == StageType.Quest)
            ReleaseCharacters();
        return true;
    }

    /// <summary>Ends every action at once. The flags and the characters stay as they are: the caller discards the stage.</summary>
    public void ForceFinish()
    {
        foreach (var action in ActionQueue.ToArray())
        {
            if (action.IsRunning)
                action.Finish();
            else
                action.ForceFinish();
        }

        ActionQueue.Clear();
    }

    /// <summary>Sets <see cref="Weight"/> by the conditions, and tells whether the stage may be chosen.</summary>
    public bool UpdateConditions()
    {
        if (BaseWeight <= 0)
            return false;

        BaseWeight = Math.Min(BaseWeight, MaxWeight);
        Weight = Conditions.TrueForAll(static condition => condition.Holds()) ? BaseWeight : 0;
        return Weight > 0;
    }

    public void Reset()
    {
        foreach (var action in ActionQueue)
            action.CurrentState = ActionBase.State.Waiting;
    }

    /// <summary>A stage for another run of the same action objects.</summary>
    public ActionStage Duplicate()
    {
        Reset();
        return new ActionStage
        {
            ActionQueue = [.. ActionQueue],
            ParentQuest = ParentQuest,
            IsRunning = IsRunning,
            IsFinished = IsFinished,
            Name = Name,
            Owner = Owner,
            ActionOwner = ActionOwner,
        };
    }

    public ActionStage DuplicateWithConditions()
    {
        var copy = Duplicate();
        copy.Conditions = [.. Conditions];
        copy.BaseWeight = BaseWeight;
        copy.Weight = Weight;
        return copy;
    }

    /// <summary>Appends an action; a node that builds none adds nothing.</summary>
    public void Add(ActionBase? action)
    {
        if (action is null)
            return;

        ActionQueue.Add(action);
        action.ParentStage = this;
    }

    /// <summary>Lets the owner fill in an empty character name.</summary>
    public string ResolveCharacterName(string name)
    {
        if (string.IsNullOrEmpty(name))
            ActionOwner?.TryRenameCharacterName(ref name);
        return name;
    }

    private static List<BaseCharacter> CharactersWithBehaviour() => GameController.HasInstance
        ? [.. GameController.Instance.GetAllCharacters().Values.Where(character => character != null && character.CharacterAI != null)]
        : [];

    private static void HoldCharacters()
    {
        foreach (var character in CharactersWithBehaviour())
        {
            character.MovementController.OrNull()?.Stop();
            character.MovementController.OrNull()?.SetIgnoreWaypoints(true);
            StandUp(character.CharacterAI!);
            character.CharacterAI!.Pause(true);
            character.AnimController.OrNull()?.ResetAnimations();
        }
    }

    /// <summary>
    /// A behaviour cut short never reaches the switches that would lower what it raised, and a raised seat holds its character in
    /// place, so that no walk of the cutscene could move it: those switches are thrown now. The behaviour runs the stage again later.
    /// </summary>
    private static void StandUp(MainCharacterAI behaviour)
    {
        foreach (var lowering in behaviour.ActionQueue.SelectMany(stage => stage.ActionQueue).OfType<ActionBoolAnimation>()
                     .Where(action => !action.IsPlayAnimation && !action.IsCompleted))
            lowering.ForceFinish();
    }

    private static void ReleaseCharacters()
    {
        foreach (var character in CharactersWithBehaviour())
        {
            character.CharacterAI!.Pause(false);
            character.MovementController.OrNull()?.SetIgnoreWaypoints(false);
        }
    }

    // Both passes go by index, because an action may stop its own stage and so empty the queue.
    private bool UpdateStartedActions()
    {
        var isHeldUp = false;
        for (var i = 0; i < ActionQueue.Count; i++)
        {
            var action = ActionQueue[i];
            if (action.isRunning)
                action.Update();
            isHeldUp |= action.IsRunning;
        }

        return isHeldUp;
    }

    /// <summary>Removes one finished action, or else starts the next one along with the detached ones before it.</summary>
    private void Advance(bool isHeldUp)
    {
        for (var i = 0; i < ActionQueue.Count; i++)
        {
            var action = ActionQueue[i];
            if (action.IsCompleted)
            {
                ActionQueue.RemoveAt(i);
                return;
            }

            if (action.CurrentState != ActionBase.State.Waiting || isHeldUp)
                continue;

            action.Start();
            if (!action.DoNotWaitForFinish)
                return;
        }
    }
}
