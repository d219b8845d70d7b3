/*
 * Grants lootboxes through the game controller; it takes no source, and its empty prefab name
 * names no widget.
 */
namespace Quillmoor.Economy;

/// <summary>Lootboxes of one kind.</summary>
public sealed class LootboxReward(int amount, LootboxType lootboxType = LootboxType.Default) : BaseReward(amount)
{
    public LootboxType LootboxType { get; } = lootboxType;

    public override void ReceiveReward() => Game.AddLootbox(_amount, LootboxType);

    public override string GetUIPrefabName() => "";
}
