namespace Quillmoor.Events.PiggyBank;

/// <summary>The way of the piggy bank's coins: from where they appear, over a bend, to where they land.</summary>
public sealed class FlyPath
{
    public LayoutRect? spawnPostion;
    public LayoutRect? p1;

    /// <summary>Kept for the layout; the flights bend over <see cref="p1"/> alone.</summary>
    public LayoutRect? p2;

    public LayoutRect? targetPosition;
}
