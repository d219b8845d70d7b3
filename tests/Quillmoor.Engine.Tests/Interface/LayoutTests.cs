/*
 * Checks where rows, columns and grids put their children, how sizes are shared out, and when a
 * layout runs again. Boxes are built under the canvas of InterfaceTest, then the layout runs
 * either at once through Layouts.RebuildNow or in the next frame through Frames. The expected
 * numbers follow from the sizes, paddings and spacings given in each test.
 */
namespace Quillmoor.Engine.Tests.Interface;

public class LayoutTests : InterfaceTest
{
    [Theory]
    [InlineData(Alignment.UpperLeft, -140, 35)]
    [InlineData(Alignment.MiddleCenter, -35, 0)]
    [InlineData(Alignment.LowerRight, 70, -35)]
    public void RowAlignsItsChildrenInsideThePadding(Alignment alignment, float x, float y)
    {
        // The row spans -200 to 200 and -60 to 60. Upper left puts the first centre at -200 + 10 +
        // 50 = -140 and 60 - 5 - 20 = 35. For the middle, both children and the gap make 170, so
        // the first centre is -85 + 50 = -35.
        var row = Box(Canvas, 400, 120, new RowLayout { Spacing = 10, Padding = new Insets(10, 5), ChildAlignment = alignment });
        var (first, second) = (Box(row, 100, 40), Box(row, 60, 40));

        Layouts.RebuildNow(row);

        AssertNear(new Vector2(x, y), first.LocalPosition.XY);
        // From the first centre to the second is 50 + 10 + 30 = 90.
        AssertNear(new Vector2(x + 90, y), second.LocalPosition.XY);
    }

    [Theory]
    [InlineData(400, 100, 300)]
    [InlineData(150, 75, 75)]
    [InlineData(20, 50, 50)]
    public void ControlledChildrenShareSpareRoomAndShrinkToTheirMinimum(float width, float rigidWidth, float flexibleWidth)
    {
        // At 400 both get their preferred 100 and the spare 200 goes to the flexible child. At 150
        // both stand halfway between minimum and preferred, at 75. At 20 they keep their minimum
        // of 50 and stick out of the row.
        var row = Box(Canvas, width, 50, new RowLayout { ControlWidth = true });
        var rigid = Box(row, 1, 1, new LayoutHint { MinWidth = 50, PreferredWidth = 100 });
        var flexible = Box(row, 1, 1, new LayoutHint { MinWidth = 50, PreferredWidth = 100, FlexibleWidth = 1 });

        Frames();

        Assert.Equal((rigidWidth, flexibleWidth), (rigid.Size.X, flexible.Size.X));
    }

    [Fact]
    public void DoomedInactiveAndIgnoredChildrenTakeNoRoom()
    {
        var list = Box(Canvas, 100, 0, new ColumnLayout { Spacing = 5 }, new SizeFitter { FitHeight = true });
        // No frame runs before the rebuild, so this child must be left out as soon as it is marked
        // for destruction.
        Box(list, 100, 30).SceneObject.Destroy();
        Box(list, 100, 30).SceneObject.SetActive(false);
        Box(list, 100, 30, new LayoutHint { IgnoreLayout = true });
        Box(list, 100, 20);
        Box(list, 100, 20);

        Layouts.RebuildNow(list);

        // Two children of 20 and one gap of 5; any of the other three, if counted, would add its
        // height and another gap.
        Assert.Equal(45, list.Size.Y);
    }

    [Fact]
    public void LongerTextGrowsEveryFittedListAroundItWithinTheFrame()
    {
        var outer = Box(Canvas, 300, 0, new ColumnLayout(), new SizeFitter { FitHeight = true });
        var inner = Box(outer, 200, 0, new ColumnLayout { ControlWidth = true, ControlHeight = true }, new SizeFitter { FitHeight = true });
        var label = new Label { Text = "Hay" };
        Box(inner, 0, 0, label);
        Frames();

        // Only the text changes, and a single frame has to carry the new height from the label
        // through the inner list to the outer one.
        label.Text = "Hay for the horses and corn for the hens";
        Frames();

        Assert.True(label.LineCount > 2);
        // The text must keep its full size; a label that shrank its font to fit would hide a list
        // that failed to grow.
        Assert.Equal(label.FontSize, label.FittedFontSize);
        Assert.Equal(label.PreferredHeight, outer.Size.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, 0, false, 110, 110)]
    [InlineData(2, 0, false, 0, 220)]
    [InlineData(0, 2, true, 220, 0)]
    public void GridPlacesItsFifthCell(int columns, int rows, bool columnsFirst, float fromLeft, float fromTop)
    {
        // Cells are 100 wide with gaps of 10, so 320 holds exactly three columns when none are
        // set. The fifth cell is then in column 1, row 1, at (110, 110). With two columns it
        // starts the third row, and with two rows filled by columns it starts the third column.
        var layout = new GridLayout { Spacing = new Vector2(10), Columns = columns, Rows = rows, FillColumnsFirst = columnsFirst };
        layout.ChildAlignment = Alignment.UpperLeft;
        var grid = Box(Canvas, 320, 400, layout);
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid, 1, 1)).ToArray();

        Frames();

        // The position is that of the cell's centre, measured from the grid's upper left corner
        // with y up, hence the 50 and the minus signs.
        AssertNear(new Vector2(fromLeft + 50, -fromTop - 50), cells[4].AnchoredPosition);
    }

    [Fact]
    public void LayoutRunsOnlyWhenWhatItReadsHasChanged()
    {
        var row = new CountingRow();
        var parent = Box(Canvas, 400, 100, row);
        var (first, second) = (Box(parent, 50, 50), Box(parent, 50, 50));
        // The first layout happens here, so the counts below belong to the changes alone.
        Frames();
        (Action Change, int Runs)[] steps =
        [
            (() => parent.AnchoredPosition = new Vector2(5, 5), 0),
            (() => row.Spacing = 0, 0),
            (() => row.Spacing = 4, 1),
            (() => first.SizeDelta = new Vector2(70, 50), 1),
            (second.MoveToFirst, 1),
            (() => second.SceneObject.SetActive(false), 1),
        ];

        // The steps build on each other. Moving the parent and writing the spacing it already has
        // cost no run; the other changes cost one. Three frames follow each change to show that
        // the layout does not keep running.
        foreach (var (change, runs) in steps)
        {
            row.Runs = 0;
            change();
            Frames(3);
            Assert.Equal(runs, row.Runs);
        }
    }

    private sealed class CountingRow : RowLayout
    {
        public int Runs { get; set; }

        protected override void Arrange(Axis axis)
        {
            base.Arrange(axis);
            // Arrange is called for each axis, so counting one axis makes a whole layout count as
            // one.
            Runs += axis == Axis.Vertical ? 1 : 0;
        }
    }
}
