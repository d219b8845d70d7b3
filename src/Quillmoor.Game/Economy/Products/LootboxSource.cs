namespace Quillmoor.Economy;

/// <summary>Lootboxes of one kind, and what such a box can hold.</summary>
public sealed class LootboxSource : ProductSource
{
    public LootboxType lootboxType;
    public ProductsPackWithPacksWeight? weightsPack;

    public override void DoAction(int count) => Game.AddLootbox(count, lootboxType);

    public override UIBaseProduct? GetUI() => null;
}
