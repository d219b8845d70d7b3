/*
 * Feeds bombs, boosters and a win straight to a level's tournament counter, with no board played,
 * and compares the points received with what each should earn. Points raise ReceivedScore, the
 * animated figure follows it, and FinishLogic hands the total to the running tournaments. The last
 * test covers the text of the multiplier block.
 */
namespace Quillmoor.Game.Tests.Events;

/// <summary>The points of a tournament level: what bombs and boosters earn, and what a win sends.</summary>
public sealed class TournamentScoringTests : EconomyFixture
{
    /// <summary>
    /// Assigned in the constructor, because a field initializer would run before the base fixture's
    /// constructor.
    /// </summary>
    private readonly TournamentMiniLogic _level;

    /// <summary>Made on the map, once the game has started.</summary>
    public TournamentScoringTests() => _level = new SceneObject("Level").Add<TournamentMiniLogic>();

    /// <summary>
    /// A combination pays twice the sum of its bombs, and only once: 15 and 10 give 50 although
    /// both bombs report it. A bomb spawned by another one earns nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10 }, false, false, 10)]
    [InlineData(new[] { 10, 10, 10 }, true, false, 60)]
    [InlineData(new[] { 15, 10 }, true, false, 50)]
    [InlineData(new[] { 10 }, false, true, 0)]
    public void A_bomb_scores_its_points_and_a_combination_scores_twice_its_bombs_once(int[] scores, bool combined, bool spawned, int expected)
    {
        // The list has to be built here: a lazy query would make new bombs on each pass, and the
        // combination would not hold the bombs that report it.
        var bombs = scores.Select(score => Bomb(score, spawned)).ToList();

        // Every bomb of an explosion reports in the same frame.
        foreach (var bomb in bombs)
            _level.HandleExplodedBomb(new EventPombleBombExploded { Bomb = bomb, FullComboWay = combined ? bombs : null });
        RunFrames(3);

        Assert.Equal((expected, expected), (_level.ReceivedScore, _level.ReceivedScoreAnimated));
    }

    [Theory]
    [InlineData(BoosterType.Lasso, 10)]
    [InlineData(BoosterType.Tornado, 25)]
    [InlineData(BoosterType.Hammer, 0)]
    public void A_booster_scores_what_the_balance_settings_give_it(BoosterType booster, int expected)
    {
        var received = 0;
        var token = EventBusCommon.Subscribe<EventTournamentScoreReceived>(gain => received += gain.ScoreDelta);

        _level.HandleUsedBooster(new EventBoosterUsed { BoosterType = booster });

        EventBusCommon.Unsubscribe(token);
        Assert.Equal((expected, expected), (_level.ReceivedScore, received));
    }

    [Theory]
    [InlineData(true, 70)]
    [InlineData(false, 35)]
    public void A_win_sends_the_points_doubled_while_the_tournament_buff_runs(bool buff, int sent)
    {
        var tournaments = TournamentEventItem.Running!;
        // Read beforehand, since the week may already hold points and only the gain is checked.
        var before = tournaments.GetTournamentPartByType(TournamentEventItem.TournamentType.week)!.Scores;
        if (buff)
            Game.AddBuff(600, BuffType.Tournaments, CurrencySource.Lootbox);
        _level.SendScore(35, Vector3.Zero);

        _level.FinishLogic();

        // FinishLogic doubles the level's own total, so 35 becomes 70 here as well as in the
        // tournament.
        Assert.Equal(sent, _level.ReceivedScore);
        Assert.Equal(before + sent, tournaments.GetTournamentPartByType(TournamentEventItem.TournamentType.week)!.Scores);
        _level.ResetAll();
        Assert.Equal((0, 0), (_level.ReceivedScore, _level.ReceivedScoreAnimated));
    }

    private static BombBase Bomb(int score, bool spawned)
    {
        var bomb = new SceneObject("Bomb").With(new Chip()).Add<BombBase>();
        (bomb.TournamentScore, bomb.SpawnedFromAnotherBomb) = (score, spawned);
        return bomb;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_multiplier_block_explains_itself_only_to_a_player_who_has_lost_at_most_once_in_a_row(int streak, bool described)
    {
        StorageController.Instance.Progress.LosingStreak = streak;
        var block = new SceneObject("Block", new LayoutRect()).Add<UITournamentPart>();
        block.DescriptionText = new SceneObject("Description", new LayoutRect()).Add<Label>();
        // Three keys are given, so the blank text at a streak of 2 cannot come from a list that is
        // too short.
        block.DescriptionKeys = ["Tournament.Multiplier0", "Tournament.Multiplier1", "Tournament.Multiplier1"];

        block.Refresh();

        Assert.Equal(described, block.DescriptionText.Text.Length > 0);
    }
}
