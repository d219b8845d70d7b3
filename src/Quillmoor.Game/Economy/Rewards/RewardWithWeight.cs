namespace Quillmoor.Economy;

/// <summary>A reward and how likely it is.</summary>
public sealed class RewardWithWeight
{
    public BaseReward? reward;
    public int weight;
}
