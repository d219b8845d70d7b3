namespace Quillmoor.Match3.Rules;

/// <summary>The goals of the attempt in progress as they were at its start, for the attempt report.</summary>
public static class LevelAttemptsAnalyticsObject
{
    public static readonly List<int> tileKeys = [];
    public static readonly Dictionary<int, int> tileNeeds = [];

    /// <summary>Records the goals of a new attempt: each target once, whatever an earlier attempt left behind.</summary>
    public static void AddTasks()
    {
        Clear();
        if (SessionAssistant.logic is not { } logic)
            return;

        foreach (var task in logic.TaskList)
        {
            if (tileNeeds.TryAdd(task.TargetId, task.Need))
                tileKeys.Add(task.TargetId);
        }
    }

    public static void Clear()
    {
        tileKeys.Clear();
        tileNeeds.Clear();
    }

    /// <summary>The need of the goal at this place, 0 past the last goal.</summary>
    public static int NeedAt(int index) => index < tileKeys.Count ? tileNeeds[tileKeys[index]] : 0;
}

/// <summary>What the attempt report counts as tries: the fails, and the lizards brought back.</summary>
public sealed class Match3LevelAnalyticsCollector(LevelLogic levelLogic, float analyticsStartTime)
{
    private readonly LevelLogic _levelLogic = levelLogic;
    private readonly float _analyticsStartTime = analyticsStartTime;
    private int _returnLizardCount;

    public float AnalyticsStartTime => _analyticsStartTime;

    public int TotalTries => _levelLogic.FailsCount + _returnLizardCount;

    public void AddReturnedLizards(int count) => _returnLizardCount += count;
}
