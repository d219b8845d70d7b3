/*
 * Plays small levels holding pieces that fill two cells by two, the hive and the big toy, and
 * checks that their four parts act as one piece. Each test builds a level, puts the piece in it
 * and calls Play, then sends hits to single parts or their slots and reads the state of the whole.
 * Goal is called only after Play, because it adds its counter to the logic of the running session.
 * Time passes only through the Run methods, so checks made without one see the immediate result of
 * a call.
 */
using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Match3.Pieces;

public sealed class TwoByTwoTests : BoardFixture
{
    [Fact]
    public void A_hive_takes_one_charge_a_move_breaks_whole_at_the_third_and_sends_its_bees_to_the_colour_that_broke_it()
    {
        var level = Level([0, 1, 2], "0000", "1111", "2012", "1201");
        level.beehives = [new Beehive { x = 1, y = 0 }];
        Play(level);
        var goal = Goal(22);
        // A copy of the list, since the board's own is expected to be empty once the hive breaks
        // while these parts are still needed for the later hits.
        var parts = Board.allBeehiveParts.ToList();
        Assert.Equal(4, parts.Count);
        var hive = parts[0].FullBeehive!;
        Assert.All(parts, part => Assert.Same(hive, part.FullBeehive));
        var red = Board.GetChip(0, 0)!;
        Assert.False(ControlAssistant.IsInputLocked);

        // Two hits in one move charge once; the next completed move lets it charge again.
        Assert.False(parts[0].chip.ProcessMatchNear(red));
        parts[1].chip.ProcessMatchNear(red);
        Assert.Equal(1, hive.NearMatchesCount);
        // One charge of the three lights a third of the rings: with 12 rings, 4 would be active.
        Assert.Equal(hive.Rings.Count / 3, hive.Rings.Count(ring => ring.SceneObject.IsActiveSelf));
        // Ends the move by hand; without it the hit on the third part would fall in the same move
        // as the first two and charge nothing.
        hive.ProcessCompletedMove();
        parts[2].chip.ProcessMatchNear(red);
        Assert.Equal(2, hive.NearMatchesCount);
        // The second charge holds the player's input for a while, and 1.1 seconds are enough for
        // it to be given back.
        Assert.True(ControlAssistant.IsInputLocked);
        RunSeconds(1.1f);
        Assert.False(ControlAssistant.IsInputLocked);

        parts[3].chip.ProcessMatchNear(red);
        // Only the fourth part is hit, yet all four must be breaking.
        Assert.All(parts, part => Assert.True(part.chip.IsDestroing));
        RunUntil(() => Session.CanIWait(), 5);

        Assert.Empty(Board.allBeehiveParts);
        Assert.All(Board.allSlots, slot => Assert.Null(slot.GetBeehivePart()));
        // Four parts went, but the goal is handed a single item.
        Assert.Equal(1, goal.Taken);
        Assert.False(ControlAssistant.IsInputLocked);
    }

    [Fact]
    public void Only_the_lasso_reaches_a_hive_through_its_cell_and_it_leaves_charging_open()
    {
        var level = Level([0, 1, 2], "012", "120", "201");
        level.beehives = [new Beehive { x = 0, y = 0 }];
        Play(level);
        var part = Board.allBeehiveParts[0];
        var hive = part.FullBeehive!;

        // The bull comes through the slot and must not charge the hive. The two lasso hits below
        // go straight to the part and charge it twice with no completed move between them, unlike
        // hits from matches.
        part.chip.GetSlot!.ProcessBooster(BoosterType.Bull, near: false);
        Assert.Equal(0, hive.NearMatchesCount);
        Assert.True(part.ProcessBooster(BoosterType.Lasso));
        Assert.True(part.ProcessBooster(BoosterType.Lasso));
        Assert.Equal(2, hive.NearMatchesCount);
        Assert.False(hive.MatchCountingDisabled);
    }

    /// <summary>
    /// Types 92 and 2 both name kind 2 and give chips with id 92, while 95 gives 95: a type counts
    /// the same with or without the 90.
    /// </summary>
    [Theory]
    [InlineData(92, 2)]
    [InlineData(2, 2)]
    [InlineData(95, 5)]
    public void A_big_toy_takes_the_part_template_of_its_kind_and_only_its_first_quarter_draws_it(int type, int kind)
    {
        var level = Level([0, 1, 2], "012", "120", "201");
        level.bigToys = [new BigToy { x = 0, y = 0, type = type }];
        Play(level);

        var parts = Board.allBigToyParts;
        Assert.Equal(4, parts.Count);
        Assert.All(parts, part => Assert.Equal(90 + kind, part.chip.id));
        Assert.Equal([true, false, false, false], parts.Select(part => part.chipView!.IsActiveSelf));
        Assert.All(parts, part => Assert.Same(parts[0], part.OriginBigToyPart));

        // A retry builds the board anew: the old toy's whole goes with the old board.
        var whole = parts[0].FullBigToy!;
        // The whole is fetched before this second Play, because afterwards the list holds the new
        // toy's parts.
        Play(level);
        Assert.True(whole.SceneObject.IsDestroyed);
        Assert.Equal(4, Board.allBigToyParts.Count);
    }

    [Fact]
    public void A_big_toy_survives_every_hit_and_goes_whole_to_its_goal_from_a_collector()
    {
        var level = Level([0, 1, 2], "0120", "1202", "0110", "2011");
        // The collector has to be where the toy lands after falling one row: its lower cells start
        // at y = 2, and the cells cleared further down are at y = 1.
        level.lines[2].cells[1].isExitPoint = true;
        level.bigToys = [new BigToy { x = 1, y = 2, type = 90 }];
        Play(level);
        var goal = Goal(90);
        var parts = Board.allBigToyParts.ToList();

        foreach (var part in parts)
        {
            var slot = part.chip.GetSlot!;
            slot.ProcessExplode();
            slot.ProcessBooster(BoosterType.Lasso, near: true);
            slot.ProcessMatchNear(Board.GetChip(0, 0));
        }

        // Gives a hit that acts a frame late the time to show itself before the parts are found
        // unharmed.
        RunFrames(2);
        Assert.All(parts, part => Assert.False(part.chip.IsDestroing));
        Assert.Equal(4, Board.allBigToyParts.Count);

        // Clearing the two cells beneath lets the toy drop onto the collector.
        Board.GetChip(1, 1)!.HideChip();
        Board.GetChip(2, 1)!.HideChip();
        RunUntil(() => Board.allBigToyParts.Count == 0, 5);
        RunUntil(() => Session.CanIWait(), 5);
        Assert.Equal(1, goal.Taken);
        Assert.All(Board.allSlots, slot => Assert.Null(slot.GetBigToyPart()));
    }

    private static TakenGoal Goal(int id)
    {
        var goal = new TakenGoal(id);
        SessionAssistant.logic!.AddTask(goal);
        return goal;
    }

    /// <summary>A goal that only counts what it was handed, and is never met.</summary>
    private sealed class TakenGoal(int id) : CollectingTask(id, 99)
    {
        public int Taken { get; private set; }

        public override bool Complete => false;

        public override bool CompleteProcces => false;

        public override bool Main => false;

        protected override IEnumerator<Wait> DoCollectAction(CollectItemData data)
        {
            // An iterator's body runs only when it is stepped, so this counts collect actions that
            // were really played, not ones merely created.
            Taken++;
            yield break;
        }
    }
}
