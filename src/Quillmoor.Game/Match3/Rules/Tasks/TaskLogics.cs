namespace Quillmoor.Match3.Rules;

/// <summary>The end-of-level task logics of the level being played: the running live events' and the standard one, by priority.</summary>
public static class TaskLogics
{
    private static readonly List<IMatch3TaskLogic> Current = [];

    public static IReadOnlyList<IMatch3TaskLogic> List => Current;

    /// <summary>Builds the level's list and registers it with the level's event manager.</summary>
    public static void SetTaskLogics(IEnumerable<IMatch3TaskLogic> eventLogics)
    {
        Remove();
        Current.AddRange(eventLogics);
        Current.Add(new StandardTaskLogic());
        Current.Sort();
        EventManager.AddHandlers(Current);
    }

    /// <summary>Unregisters the list, when the level is reset or its session goes.</summary>
    public static void Remove()
    {
        EventManager.RemoveHandlers(Current);
        Current.Clear();
    }
}
