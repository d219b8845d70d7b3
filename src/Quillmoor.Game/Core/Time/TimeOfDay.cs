namespace Quillmoor.Core;

/// <summary>The quarters of the local day.</summary>
public enum TimeOfDay
{
    Day,
    Night,
    Morning,
    Evening,
}
