/*
 * Checks TutorialRules, which reads the tutorial settings against the levels' boards and returns
 * its complaints as sentences. Settings and Item build the smallest settings that hold a lesson,
 * and a function from level to board stands in for the real levels, with null meaning that there
 * is no board. Problems looks at the cells a lesson points to, TooSoon at the distance between
 * lessons that bring in new pieces.
 */
using System.Numerics;
using Quillmoor.Dev;
using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Content;

public sealed class TutorialRulesTests
{
    // Level 5's board, bottom row first in the cells' numbering: (0,0) is a hole, (1,0) and the top row are cells.
    private static readonly FieldData LevelFive = BoardFixture.Level(null, "oo", ".o");

    [Theory]
    [InlineData(5, 1, 0, null)]
    [InlineData(5, 0, 1, null)]
    [InlineData(5, 0, 0, "The tutorial acorns points at (0,0) on level 5, where its board has no cell.")]
    [InlineData(5, 2, 1, "The tutorial acorns points at (2,1) on level 5, where its board has no cell.")]
    [InlineData(6, 1, 1, "The tutorial acorns plays on level 6, which has no board.")]
    public void EachLitCellLiesOnItsLevelsBoard(int level, int x, int y, string? problem)
    {
        var lesson = DataAsset.Create<FUEShowHaystackAction>();
        (lesson.data.centerSlot, lesson.data.nearSlot) = (new Vector2(x, y), new Vector2(x, y));

        var problems = TutorialRules.Problems(Settings(Item("acorns", level, lesson)), Boards);

        Assert.Equal(problem is null ? [] : [problem], problems);
    }

    [Fact]
    public void TheCellsThatMayBeTappedCountAndStepsOnOtherLinesOrWithoutCellsAreLeftAlone()
    {
        var taps = DataAsset.Create<FUEMatchSlotsAction>();
        (taps.data.centerSlot, taps.data.nearSlot, taps.data.availSlots) = (new(1, 0), new(1, 1), [new(1, 1), new(0, 0)]);
        // This action points at no cell, so it does no harm that level 6 has no board.
        var goal = DataAsset.Create<FUETaskPanelAction>();
        var elsewhere = Item("event", 5, taps);
        // The same bad cell on the event line must not be reported a second time.
        elsewhere.steps[0].condition.match2Type = Match2Type.Event;

        var problems = TutorialRules.Problems(Settings(Item("first", 5, taps), Item("goal", 6, goal), elsewhere), Boards);

        Assert.Equal(["The tutorial first points at (0,0) on level 5, where its board has no cell."], problems);
    }

    /// <summary>Level 7: a plain chip at the top left, a chip of a set colour below it, a beehive over the other four cells.</summary>
    [Theory]
    [InlineData(0, 1, "The tutorial hives brings in a piece at (0,1) on level 7, where its board has a plain chip.")]
    [InlineData(0, 0, null)]
    [InlineData(2, 1, null)]
    public void ANewPieceIsLitWhereTheBoardHoldsOne(int x, int y, string? problem)
    {
        var board = BoardFixture.Level(null, "ooo", "3oo");
        // The hive's x and y are its lower left corner: it covers (1,0) to (2,1), so (2,1) counts
        // as holding a piece. The 3 at (0,0) is the chip of a set colour.
        board.beehives = [new Beehive { x = 1, y = 0 }];
        var lesson = DataAsset.Create<FUEShowNewMechanicAction>();
        (lesson.data.centerSlot, lesson.data.nearSlot) = (new Vector2(x, y), new Vector2(x, y));

        var problems = TutorialRules.Problems(Settings(Item("hives", 7, lesson)), level => level == 7 ? board : null);

        Assert.Equal(problem is null ? [] : [problem], problems);
    }

    /// <summary>Two lessons that bring in pieces, and a booster's lesson on the level after the first, which brings in none.</summary>
    [Theory]
    [InlineData(20, 23, null)]
    [InlineData(40, 42, "The tutorial b brings in a new piece on level 42, 2 levels after a on level 40: a piece needs 3 levels before the next.")]
    [InlineData(30, 31, "The tutorial b brings in a new piece on level 31, one level after a on level 30: a piece needs 3 levels before the next.")]
    [InlineData(18, 20, null)]
    public void ANewPieceHasRoomBeforeTheNextComes(int first, int second, string? problem)
    {
        // The booster's lesson lies between the two others and must not count as a piece. The
        // items are passed out of order, so the rule has to go by level, not by position.
        var booster = Item("booster", first + 1, DataAsset.Create<FUEUseBoosterAction>());
        var settings = Settings(booster, Item("b", second, DataAsset.Create<FUEShowNewMechanicAction>()),
            Item("a", first, DataAsset.Create<FUEShowNewMechanicAction>()));

        Assert.Equal(problem is null ? [] : [problem], TutorialRules.TooSoon(settings));
    }

    private static FieldData? Boards(int level) => level == 5 ? LevelFive : null;

    private static FUESettings Settings(params FUEItem[] items)
    {
        var settings = DataAsset.Create<FUESettings>();
        settings.settings.AddRange(items);
        return settings;
    }

    /// <summary>
    /// Puts all the actions into a single step. The match2Type is left at its default, which the
    /// rules do check; the key is the name that appears in their messages.
    /// </summary>
    private static FUEItem Item(string key, int level, params FUEAction[] actions)
    {
        var mechanic = DataAsset.Create<FUEMechanic>();
        mechanic.actions.AddRange(actions);
        var item = DataAsset.Create<FUESettingsItem>();
        item.key = key;
        item.steps.Add(new FUELevel { mechanic = mechanic, condition = new LevelCondition { match2Level = level } });
        return item;
    }
}
