namespace Quillmoor.Tools;

/// <summary>Wraps a collector; once it goes its cell is no exit.</summary>
public sealed class CreatorCollector : CreatorItem
{
    [NotCopied] private Collector? m_Collector;

    public Collector? Collector => m_Collector ??= SceneObject.Get<Collector>();

    protected override void OnDestroyed()
    {
        if (!TryCell(out var grids, out var x, out var y))
            return;
        grids.collectors[x, y] = 0;
        Slot!.isExitPoint = false;
    }
}
