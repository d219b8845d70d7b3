/*
 * Taps chips on three-by-three boards and follows the outcome: a group clears, costs a move and is
 * refilled from above, while a chip with no neighbour of its colour just shakes. Rows shows the
 * board top row first, whereas Tap counts y from the bottom.
 */
namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class GroupClearingTests : BoardFixture
{
    [Fact]
    public void A_built_board_holds_its_chips_where_the_file_puts_them()
    {
        Play(Level(null, "011", "120", "201"));

        Assert.Equal(["011", "120", "201"], Rows());
        Assert.Equal(9, Board.allChips.Count);
        Assert.All(Board.allSlots, slot => Assert.Equal(slot.GetChip()!.id, Board.field!.chips[slot.x, slot.y]));
        Assert.Equal(0, Session.gravity);
    }

    [Fact]
    public void A_tapped_group_clears_for_one_move_and_the_column_refills()
    {
        // The tapped 0 forms a group of three with (0, 1) and (1, 1). The right column is
        // untouched, so its middle 3 must still be there at the end.
        Play(Level(null, "123", "003", "012"), moves: 5);

        Tap(0, 0);
        // The move is spent at the tap, before the board has settled.
        Assert.Equal(4, SessionAssistant.MovesCount);
        Settle();

        Assert.Equal(9, Board.allChips.Count);
        Assert.DoesNotContain('-', string.Concat(Rows()));
        Assert.Equal('3', Rows()[1][2]);
    }

    [Fact]
    public void A_lone_chip_is_refused_and_spends_no_move()
    {
        Play(Level(null, "011", "120", "201"), moves: 5);

        var art = Board.GetSlot(1, 1)!.GetChip()!.SceneObject.Transform.Find("View/Art")!;
        Tap(1, 1);
        // The refusal is seen: the chip shakes once and comes to rest where and as it was.
        var rest = art.LocalPosition;
        var turned = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            RunFrames();
            turned = MathF.Max(turned, MathF.Abs(art.LocalRotation.Z));
        }

        // Z here is a quaternion component, the sine of half the angle, so 0.03 is a turn of about
        // 3.4 degrees.
        Assert.True(turned > 0.03f, $"The lone chip turned no further than {turned}.");
        RunSeconds(0.5f);
        Assert.Equal((Quaternion.Identity, rest), (art.LocalRotation, art.LocalPosition));
        Assert.Equal(5, SessionAssistant.MovesCount);
        Assert.Equal(["011", "120", "201"], Rows());
    }
}
