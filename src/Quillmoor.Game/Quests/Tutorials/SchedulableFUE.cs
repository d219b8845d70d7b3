namespace Quillmoor.Quests;

/// <summary>A map tutorial that falls due by one condition and is shown by another.</summary>
public sealed class SchedulableFUE(string name, Func<bool> shouldSchedule, Func<bool> shouldLoad)
{
    public string Name => name;

    public bool ShouldScheduleFUE() => shouldSchedule();

    public bool ShouldShowFUE() => shouldLoad();
}
