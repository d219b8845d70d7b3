/*
 * Checks how a level's reward list is copied with its coins added, and how moves add up near the
 * int limit. Lists are written as text such as "Stars 2, Coins 40", which Parse and Show turn into
 * objects and back.
 */
using System.Globalization;

namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class LevelRewardsTests
{
    /// <summary>
    /// The 40 coins join the first Coins entry (5 + 40 = 45, the 7 stays) or form a new one; the
    /// star comes only with an empty list.
    /// </summary>
    public static TheoryData<string, string> Lists => new()
    {
        { "", "Coins 40, Stars 1" },
        { "Stars 2", "Stars 2, Coins 40" },
        { "Materials 3, Coins 5, Coins 7", "Materials 3, Coins 45, Coins 7" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void AnAttemptPaysTheLevelsCoinsOnTopOfItsListOrAStarWithout(string listed, string paid)
    {
        var balance = new LevelBalance { levelReward = 40, levelRewards = Parse(listed) };

        var first = LevelLogic.CopyRewards(balance);
        // If the copies shared their entries, this raise would show in the second copy and in the
        // balance.
        first.ForEach(reward => reward.count += 1000);
        var second = LevelLogic.CopyRewards(balance);

        Assert.Equal(paid, Show(second));
        Assert.Equal(Parse(listed).Select(r => r.count), balance.levelRewards.Select(r => r.count));
    }

    /// <summary>
    /// The sum stops at int.MaxValue instead of wrapping round, while a negative total is kept.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 15)]
    [InlineData(int.MaxValue, 5, int.MaxValue)]
    [InlineData(int.MaxValue - 2, 5, int.MaxValue)]
    [InlineData(0, -3, -3)]
    public void MovesAddUpWithoutPassingTheTimedLevelsCount(int moves, int added, int total) =>
        Assert.Equal(total, LevelLogic.AddMoves(moves, added));

    private static List<LevelReward> Parse(string text) =>
        [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(entry => entry.Split(' '))
            .Select(parts => new LevelReward { type = Enum.Parse<SoftCurrencyType>(parts[0]), count = int.Parse(parts[1], CultureInfo.InvariantCulture) })];

    private static string Show(List<LevelReward> rewards) => string.Join(", ", rewards.Select(reward => $"{reward.type} {reward.count}"));
}
