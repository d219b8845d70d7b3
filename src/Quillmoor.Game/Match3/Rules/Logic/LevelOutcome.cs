namespace Quillmoor.Match3.Rules;

/// <summary>How an attempt at a level came to a stop: won, or lost to its moves, its clock, a timer bomb or a lizard.</summary>
public enum LevelOutcome
{
    Won,
    OutOfMoves,
    OutOfTime,
    TimerBomb,
    LizardEscaped,
}
