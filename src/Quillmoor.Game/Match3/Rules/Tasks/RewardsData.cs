namespace Quillmoor.Match3.Rules;

/// <summary>What a won level pays, as the level-complete window shows it.</summary>
public sealed class RewardsData
{
    public List<LevelReward> rewards = [];
    public int levelNum;

    /// <summary>Coins for completing the level.</summary>
    public int bonus1Count;

    /// <summary>Coins from the bombs that went off after the win.</summary>
    public int bonus2Count;

    public bool timerSession;
}
