namespace Quillmoor.Cutscenes;

/// <summary>
/// Sends the player into a main level in the middle of the story and goes on when the level is won. While it waits on the map,
/// after a lost level or for lack of lives, the map's play button starts the same level again (<see cref="TryRetry"/>).
/// </summary>
public sealed class ActionStartMatch3 : ActionBase
{
    private const float StartDelay = 0.15f;

    public int Level;

    /// <summary>The action that waits for its level to be won, if any.</summary>
    public static ActionStartMatch3? Waiting { get; private set; }

    /// <summary>Starts the waiting action's level again; false when no story level waits, and then play stays refused.</summary>
    public static bool TryRetry()
    {
        if (Waiting is not { IsCompleted: false } waiting || !ActionManager.HasInstance || !ActionManager.Instance.IsRunning)
            return false;

        waiting.StartLevel();
        return true;
    }

    public override void Start()
    {
        base.Start();
        StartStep();
    }

    public override void Finish()
    {
        base.Finish();
        Game.OnMatch3Completed -= OnLevelCompleted;
        if (Waiting == this)
            Waiting = null;
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        StartStep();
    }

    private void StartStep()
    {
        Game.OnMatch3Completed -= OnLevelCompleted;
        Game.OnMatch3Completed += OnLevelCompleted;
        Waiting = this;
        StartLevel();
    }

    private void StartLevel()
    {
        if (StorageController.HasInstance)
        {
            StorageController.Instance.Progress.Match3Level = Level;
            StorageController.Instance.SaveAll();
        }

        InvokeHelper.Invoke(static () => SceneLoader.Existing?.TryStartMatch3(), StartDelay);
    }

    private void OnLevelCompleted(bool isWon)
    {
        if (isWon && !IsCompleted)
            Finish();
    }
}

/// <summary>Sends the player into a level of another kind, with the live events started when asked, and goes on at the return.</summary>
public sealed class ActionStartCustomLevel : ActionBase
{
    private const float StartDelay = 0.15f;

    public int Level;
    public bool StartEvents;

    public override void Start()
    {
        base.Start();
        StartStep();
    }

    public override void Finish()
    {
        base.Finish();
        Game.OnMatch3Completed -= OnLevelCompleted;
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        StartStep();
    }

    private void StartStep()
    {
        Game.OnMatch3Completed -= OnLevelCompleted;
        Game.OnMatch3Completed += OnLevelCompleted;
        InvokeHelper.Invoke(Launch());
        if (UIMainController.HasInstance)
            UIMainController.Instance.ClearWindowsQueue();
    }

    private IEnumerator<Wait> Launch()
    {
        if (StartEvents)
        {
            Game.EventController.StartEvents();
            Game.EventController.UpdateEvents();
        }

        yield return Wait.Seconds(StartDelay);
        SceneLoader.Existing?.ForceStartCustomLevel(Level);
    }

    private void OnLevelCompleted(bool isWon)
    {
        if (!IsCompleted)
            Finish();
    }
}

/// <summary>A story level. It overwrites the player's level, so it belongs to the introduction only.</summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.MATCH3)]
public sealed class StartMatch3Node : ActionNode
{
    public int Level;

    public override ActionBase GetAction(ActionStage parentStage) => new ActionStartMatch3 { Level = Level };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MATCH3)]
public sealed class StartCustomLevelNode : ActionNode
{
    public int Level;
    public bool StartEvents;
    public Match2Type type;
    public string match3Key = "";

    public override ActionBase GetAction(ActionStage parentStage)
    {
        LevelLoadController.Match2Type = type;
        LevelLoadController.LevelKey = match3Key;
        return new ActionStartCustomLevel { Level = Level, StartEvents = StartEvents };
    }
}
