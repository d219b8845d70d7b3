namespace Quillmoor.Cutscenes;

/// <summary>Plays cutscenes on the map, one stage at a time. While it runs, saves, popups and the map's buttons hold back.</summary>
public sealed partial class ActionManager : MonoSingleton<ActionManager>, IActionOwner
{
    private static Action? OnFinishCallback;

    /// <summary>The stages to play; the first is the one that runs.</summary>
    [NotCopied]
    public List<ActionStage> StageQueue = [];

    public bool IsRunning;

    /// <summary>Whether a step of the map tutorial is on screen. The tutorial window clears it.</summary>
    public bool IsFUERunning;

    private bool _isPaused;

    /// <summary>Raised when the queue stops, while <see cref="IsRunning"/> is still true.</summary>
    public static event Action? OnQueueFinished;

    /// <summary>Runs a callback once, when the queue next stops.</summary>
    public static void AddOnFinishCallback(Action callback) => OnFinishCallback += callback;

    public bool DoStart()
    {
        if (StageQueue.Count == 0)
            return false;

        StageQueue[0].Start();
        IsRunning = true;
        return true;
    }

    /// <summary>Ends the cutscene. Stages still queued are dropped as they are.</summary>
    public bool Stop(bool save)
    {
        StageQueue.Clear();
        Log.Guard(OnQueueFinished);
        TrackAnalytics();
        EventHelper.SafeCallAndRemove(ref OnFinishCallback);

        // Saves are refused while a cutscene runs, so the flag falls first.
        IsRunning = false;
        if (save && StorageController.HasInstance)
            StorageController.Instance.SaveAll();

        Log.Info($"Stop save = {save} end ");
        CloseDialogueWindow();
        return true;
    }

    public void Pause(bool value) => _isPaused = value;

    /// <summary>Abandons the first stage and goes on with the next.</summary>
    public void NextStage()
    {
        if (StageQueue is [var abandoned, ..])
        {
            abandoned.ForceFinish();
            StageQueue.Remove(abandoned);
        }

        if (!DoStart())
            Stop(save: true);
    }

    public void PassAllStagesImmediately()
    {
        foreach (var stage in StageQueue.ToArray())
            stage.ForceFinish();
        StageQueue.Clear();
    }

    public void SkipDialogActions() => FinishActionYetNotFoundType(typeof(ActionHideText));

    /// <summary>Forces the first stage's actions to their end, up to the first one of a class.</summary>
    public void FinishActionYetNotFoundType(Type actionClass)
    {
        if (StageQueue.Count == 0)
            return;

        foreach (var action in StageQueue[0].ActionQueue.TakeWhile(action => action.GetType() != actionClass).ToArray())
        {
            // Finished actions leave the queue one a frame; forcing one again would repeat its effect.
            if (!action.IsCompleted)
                action.ForceFinish();
        }
    }

    /// <summary>A cutscene belongs to no character, so an empty name finds nobody.</summary>
    public bool TryRenameCharacterName(ref string characterName) => false;

    protected override void Init()
    {
        StageQueue = [];
        IsRunning = false;
    }

    /// <summary>A queue that is thrown away never finishes: those waiting for it are let go, so that no later cutscene calls them.</summary>
    protected override void OnDestroyed()
    {
        if (HasInstance && Instance == this)
        {
            OnQueueFinished = null;
            OnFinishCallback = null;
        }

        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (!IsRunning || _isPaused)
            return;

        if (StageQueue.Count == 0)
        {
            Stop(save: true);
            return;
        }

        var stage = StageQueue[0];
        stage.Update();

        // A stage without actions never starts, and so would never finish.
        if (stage.IsFinished || stage is { IsRunning: false, ActionQueue: [] })
        {
            StageQueue.Remove(stage);
            DoStart();
        }
    }

    private static void TrackAnalytics()
    {
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.ActionManagerFinished();
    }

    private static void CloseDialogueWindow()
    {
        if (UIMainController.Instance.OrNull()?.FindWindow(UIConstants.WINDOW_CHARACTER_DIALOGUE) is not { } window)
            return;

        window.CloseWindow();
        window.HideWindowImmediately();
    }
}
