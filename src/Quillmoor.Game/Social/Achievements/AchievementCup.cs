namespace Quillmoor.Social;

/// <summary>How the achievements tab shows the cups of an achievement that has a single step.</summary>
public enum AchievementCup
{
    None,
    WithoutCups,
    Bronze,
    Silver,
    Gold,
}
