/*
 * Selects the rule by which Routine ends a Wait.
 */
namespace Quillmoor.Engine.Routines;

internal enum WaitKind
{
    /// <summary>
    /// Must stay zero, because Wait.NextFrame is the default value.
    /// </summary>
    NextFrame,
    EndOfFrame,
    Seconds,
    UnscaledSeconds,
    Until,
    While,
    Waitable,
    Steps,
}
