namespace Quillmoor.Match3.Rules;

/// <summary>The level logic of every session: it adds the level's goals, counts what the pieces collect and knows when the level is won.</summary>
public sealed partial class CollectLevelLogic : LevelLogic
{
    public const int DiamondsGoalId = (int)Constants.ChipType.Ground;
    private const string DiamondsGround = "DIAMONDS";

    /// <summary>Whether a collected element may fly; boosters clear it while they act, and each panel goal sets it from its report.</summary>
    public static bool canFlyChip;

    static CollectLevelLogic() => FirstValues();

    public List<CollectingTask> TaskList { get; } = [];

    public override bool IsPlaying => true;

    [OnReset]
    private static void FirstValues() => canFlyChip = true;

    /// <summary>Every goal has counted all it needs, and no mechanic holds the win back. A level without goals is never complete.</summary>
    public override bool IsComplete => TaskList.Count > 0 && TaskList.TrueForAll(task => task.CompleteProcces) && IsAllMiniLogicsComplete();

    /// <summary>Every goal has taken all it needs, some of it maybe still flying. From then on taps are refused.</summary>
    public bool IsCompleteWithoutFly => TaskList.Count > 0 && TaskList.TrueForAll(task => task.Complete);

    public override void Initialize(FieldData fd)
    {
        base.Initialize(fd);
        foreach (var (id, task) in fd.ToyTasks().Concat(fd.SliceTasks()).Concat(fd.SkyLanternTasks()))
            AddTask(new PanelCollectingTask(id, task.total));
        if (fd.carryChips is { } carry)
            AddTask(new PanelCollectingTask((int)Constants.ChipType.Jam, carry.total));
        foreach (var chip in new IChipTask?[] { fd.collectChip3, fd.collectChip2, fd.collectChip1 }.OfType<IChipTask>())
            AddTask(new PanelCollectingTask(chip.ColorId, chip.Count));

        AddCountTask(Constants.ChipType.OneLevelLock, fd.collectLocks);
        AddCountTask(Constants.ChipType.Blister, fd.collectBlisters);
        AddCountTask(Constants.ChipType.Stone, fd.collectStones);
        AddCountTask(Constants.ChipType.EggChicken, fd.collectEggChicken);
        AddCountTask(Constants.ChipType.GoodsKit, fd.collectGoodsKit);
        AddCountTask(Constants.ChipType.BeehivePart, fd.collectBeehives);
        foreach (var (id, task) in fd.BigToyTasks())
            AddTask(new PanelCollectingTask(id, task.need));

        var diamonds = fd.Cells().Count(cell => !string.IsNullOrEmpty(cell.ground) && cell.ground.Contains(DiamondsGround, StringComparison.Ordinal));
        if (diamonds > 0)
            AddTask(new PanelCollectingTask(DiamondsGoalId, diamonds));

        foreach (var miniLogic in miniLogics)
        {
            if (miniLogic is HiddenElemMiniLogic hidden)
                AddTask(new PhotopartPanelCollectingTask((int)Constants.ChipType.PhotoPart, hidden.NeedCollectCount));
            else if (miniLogic is LizardMiniLogic lizards)
                AddTask(new PanelCollectingTask((int)Constants.ChipType.Lizard, lizards.NeedCollectCount));
        }

        if (HUDController.HasInstance)
        {
            foreach (var task in GetMainTaskList())
                HUDController.AddSlotToCollectPanel(task.TargetId, task.Need);
        }
    }

    /// <summary>Hands the element to the first unmet goal of its id; false when no goal takes it.</summary>
    public override bool Collect(CollectItemData data)
    {
        var task = TaskList.Find(task => task.TargetId == data.id && !task.Complete);
        if (task is null)
            return false;

        StartRoutine(CollectAndCheck(task, data));
        return true;
    }

    public void AddTask(CollectingTask task)
    {
        if (task.Main)
        {
            task.OnUpdate += OnTaskUpdate;
            task.OnComplete += OnTaskComplete;
        }

        TaskList.Add(task);
    }

    public void RemoveTask(CollectingTask task)
    {
        if (task.Main)
        {
            task.OnUpdate -= OnTaskUpdate;
            task.OnComplete -= OnTaskComplete;
        }

        TaskList.Remove(task);
    }

    public CollectingTask? GetTask(int target) => TaskList.Find(task => task.TargetId == target);

    public List<CollectingTask> GetMainTaskList() => TaskList.FindAll(task => task.Main);

    public bool CollectionItem(int id) => TaskList.Exists(task => task.TargetId == id);

    // Each fail window is made before the board slides away: the first making of a window takes a moment, which on a slow computer
    // held the bare ranch on the screen after the board had gone.
    public override IEnumerator<Wait> NoMovesRoutine()
    {
        Session.PauseSession();
        var window = LevelWindows.Get<UIOutOfMovesWindow>(UIConstants.WINDOW_OUT_OF_MOVES);
        yield return Wait.For(BoardView.HideRoutine());
        Announce(LevelOutcome.OutOfMoves);
        window.OrNull()?.SetData(GetMainTaskList(), FailsCount, FieldAssistant.Instance.allTimerBombs.Any(bomb => bomb != null)).OpenWindow();
    }

    public override IEnumerator<Wait> NoTimeRoutine()
    {
        Session.PauseSession();
        var window = LevelWindows.Get<UITimeUpWindow>(UIConstants.WINDOW_TIME_UP);
        yield return Wait.For(BoardView.HideRoutine());
        Announce(LevelOutcome.OutOfTime);
        window.OrNull()?.SetData(GetMainTaskList(), FailsCount).OpenWindow();
    }

    protected override void OnDestroyed()
    {
        for (var i = TaskList.Count - 1; i >= 0; i--)
        {
            var task = TaskList[i];
            task.Dispose();
            TaskList.RemoveAt(i);
        }

        // A level that is gone answers nothing: what asks after it (achievements, analytics) sees no level rather than a finished one.
        if (SessionAssistant.logic == this)
            SessionAssistant.logic = null;
        base.OnDestroyed();
    }

    /// <summary>
    /// Counts the element, then looks whether the level is won. Asked after every element of every goal, so that a goal whose need grew
    /// after it was met, or a goal that is not shown, can also be the last one.
    /// </summary>
    private IEnumerator<Wait> CollectAndCheck(CollectingTask task, CollectItemData data)
    {
        yield return Wait.For(task.CollectAction(data));
        CheckComplete();
    }

    private void AddCountTask(Constants.ChipType id, CountTask? task)
    {
        if (task is not null)
            AddTask(new PanelCollectingTask((int)id, task.need));
    }

    private void OnTaskUpdate(CollectingTask task)
    {
        if (HUDController.HasInstance)
            HUDController.SetCollectPanelSlotData(task.TargetId, task.Collected, task.Need);
    }

    private void OnTaskComplete(CollectingTask task)
    {
        task.OnUpdate -= OnTaskUpdate;
        task.OnComplete -= OnTaskComplete;
        CheckComplete();
    }
}
