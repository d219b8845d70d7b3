namespace Quillmoor.Match3.Board;

// A chip born above the board falls in from outside its frame: it is unseen above the edge of its column's top cell, and shows
// itself as it passes that edge.
public sealed partial class Chip
{
    private const float EntryBand = 0.855f;

    // A copy starts with these at their defaults: not entering.
    [NotCopied] private bool _entering;
    [NotCopied] private float _entryLine;
    [NotCopied] private bool _hiddenForEntry;

    /// <summary>Whether the chip still waits to enter the board.</summary>
    public bool IsEntering => _entering;

    /// <summary>Keeps the chip unseen above the line, in world height, and fades it in across it.</summary>
    public void EnterBelow(float line)
    {
        (_entering, _entryLine) = (true, line);
        UpdateEntry();
    }

    private void UpdateEntry()
    {
        if (!_entering)
            return;

        var shown = Math.Clamp((_entryLine + EntryBand / 2 - Transform.Position.Y) / EntryBand, 0, 1);
        if (chipView != null && chipView.IsActiveSelf != shown > 0)
        {
            chipView.SetActive(shown > 0);
            _hiddenForEntry = shown <= 0;
        }

        if (artRootSr != null)
            artRootSr.Alpha = shown;
        if (shown >= 1)
            _entering = false;
    }

    private void ForgetEntry()
    {
        if (!_entering && !_hiddenForEntry)
            return;
        _entering = false;
        if (_hiddenForEntry && chipView != null)
            chipView.SetActive(true);
        _hiddenForEntry = false;
        if (artRootSr != null)
            artRootSr.Alpha = 1;
    }
}
