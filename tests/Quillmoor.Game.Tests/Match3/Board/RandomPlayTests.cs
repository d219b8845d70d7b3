using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Match3.Board;

/// <summary>A short slice of the bot's games: random taps, also during falls, over the shipped levels, checking the board at every rest.</summary>
public sealed class RandomPlayTests : GameFixture
{
    public RandomPlayTests()
    {
        Launcher.Prepare();
        ShippedContent.Load();
        // As in the bot's runs, the goals count through their panel on the HUD, whose figure idles on through the games.
        UIMainController.Instance.RequireWindow<UISimpleWindow>(HUDController.WINDOW_POMBLE_GAME_UI).OpenWindow();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    [InlineData(8, 5)]
    [InlineData(79, 6)]
    [InlineData(89, 7)]
    [InlineData(93, 8)]
    [InlineData(73, 9)]
    [InlineData(100, 10)]
    // Coral leaves so few chips that a dead board no shuffle can change, which the game loses after its shuffles.
    [InlineData(69, 80)]
    // The cannon's shot aimed at the cell that spreading honey took at the same time, and landed in the honey.
    [InlineData(69, 906)]
    public void Random_games_break_no_rule_of_the_board(int level, int seed)
    {
        var game = Play(level, seed, random: true);

        Assert.Empty(game.Faults);
        Assert.True(game.Transcript.Count > 4, "The game ended before it was played.");
    }

    [Fact]
    public void The_same_seed_and_taps_play_the_same_game_whatever_was_played_before()
    {
        var first = Play(69, 125, random: true).Transcript;
        Play(70, 3, random: true);
        var second = Play(69, 125, random: true).Transcript;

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
