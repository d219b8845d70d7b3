namespace Quillmoor.Match3.Pieces;

/// <summary>Marks a water cell; the lawnmower stops in front of it. It takes no hits.</summary>
public class Obstacle : Immovable
{
    public bool passable;

    public override Chip? GetChip() => null;

    public override void Initialize()
    {
    }
}
