using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Events;

/// <summary>What the next special-event report tells besides the event: the rewards, the stage reached and the levels to the next reward.</summary>
public static class SpecialEventAnalyticsObject
{
    public static int levelsTillNextReward;
    public static List<Reward> rewards;
    public static int rewardStagePiggyBank;
    public static int rewardStageLine;
    public static string? ABEventGroup;

    static SpecialEventAnalyticsObject() => FirstValues();

    [OnReset]
    [MemberNotNull(nameof(rewards))]
    private static void FirstValues() => rewards = [];

    /// <summary>One reward of the report.</summary>
    public sealed class Reward
    {
        public string id = "";
        public int amount;
    }

    /// <summary>After each report. The reward stages are kept, since they belong to the events and not to one report.</summary>
    public static void Clear()
    {
        rewards.Clear();
        ABEventGroup = null;
        levelsTillNextReward = 0;
    }
}
