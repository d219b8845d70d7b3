namespace Quillmoor.UI;

/// <summary>How urgent an event of a <see cref="GameEventsQueue"/> is.</summary>
public enum GameEventsPriority
{
    Lowest = -2,
    Lower = -1,
    Normal = 0,
    High = 1,
    Highest = 2,
}
