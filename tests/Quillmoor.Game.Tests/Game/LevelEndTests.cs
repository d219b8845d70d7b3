/*
 * Plays one win for each kind of level through the game's own calls and compares the state before
 * and after. The kind and key of the level are set on LevelLoadController, whose static values
 * CompleteMatch3Level works from, so they must be in place before it is called and are put back in
 * Dispose.
 */
namespace Quillmoor.Game.Tests.Game;

/// <summary>What a won level books, by the kind of level: whose line moves on, which rewards are paid, and the streaks.</summary>
public sealed class LevelEndTests : EconomyFixture
{
    private const int PaidCoins = 40;
    /// <summary>
    /// A field initializer runs before the base constructors, so this is the value from before the
    /// fixture's own set-up.
    /// </summary>
    private readonly int _currentLevel = LevelLoadController.CurrentLevel;
    private const string LineKey = "fair";

    public override void Dispose()
    {
        LevelLoadController.SetMatch3Type(Match2Type.Default);
        LevelLoadController.LevelKey = "";
        LevelLoadController.CurrentLevel = _currentLevel;
        base.Dispose();
    }

    [Theory]
    [InlineData(Match2Type.Default, 1, 0, 1)]
    [InlineData(Match2Type.Additional, 1, 0, 1)]
    [InlineData(Match2Type.Event, 0, 1, 0)]
    [InlineData(Match2Type.Tournament, 0, 0, 1)]
    public void A_win_moves_its_own_line_on_and_pays_stars_only_where_they_count(
        Match2Type kind, int mainLevelRise, int lineLevelRise, int starsPaid)
    {
        Game.TrySubstractHeart();
        LevelLoadController.SetMatch3Type(kind);
        LevelLoadController.LevelKey = kind == Match2Type.Default ? "" : LineKey;
        // Three fails are booked first, so that the zero asserted at the end shows the win
        // clearing them.
        Game.SetMatch3Fails(LevelLoadController.LevelKey, kind, 3);
        var (main, line) = (Progress.Match3Level, Game.GetMatch3Data(LineKey, kind).level);
        var (coins, stars) = (Game.GetCurrency(SoftCurrencyType.Coins), Game.GetCurrency(SoftCurrencyType.Stars));

        Game.CompleteMatch3Level([new() { type = SoftCurrencyType.Coins, count = PaidCoins }, new() { type = SoftCurrencyType.Stars, count = 1 }]);

        // For an Event win from main level 5 and line level 2, this expects 5 and 3: only the line
        // moves.
        Assert.Equal((main + mainLevelRise, line + lineLevelRise), (Progress.Match3Level, Game.GetMatch3Data(LineKey, kind).level));
        Assert.Equal((coins + PaidCoins, stars + starsPaid), (Game.GetCurrency(SoftCurrencyType.Coins), Game.GetCurrency(SoftCurrencyType.Stars)));
        Assert.Equal((0, 1, 0), (Game.GetMatch3Fails(LevelLoadController.LevelKey, kind), Progress.WinningStreak, Progress.LosingStreak));
        Assert.True(GameController.PreviousLevelCompleted);
    }

    private static ProgressData Progress => StorageController.Instance.Progress;
}
