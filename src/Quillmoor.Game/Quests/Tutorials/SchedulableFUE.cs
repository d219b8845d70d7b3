namespace Quillmoor.Quests;

/// <summary>A map tutorial that falls due by one condition and is shown by another.</summary>
public sealed class SchedulableFUE(string name, Func<bool> shouldSchedule, Func<bool> shouldLoad)
{
    private readonly Func<bool> _shouldSheduleCondition = shouldSchedule;
    private readonly Func<bool> _shouldLoadCondition = shouldLoad;

    public string Name => name;

    public bool ShouldScheduleFUE() => _shouldSheduleCondition();

    public bool ShouldShowFUE() => _shouldLoadCondition();
}
