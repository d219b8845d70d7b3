namespace Quillmoor.Offers;

/// <summary>What a lootbox holds, how many cards an opening deals, what a card that cannot be used pays, and the packs on sale.</summary>
public sealed class LootboxSettings : Node
{
    public int itemsCount;
    public int duplicateCompensation;

    /// <summary>The map icon's template.</summary>
    public UILootboxNotificationElement? notificationObject;

    public List<LootboxSource> availableLootboxProducts = [];
    public List<ConditionNode> conditions = [];
    public List<ProductsPack> salePacks = [];

    [NonSerialized] private List<ConditionNode>? m_Conditions;

    public List<ConditionNode> Conditions => m_Conditions ??= [.. conditions];

    public bool IsAllConditionsMet()
    {
        foreach (var condition in Conditions)
        {
            condition.Update();
            if (!condition.GetState())
                return false;
        }

        return true;
    }

    public ProductsPack? GetSalePack(string key) => salePacks.Find(pack => pack.Key == key);
}
