namespace Quillmoor.Events;

/// <summary>The milestones of a line event, the level kinds whose wins move it on, and the chest that stands for each milestone.</summary>
public class LineEventPart : EventPart
{
    public List<Match3EventData> match3Data = [];
    public NestedProductsPackWithLevel? reward;
    public List<AssetBundleUIChestObject?> uiChests = [];

    [NonSerialized] private LineEventItem? m_LineEventItem;

    public NestedProductsPackWithLevel? Reward => reward;

    private List<ProductsPackWithLevel> Milestones => reward?.ChildPacks ?? [];

    /// <summary>The highest milestone level; 0 without milestones.</summary>
    public int MaxLevel => Milestones.Count == 0 ? 0 : Milestones.Max(pack => pack?.Level ?? 0);

    /// <summary>Whether the level being played is of a kind that this line counts.</summary>
    public bool IsActive => match3Data.Exists(data =>
        data is not null && data.type == LevelLoadController.Match2Type && (data.key ?? "") == (LevelLoadController.LevelKey ?? ""));

    /// <summary>The line still runs: it has milestones, and the counter has not passed the last.</summary>
    public override bool IsAvailable => m_LineEventItem is not null && Milestones.Count > 0 && MaxLevel >= m_LineEventItem.CurrentLevel;

    public bool IsMaxLevel => Milestones.Count > 0 && m_LineEventItem is not null && MaxLevel == m_LineEventItem.CurrentLevel;

    public override void OnInit() => m_LineEventItem = EventItem as LineEventItem;

    /// <summary>The milestone at the counter, by its place among the packs.</summary>
    public bool IsOnKeyLevel(out int index)
    {
        var level = m_LineEventItem?.CurrentLevel ?? -1;
        index = Milestones.FindIndex(pack => pack?.Level == level);
        return index >= 0;
    }

    /// <summary>The products of the milestone at the counter; none between milestones.</summary>
    public List<Product> GetReward()
    {
        var level = m_LineEventItem?.CurrentLevel ?? -1;
        return Milestones.Find(pack => pack?.Level == level) is { } pack ? [.. pack.Products] : [];
    }

    /// <summary>
    /// Grants the milestone's present. After the last one the counter steps past the line, which closes it.
    /// </summary>
    public void UseReward()
    {
        foreach (var product in GetReward())
            product.Use();

        if (m_LineEventItem is not { } item || item.CurrentLevel != item.MaxLevel)
            return;
        if (item.GetActivePart() is { IsAvailable: true })
        {
            item.CurrentLevel++;
            item.IsPresentReceived = false;
        }
    }

    /// <summary>The chest widget of each milestone, in order; a missing reference leaves an empty slot.</summary>
    public List<UIChest?> UIChests => [.. uiChests.Select(chest => chest?.GetSource())];
}
