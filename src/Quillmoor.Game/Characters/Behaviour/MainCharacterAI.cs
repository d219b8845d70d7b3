using System.Globalization;

namespace Quillmoor.Characters;

/// <summary>
/// A map character's own life: short stages picked by weight from a named set, special sets for taps and for what happens in the
/// game, and making way for cutscenes. It owns its stages, so that a stage's nameless actions act on this character.
/// </summary>
public sealed partial class MainCharacterAI : Component, IActionOwner
{
    public const string ACTIONS_DEFAULT = "DefaultIdle";
    public const string ACTIONS_ON_START = "OnStartIdle";
    public const string ACTIONS_LEVEL_WIN = "OnLevelWin";
    public const string ACTIONS_LEVEL_FAILED = "OnLevelFailed";
    public const string ACTIONS_FINISH_LEVEL = "OnLevelFinish";
    public const string ACTIONS_CLICK = "ClickActions";
    public const string ACTIONS_ON_GET_INBOX_ITEM = "OnGetInboxItem";
    private const string ActionsOnPurchase = "OnPurchaseProcess";

    private const float ConditionCheckInterval = 1;

    [NotCopied] public OrderedDictionary<string, ActionStage> AvailableActions = [];
    [NotCopied] public List<ActionStage> ActionQueue = [];

    /// <summary>The heroine: she answers the game's rewards and picks win or fail sets after a level.</summary>
    public bool MainCharacter;

    public bool AiIsRunning;
    public bool IsPaused;
    public bool IsEnabled = true;

    /// <summary>The default set has no chapter suffix.</summary>
    public bool IgnoreChapter;

    public bool NoIdles;
    public bool HasIdlesOnStart;
    public bool HasIdlesAfterLevel;
    public string characterName = "";

    /// <summary>Locked against taps and building errands.</summary>
    public bool IsBusy;

    [NotCopied] public PassersData? passerData;
    [NotCopied] public string debugDefaultActionName = "";
    [NotCopied] public string debugDefaultStageName = "";
    [NotCopied] public ActionStage? currentClickStage;

    [NotCopied] private List<ActionStage> _curentActionQueueStage = [];
    [NotCopied] private float _conditionTimer;
    [NotCopied] private bool _ClearAfterRun;
    [NotCopied] private List<string> _keys = [];

    /// <summary>A passer-by's instance number; 0 for others.</summary>
    public int Index { get; set; }

    public bool TryRenameCharacterName(ref string name)
    {
        if (string.IsNullOrEmpty(characterName))
            return false;

        name = characterName;
        return true;
    }

    public ActionStage? GetCurrentAction() => ActionQueue.Count > 0 ? ActionQueue[0] : null;

    /// <returns>False when the set cannot be read.</returns>
    public bool AddActionStage(string setName)
    {
        if (ReadActionStagesFromAsset(setName, null) is not { } stages)
            return false;

        foreach (var stage in stages)
            AvailableActions.TryAdd(stage.Name, stage);
        return true;
    }

    public List<ActionStage>? ReadActionStagesFromAsset(string setName, BuildingActionData? building)
    {
        if (StoryAssets.Load<IdleObject>(StoryAssets.Behaviours, setName) is not { } set)
            return null;

        try
        {
            List<ActionStage> stages = [];
            set.GetActionStages(stages);
            foreach (var stage in stages)
            {
                stage.Owner = ActionStage.StageType.Character;
                stage.ActionOwner = this;
                stage.BaseWeight = stage.Weight;
                if (building is not null)
                    stage.BActionData = building;
            }

            return stages;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    public bool LoadDefaultActions()
    {
        if (NoIdles)
            return false;

        ClearActions();
        debugDefaultActionName = DefaultSetName;
        _ClearAfterRun = false;
        AiIsRunning = true;
        return AddActionStage(debugDefaultActionName);
    }

    public bool LoadActions(string setName)
    {
        ClearActions();
        var loaded = AddActionStage(PasserIdleName ?? setName);
        _ClearAfterRun = true;
        AiIsRunning = true;
        return loaded;
    }

    public void LoadStartGameActions()
    {
        if (!HasIdlesOnStart)
        {
            _ClearAfterRun = true;
            return;
        }

        ClearActions();
        LoadActions(characterName + ACTIONS_ON_START);
    }

    public void LoadActionsByName(string setName)
    {
        ClearActions();
        AddActionStage(setName);
        _ClearAfterRun = true;
        AiIsRunning = true;
    }

    public void LoadAfterMatch3Actions(bool isWon)
    {
        if (!HasIdlesAfterLevel)
            return;

        LoadActionsByName(characterName + (MainCharacter ? isWon ? ACTIONS_LEVEL_WIN : ACTIONS_LEVEL_FAILED : ACTIONS_FINISH_LEVEL));
    }

    /// <summary>Queues a stage when its conditions hold; with <paramref name="reset"/> in place of the queued ones.</summary>
    public void AddStageToActionQueue(ActionStage stage, bool reset)
    {
        if (!stage.UpdateConditions())
            return;

        if (reset)
        {
            StopQueued();
            ActionQueue.Clear();
        }

        ActionQueue.Add(stage);
    }

    /// <summary>Runs a tapped building's errand.</summary>
    public void AddBuildingActionStage(BuildingActionData building)
    {
        if (ReadActionStagesFromAsset(building.Name, building) is not { } stages)
            return;

        ActionQueue.AddRange(stages);
        GetNextAction();
    }

    public void RemoveActionsStage(string stageName) => AvailableActions.Remove(stageName);

    private string DefaultSetName => PasserIdleName
        ?? characterName + ACTIONS_DEFAULT + (IgnoreChapter ? "" : "_" + (QuestSystem.HasInstance ? QuestSystem.Instance.GetCurrentChapter()?.Id : ""));

    private string? PasserIdleName => passerData is { } passer && passer.CanGetRandomAction() ? passer.GetRandomAction().name : null;

    /// <summary>A passer-by's number is taken out of its name, so that all sheep share one tap set.</summary>
    private string ClickSetName => characterName.Replace(Index.ToString(CultureInfo.InvariantCulture), "", StringComparison.Ordinal) + ACTIONS_CLICK;
}
