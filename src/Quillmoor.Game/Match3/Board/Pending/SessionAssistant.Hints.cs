namespace Quillmoor.Match3.Board;

public sealed partial class SessionAssistant
{
    public void RestartHint(bool reset) { } // PENDING: the hint, no-move and shuffle routines
}
