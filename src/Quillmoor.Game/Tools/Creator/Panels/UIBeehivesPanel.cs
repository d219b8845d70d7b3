/*
 * Ties the need field that UINeedPanel loads, saves and clears to the level's collectBeehives
 * record, null meaning no goal.
 */
namespace Quillmoor.Tools;

/// <summary>The goal of beehives to free.</summary>
public sealed class UIBeehivesPanel : UINeedPanel<CollectBeehives>
{
    protected override CollectBeehives? Read(FieldData data) => data.collectBeehives;

    protected override void Write(FieldData data, CollectBeehives? task) => data.collectBeehives = task;
}
