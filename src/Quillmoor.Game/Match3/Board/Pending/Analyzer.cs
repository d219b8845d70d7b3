namespace Quillmoor.Match3.Board;

// PENDING: the difficulty normaliser: its reading of the board and its changes to the colour weights.
public sealed class Analyzer : LevelMiniLogic
{
    public Analyzer() => _complete = true;

    public void StartLevel() { } // PENDING: unfinished
}
