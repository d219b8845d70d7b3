/*
 * Applies the level editor's tools to cells and checks what they leave behind. The Tools table
 * feeds one theory, which saves the level, reads it back and judges the stored cell. The remaining
 * tests cover tools whose effect reaches further than one cell, such as hidden objects, portal
 * pairs, beehives and big toys, and mostly read the live board and grids. Board.Ischanged is set
 * to false before a step whenever the test has to know whether that step itself marked the level
 * as changed.
 */
using ChipKinds = Quillmoor.Match3.Constants;

namespace Quillmoor.Game.Tests.Tools;

public sealed class EditingActionTests : EditorFixture
{
    /// <summary>
    /// The centre of a board whose indices run from 0 to 8, so the cell has a neighbour on every
    /// side.
    /// </summary>
    private const int Middle = 4;

    /// <summary>A tool, how many clicks, and what the written cell must then say.</summary>
    public static TheoryData<string, Func<BaseCreatorAction>, int, Func<CellData, bool>> Tools => new()
    {
        { "chip", () => new AddSimpleChipAction { chipType = ChipKinds.SimpleChipType.Tomato }, 1, cell => cell.color == 2 },
        { "second click takes the chip off", () => new AddSimpleChipAction { chipType = ChipKinds.SimpleChipType.Tomato }, 2, cell => cell.color == -1 },
        { "acorn", () => new AddChipAction { chipType = ChipKinds.ChipType.Nut }, 1, cell => cell.color == 6 },
        { "bomb", () => new AddChipAction { chipType = ChipKinds.ChipType.Bomb_Line_h }, 1, cell => cell.exploidType == 1 },
        { "timer bomb", () => new AddChipAction { chipType = ChipKinds.ChipType.TimerTomato, chipAddingArgs = new SChipAddingArgs(7) }, 1, cell => cell.color == 62 && cell.timerBombMovesCount == 7 },
        { "lock", () => new AddLockAction(), 1, cell => cell.locks == 1 },
        { "lock past its strongest", () => new AddLockAction(), 3, cell => cell.locks == 0 },
        { "blister", () => new AddBlisterAction(), 1, cell => cell.blister == 1 },
        { "box", () => new BlockAction(), 1, cell => cell.box == LevelData.BOX_EMPTY && cell.boxLevel == 1 },
        { "box one level up", () => new BlockAction(), 2, cell => cell.boxLevel == 2 },
        { "stone", () => new BlockAction { isStone = true }, 1, cell => cell.stone == LevelData.STONE_EMPTY && cell.box == LevelData.BOX_EMPTY },
        { "egg chicken", () => new EggChickenAction(), 1, cell => cell.chicken == LevelData.CHICKEN_EMPTY },
        { "honey", () => new OccupantAction(), 1, cell => cell.coral == 1 },
        { "ground", () => new GroundAction(), 2, cell => cell.ground == LevelData.GROUND_WITH_STONES },
        { "ground four times is none", () => new GroundAction(), 4, cell => string.IsNullOrEmpty(cell.ground) },
        { "jelly", () => new GrassAction(), 2, cell => cell.tunerGround == 2 },
        { "water", () => new WaterAction(), 1, cell => cell.isWater },
        { "wall on the right", () => new WallAction(), 1, cell => cell.wallRight },
        { "portal", () => new PortalAction(), 1, cell => cell.portalIdx == 1 },
        { "portal three times is none", () => new PortalAction(), 3, cell => cell.portalIdx == 0 },
        { "passable", () => new PassableAction(), 1, cell => cell.passable },
        { "empty", () => new EmptySlotAction(), 1, cell => cell.empty },
        { "spawner", () => new BurnPointAction(), 1, cell => cell.isBornPoint },
        { "lizard hole", () => new LizardAction { lizardId = 3, lizardPlus = true }, 1, cell => cell.climberBornPoint && cell.color == 3 && cell.climberPlus },
        { "lawnmower", () => new AddLawnmowerAction(), 1, cell => cell.color == 29 && cell.lawnmowerDirection == 0 && cell.lawnmowerBottleCount == 5 },
        { "flowerbed", () => new FlowerbedAction { chipType = ChipKinds.SimpleChipType.Cheeze }, 1, cell => cell.isChipsFountain && cell.color == 4 },
        { "missing", () => new SlotAction(), 1, cell => !cell.exists },
    };

    /// <summary>
    /// Each row makes its own tool, and all its clicks go through that one instance. Repeated
    /// clicks step a value onward and then round to none: a portal goes 1, -1, 0, ground is empty
    /// again at the fourth click, and a lock is gone at the third.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tools))]
    public void Each_tool_changes_the_cell_it_is_applied_to_and_no_other(string what, Func<BaseCreatorAction> tool, int clicks, Func<CellData, bool> expected)
    {
        var chip = new AddSimpleChipAction { chipType = ChipKinds.SimpleChipType.Barrel };
        // These three rows work on a cell that holds a chip, so a barrel is placed there first.
        if (what is "lock" or "lock past its strongest" or "blister")
            Apply(chip, (Middle, Middle));
        // Cleared only now, because placing the barrel would otherwise count as the tool's own
        // change.
        Board.Ischanged = false;

        Apply(tool(), [.. Enumerable.Repeat((Middle, Middle), clicks)]);

        Assert.True(Board.Ischanged, what);
        // The cell is judged after a save and a read, so a tool whose change shows on the board
        // but is not written to the level fails here.
        var level = SaveAndRead();
        Assert.Equal(9, level.height);
        Assert.True(expected(level.GetBoardCell(Middle, Middle)), what);
        // An untouched cell supplies the colour to compare with, so the test need not know that
        // default.
        var plain = new CellData { exists = true };
        // Three direct neighbours and two far corners are sampled; a tool that writes beyond its
        // own cell would show up in one of them.
        foreach (var (x, y) in new[] { (Middle - 1, Middle), (Middle, Middle + 1), (Middle, Middle - 1), (0, 0), (8, 8) })
        {
            var cell = level.GetBoardCell(x, y);
            Assert.True(cell.color == plain.color && cell.locks == 0 && cell.box == null && cell.ground == null && !cell.isWater && cell.portalIdx == 0, $"{what}: ({x}, {y})");
        }
    }

