namespace Quillmoor.Match3.Pieces;

/// <summary>The base of the pieces that belong to one cell and never fall: blockers, layers and markers.</summary>
public abstract class Immovable : ChipBehaviour
{
    /// <summary>
    /// The cell the piece belongs to, set by the board build before <see cref="Initialize"/>; none while the piece waits in its pool
    /// or once it has left the board.
    /// </summary>
    public Slot? cell;

    /// <summary>The cell of a piece on the board: asking a piece that stands in none is a fault.</summary>
    public Slot slot
    {
        get => cell ?? throw new InvalidOperationException($"{SceneObject.Name} stands in no cell.");
        set => cell = value;
    }

    /// <summary>Drives the piece's break states through its triggers.</summary>
    public StateAnimator? stateAnimator;

    /// <summary>Runs once, after the board build has set the piece's slot and level data.</summary>
    public abstract void Initialize();
}
