namespace Quillmoor.Cutscenes;

/// <summary>A tag for the kind of a condition.</summary>
public enum ConditionType
{
    None,
    TimeOfDay,
    AbsenceTime,
    WinningStreak,
    LosingStreak,
}
