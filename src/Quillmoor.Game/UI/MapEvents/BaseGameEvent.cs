namespace Quillmoor.UI;

/// <summary>Something that needs the map to itself for a while.</summary>
public abstract class BaseGameEvent(GameEventsPriority priority)
{
    private static int _counter;

    public GameEventsPriority Priority { get; } = priority;

    /// <summary>Rises in the order in which events are made.</summary>
    public long Index { get; } = _counter++;

    /// <summary>A queue holds one event of a name.</summary>
    public abstract string GetName();

    public abstract void Start();

    public abstract bool IsCompleted();

    public int GetPriorityValue() => (int)Priority;
}
