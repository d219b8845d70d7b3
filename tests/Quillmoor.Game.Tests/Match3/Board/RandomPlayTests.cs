using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Match3.Board;

/// <summary>A short slice of the bot's games: random taps, also during falls, over the shipped levels, checking the board at every rest.</summary>
public sealed class RandomPlayTests : GameFixture
{
    public RandomPlayTests()
    {
        Launcher.Prepare();
        ShippedContent.Load();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    [InlineData(8, 5)]
    [InlineData(81, 6)]
    [InlineData(90, 7)]
    [InlineData(93, 8)]
    [InlineData(75, 9)]
    [InlineData(99, 10)]
    public void Random_games_break_no_rule_of_the_board(int level, int seed)
    {
        var game = Play(level, seed, random: true);

        Assert.Empty(game.Faults);
        Assert.True(game.Transcript.Count > 4, "The game ended before it was played.");
    }

    [Fact]
    public void The_same_seed_and_taps_play_the_same_game()
    {
        var first = Play(2, 11, random: true).Transcript;
        var second = Play(2, 11, random: true).Transcript;

        Assert.Equal(first, second);
    }

    private BotGame Play(int level, int seed, bool random)
    {
        LevelLoadController.CurrentLevel = level;
        var game = new BotGame(Player, seed, random);
        game.Play(() => 12);
        return game;
    }
}
