namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A quarter of a two-by-two piece: it holds one of the piece's four cells as that cell's chip and as a layer of its own, and
/// knows the other three. It is in the board's cache from creation to destruction and on the board's list while out of its pool.
/// </summary>
public abstract class TwoByTwoPart<TSelf> : ChipBehaviour where TSelf : TwoByTwoPart<TSelf>
{
    public SpriteView? Sr;

    [NotCopied] public Chip chip = null!;
    [NotCopied] public List<TSelf> ConnectedParts = [];

    public override Chip? GetChip() => chip;

    /// <summary>The board's list of quarters of this kind.</summary>
    protected abstract List<TSelf>? BoardList { get; }

    /// <summary>The chip's settings, made when created and each time taken from the pool.</summary>
    protected abstract void SetFlags();

    /// <summary>The quarter that the cell holds in this kind's layer.</summary>
    protected abstract TSelf? LayerOf(Slot slot);

    protected abstract void ClearLayer(Slot slot);

    protected override void OnWake()
    {
        Sr ??= SceneObject.GetInChildren<SpriteView>();
        chip = SceneObject.Require<Chip>();
        SetFlags();
        FieldAssistant.main.OrNull()?.CacheItem(this);
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        SetFlags();
        chip.PlayAnimation(Constants.FADE_IN_ANIM);
        BoardList?.Add((TSelf)this);
    }

    public override void OnPoolEnter()
    {
        base.OnPoolEnter();
        Still(chip);
        Forget();
    }

    protected override void OnDestroyed()
    {
        matching = false;
        Forget();
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        base.OnDestroyed();
    }

    /// <summary>Leaves the board's list, the cell's layer and the other quarters.</summary>
    protected virtual void Forget()
    {
        BoardList?.Remove((TSelf)this);
        LeaveLayer();
        ConnectedParts = [];
    }

    protected void LeaveLayer()
    {
        if (chip != null && chip.GetSlot is { } slot && LayerOf(slot) == this)
            ClearLayer(slot);
    }
}