    [Fact]
    public void A_chip_of_another_colour_replaces_the_chip_and_a_tool_on_no_cell_changes_nothing()
    {
        Apply(new AddSimpleChipAction { chipType = ChipKinds.SimpleChipType.Tomato }, (2, 2));
        Apply(new AddSimpleChipAction { chipType = ChipKinds.SimpleChipType.Cheeze }, (2, 2));
        Assert.Equal(4, Cell(2, 2).color);
        // The tomato must be removed and not just covered: one chip object is left under the slot.
        Assert.Single(Cell(2, 2).Slot.SceneObject.GetAllInChildren<Chip>());

        Board.Ischanged = false;
        // With no tool chosen, a click on a cell has nothing to call and must not mark the level.
        CreatorControlAssistant.Instance.SetDelegate(null);
        Cell(3, 3).OnPointerClick();
        Assert.False(Board.Ischanged);

        // This takes the cell out of the board, so the lock that follows has nowhere to go. The
        // flag is cleared in between because the removal is itself a change.
        Apply(new SlotAction(), (3, 3));
        Board.Ischanged = false;
        Apply(new AddLockAction(), (3, 3));
        Assert.False(Board.Ischanged);
    }

    [Fact]
    public void A_hidden_object_covers_its_area_refuses_an_overlap_and_frees_the_whole_area_when_it_goes()
    {
        Apply(new GnomeAction { type = 1 }, (2, 2));
        // The object was placed at (2, 2) and also occupies (2, 3), so both cells carry its mark.
        Assert.Equal([1, 1], new[] { Grids.gnomes[2, 2], Grids.gnomes[2, 3] });

        ExpectError("Has hidden object in slots");
        // This one would run into the first object's area. It is refused with the logged error,
        // and the board still lists a single object.
        Apply(new GnomeAction { type = 0 }, (1, 3));
        Assert.Single(Board.allGnomes);

        Board.Ischanged = false;
        // The click is on the second cell, not on the one where the object was placed, and still
        // clears both.
        Apply(new RemoveGnomeAction(), (2, 3));
        Assert.True(Board.Ischanged);
        Assert.Empty(Board.allGnomes);
        Assert.Equal([0, 0], new[] { Grids.gnomes[2, 2], Grids.gnomes[2, 3] });

        // The very placement refused above now succeeds, which shows that no trace of the old area
        // is left.
        Apply(new GnomeAction { type = 0 }, (1, 3));
        Assert.Single(Board.allGnomes);
    }

    [Fact]
    public void Portals_pair_as_plus_and_minus_a_new_key_in_either_order()
    {
        var portal = new PortalAction();
        // The second click on (5, 5) turns its plus into a minus, while (1, 1) and (6, 6) are
        // clicked once and stay plus.
        Apply(portal, (1, 1), (5, 5), (5, 5), (6, 6));
        Assert.Equal([1, -1, 1], new[] { Grids.portals[1, 1], Grids.portals[5, 5], Grids.portals[6, 6] });

        var pairing = new PortalConnections();
        // The minus cell is clicked first here, and the two still come out as -1 and 1.
        Apply(pairing, (5, 5), (6, 6));
        Assert.Equal((-1, 1), (Grids.portals[5, 5], Grids.portals[6, 6]));

        // Pairing from a cell that already has a partner leaves that pair at -1 and 1; (1, 1)
        // moves to key 2, and portalsKey follows.
        Apply(pairing, (6, 6), (1, 1));
        Assert.Equal((-1, 1), (Grids.portals[5, 5], Grids.portals[6, 6]));
        Assert.Equal((2, 2), (Grids.portals[1, 1], Board.portalsKey));
    }

    [Fact]
    public void A_beehive_goes_whole_from_any_of_its_cells_and_marks_the_level_changed()
    {
        Board.Ischanged = false;
        Apply(new ToggleBeehiveAction(), (3, 3));
        Assert.True(Board.Ischanged);
        Assert.Equal((3, 3), (Board.allBeehives.Single().x, Board.allBeehives.Single().y));

        // A different cell from the one first clicked, yet it belongs to the same hive, so the
        // toggle removes the hive instead of adding a second.
        Apply(new ToggleBeehiveAction(), (4, 4));
        Assert.Empty(Board.allBeehives);

        Apply(new ToggleBigToyAction { chipType = ChipKinds.ChipType.BigToy_3 }, (0, 0));
        // Read from the saved level, where BigToy_3 is stored as type 92.
        Assert.Equal(92, SaveAndRead().bigToys!.Single().type);
    }
}
