/*
 * Checks three pieces that leave or hold a cell in their own way: a goods kit taken apart hit by
 * hit, a toy resting on a collector, and a lawnmower driving off along its row. Each is copied
 * from a template and linked to slot (0, 0) by hand. The tests then hit, wait or activate, and
 * check that the cell and the session counters are released.
 */
namespace Quillmoor.Game.Tests.Match3.Pieces;

public sealed class KitToyAndMowerTests : GameFixture
{
    [Fact]
    public void A_kit_loses_its_cover_then_a_good_of_the_colour_cleared_beside_it_and_goes_with_its_last_part()
    {
        var board = TestBoard.Build("ab", "__");
        var slot = board.Slot(0, 0);
        var kit = Templates.Get("Match3/Pieces/GoodsKitOneCover").Copy().Require<GoodsKit>();
        kit.slot = slot;
        kit.goods = [1, 4, -1, -1, -1];
        // The kit is known to the slot twice, as its goods kit and through the Chip on the same
        // scene object; both links are made before Initialize.
        slot.SetGoodsKit(kit);
        var chip = kit.SceneObject.Require<Chip>();
        chip.Transform.Position = slot.Transform.Position;
        slot.SetChip(chip);
        chip.SetMove(false);
        kit.Initialize();
        // One cover and two goods, 1 and 4, make 3; the entries of -1 add nothing.
        Assert.Equal(3, kit.level);

        SessionAssistant.EventCount++;
        Assert.True(kit.ProcessExplodeIn());
        // Colour 0 is not among the goods and is refused. Colour 1 then clears the first entry,
        // although the cover went in the same move.
        Assert.False(kit.ProcessMatchNear(board.ChipAt(0, 1)!));
        Assert.True(kit.ProcessMatchNear(board.ChipAt(1, 1)!));
        Assert.Equal([-1, 4, -1, -1, -1], kit.goods);

        SessionAssistant.EventCount++;
        kit.ProcessExplodeIn();
        RunFrames();
        Assert.Null(slot.GetGoodsKit());
        Assert.True(slot.gravity);
    }

    [Fact]
    public void A_toy_that_its_collector_refuses_asks_no_more_and_leaves_the_board_quiet()
    {
        var board = TestBoard.Build("_", "a");
        var slot = board.Slot(0, 0);
        var collector = new SceneObject("Collector").Add(new Collector { slot = slot });
        slot.SetCollector(collector);
        slot.GetChip()!.HideChip();
        var toy = Templates.Get("Match3/Pieces/Toy0").Copy().Require<Toy>();
        toy.OnPoolExit();
        toy.Transform.Position = slot.Transform.Position;
        slot.SetChip(toy.chip);
        toy.chip.SetMove(false);

        RunSeconds(0.5f);
        // A request left open would keep matching above 0.
        Assert.Equal(0, board.Session.matching);
        Assert.Same(toy.chip, slot.GetChip());
    }

    [Fact]
    public void A_lawnmower_whose_cell_names_no_speed_drives_at_the_default_and_frees_its_cell_as_it_leaves()
    {
        var board = TestBoard.Build("aaa");
        var slot = board.Slot(0, 0);
        var mower = Templates.Get("Match3/Pieces/Lawnmower").Copy().Require<Lawnmower>();
        mower.speed = 0;
        mower.direction = (int)Lawnmower.MoveDirection.Right;
        mower.slot = slot;
        slot.GetChip()!.HideChip();
        slot.SetBlock(mower);
        board.Field.field!.blocks[0, 0] = 1;
        mower.Initialize();
        Assert.Equal(Lawnmower.DefaultSpeed, mower.speed);

        mower.Bottle = 0;
        mower.Activate();
        RunSeconds(1);
        Assert.Equal(0, board.Field.field.blocks[0, 0]);
        // After a second the chip at the far end may be breaking or already gone, so either state
        // passes.
        Assert.True(board.ChipAt(2, 0)!.IsDestroing || board.ChipAt(2, 0) == null);
        Assert.Equal(0, board.Session.animate);
    }
}
