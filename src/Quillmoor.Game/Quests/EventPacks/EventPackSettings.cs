namespace Quillmoor.Quests;

/// <summary>The conditions that unlock the event packs.</summary>
public sealed class EventPackSettings : DataAsset
{
    /// <summary>An entry for each pack, named by its id. Only the conditions are read.</summary>
    public List<ActionIdleNode> stage = [];

    public void SetCondition(EventPack pack)
    {
        if (stage.Find(entry => entry.stageName == pack.Id) is { } found)
            pack.Conditions.AddRange(found.condition.OfType<ConditionNode>());
        else
            Log.Error("Not found eventPack");
    }
}
