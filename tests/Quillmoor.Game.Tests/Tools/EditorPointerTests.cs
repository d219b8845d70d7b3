/*
 * Checks the editor through screen clicks, its window and its goal panel, on the scratch levels
 * the fixture has launched it with. Load puts a number through the window's own field and leaves
 * time for the board to settle. OnScreen and BoardOnScreen project world positions with the main
 * camera, so that clicks and layout checks share the screen's coordinates.
 */
using ChipKinds = Quillmoor.Match3.Constants;

namespace Quillmoor.Game.Tests.Tools;

/// <summary>The editor as the designer uses it: with the pointer, on the board that the window leaves room for.</summary>
public sealed class EditorPointerTests : EditorFixture
{
    private static Vector2 OnScreen(CreatorSlot cell)
    {
        var point = Camera.Main!.WorldToScreen(cell.Slot.Transform.Position);
        return new Vector2(point.X, point.Y);
    }

    private static Rect BoardOnScreen()
    {
        var bounds = CreatorBoardFit.Bounds(Board.allSlots);
        var (min, max) = (Camera.Main!.WorldToScreen(new Vector3(bounds.Min, 0)), Camera.Main.WorldToScreen(new Vector3(bounds.Max, 0)));
        return Rect.Between(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y));
    }

    private void Load(int level)
    {
        Window.LevelIndexInput!.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Window.LoadLevel();
        // A load can stop at a modal question; confirming it lets the helper carry on whatever
        // state the board was in.
        if (Window.ModalWindow!.IsActiveSelf)
            Window.DoModalAction();
        RunFrames(30);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(72)]
    public void The_board_stands_clear_of_the_panels_and_the_top_bar(int level)
    {
        // Case 0 loads nothing and measures the board the editor opened with.
        if (level > 0)
            Load(level);
        RunFrames(2);

        var (board, room) = (BoardOnScreen(), Window.Room());
        Assert.False(room.IsEmpty);
        // Three sides are held to the room; the Y side is held to the screen's zero edge.
        Assert.True(board.X >= room.X && board.XMax <= room.XMax && board.YMax <= room.YMax && board.Y >= 0, $"{board} in {room}");
    }

    [Fact]
    public void After_a_load_a_chip_tapped_onto_cells_takes_them_and_the_cells_keep_their_looks()
    {
        Load(51);
        Player.Click("Tool_chip-tomato");
        var (plain, iced) = (Cell(1, 0), Cell(3, 3));
        Assert.Equal((-1, 0), (plain.color, iced.color));

        foreach (var cell in new[] { plain, iced })
            Player.Click(OnScreen(cell));

        Assert.Equal((2, 2), (plain.color, iced.color));
        // Recolouring must leave a live, active renderer on the cell, not just a changed number.
        Assert.All(new[] { plain, iced }, cell => Assert.True(cell.Slot._sr is { IsDestroyed: false, SceneObject.IsActive: true }));
        Assert.Equal(2, SaveAndRead(51).GetBoardCell(3, 3).color);
    }

    [Fact]
    public void A_chip_goal_names_its_colour()
    {
        Load(51);
        var goal = SceneStack.FindAll<UICollectorChipPanel>().Single(panel => panel.taskType == UICollectorChipPanel.TaskType.First);

        Assert.Equal(Language.Get("CollectPumpkin", "Match3"), goal.colorDropdownInput.SelectedText);
        Assert.Equal(Quillmoor.Match3.Constants.COLLECT_BERRY_LOC.Length + 1, goal.colorDropdownInput.Options.Count);
        Assert.Equal("0", goal.colorInputField.Text);
    }
}
