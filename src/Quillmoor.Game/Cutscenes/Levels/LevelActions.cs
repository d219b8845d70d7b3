namespace Quillmoor.Cutscenes;

/// <summary>
/// Sends the player into a main level in the middle of the story and goes on when the level is won. While it waits on the map,
/// after a lost level or for lack of lives, the map's play button starts the same level again (<see cref="TryRetry"/>).
/// </summary>
public sealed class ActionStartMatch3 : ActionBase
{
    private const float StartDelay = 0.15f;

    public int Level;

    /// <summary>The action whose level the player is sent into until it is won, if any: the map's tutorials wait for it.</summary>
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
        StopWaiting();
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

        Later.ForRun(Launch());
    }

    private static IEnumerator<Wait> Launch()
    {
        yield return Wait.Seconds(StartDelay);
        yield return Wait.For(WhileALoadIsUnderWay());
        SceneLoader.Existing?.TryStartMatch3();
    }

    /// <summary>
    /// The scene loader turns a level away while another load is under way, and the story would then wait for ever on a level that never
    /// came: after a reset that skips the introduction, say, its level is asked for while the map itself is still arriving.
    /// </summary>
    internal static IEnumerator<Wait> WhileALoadIsUnderWay()
    {
        while (SceneLoader.Existing is { } loader && loader.IsLoadingQueue())
            yield return Wait.NextFrame;
    }

    /// <summary>A won level ends the wait, also of an action that was forced to its end and still sent the player in.</summary>
    private void OnLevelCompleted(bool isWon)
    {
        if (!isWon)
            return;

        if (IsCompleted)
            StopWaiting();
        else
            Finish();
    }

    private void StopWaiting()
    {
        Game.OnMatch3Completed -= OnLevelCompleted;
        if (Waiting == this)
            Waiting = null;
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
        Later.ForRun(Launch());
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
        yield return Wait.For(ActionStartMatch3.WhileALoadIsUnderWay());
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
