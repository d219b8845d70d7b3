/*
 * Keeps an input lock count from going below zero: assigning -1 stores 0.
 */
namespace Quillmoor.Match3.Board;

// PENDING: the whole class.
public sealed class ControlAssistant : Component
{
    public static int InputTempLock { get; set => field = Math.Max(0, value); }

    public static bool IsInputLocked => false;
}
