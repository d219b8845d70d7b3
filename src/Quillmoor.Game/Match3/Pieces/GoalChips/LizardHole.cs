namespace Quillmoor.Match3.Pieces;

/// <summary>A hole in the ground where lizards are born.</summary>
public sealed class LizardHole : Immovable
{
    /// <summary>Kept for the level editor.</summary>
    public bool plus;

    /// <summary>The colour of the lizards born here; -1 for a random simple colour at each birth.</summary>
    public int color = -1;

    public bool random;

    public override Chip? GetChip() => cell == null ? null : cell.GetChip();

    protected override void OnWake() => FieldAssistant.main.OrNull()?.CacheItem(this);

    protected override void OnDestroyed()
    {
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        base.OnDestroyed();
    }

    public override void Initialize()
    {
    }
}
