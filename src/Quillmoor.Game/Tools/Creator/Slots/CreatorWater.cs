namespace Quillmoor.Tools;

/// <summary>Wraps a water tile; once it goes the cell is dry and the other tiles redraw their borders.</summary>
public sealed class CreatorWater : CreatorItem
{
    [NotCopied] private Water? m_Water;

    public Water? Water => m_Water ??= SceneObject.Get<Water>();

    protected override void OnDestroyed()
    {
        if (CreatorFieldAssistant.main is not { } board || !TryCell(out var grids, out var x, out var y))
            return;
        if (Water != null)
            board.allWaters.Remove(Water);
        grids.water[x, y] = false;
        foreach (var water in board.allWaters.Where(water => water != null && !water.IsDoomed))
            water.Initialize();
    }
}
