namespace Quillmoor.Offers;

/// <summary>What the buffs of the level start give: the extra moves, and the boosters put on the board.</summary>
public sealed class BuffsSettings : DataAsset
{
    public int additionalSteps;
    public List<Boosters> additionalBoosters = [];

    /// <summary>A number of boosters of one kind.</summary>
    public sealed class Boosters
    {
        public BoosterType boosterType;
        public int count;
    }
}
