/*
 * Checks pooled lists, grid and fan layouts, swiped pages and progress bars, mostly by comparing
 * positions with numbers worked out by hand. Each test builds its widget through Show, lets layout
 * or animation run for some frames or seconds, and then reads the result. Cells supplies blank
 * squares of 100 by 100 for the layouts, while Pager wraps such cells in a horizontal scroll view
 * 720 wide.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Game.Tests.UI;

public sealed class ListTests : WindowFixture
{
    [Fact]
    public void A_pooled_list_reuses_its_elements_in_the_order_of_its_data()
    {
        var list = Show(() => ListOf<Names, NameRow, string>(Column(), Part<NameRow>(row => Amount().Into(out row.label))));
        list.Init();
        list.Init(["Ann", "Bo", "Cy"]);
        var made = list.GetAllItems().Values.ToHashSet();

        // Bo goes back to the pool before the others, so the pool's order differs from the data's.
        // The refill must still lay the rows out as Di, Ed, Flo.
        list.Remove("Bo");
        list.Clear();
        Assert.All(made, row => Assert.True(row.Origin is null && !row.SceneObject.IsActiveSelf));
        list.Init(["Di", "Ed", "Flo"]);

        Assert.Equal(["Di", "Ed", "Flo"], list.elementsRoot.SceneObject.GetAllInChildren<Label>().Select(label => label.Text));
        // Equal sets mean that the three old rows were used again and no fourth was made.
        Assert.True(made.SetEquals(list.GetAllItems().Values));
    }

    [Fact]
    public void A_pool_parks_an_element_once_however_often_it_is_returned()
    {
        var template = Show(() => Part<NameRow>(_ => Space()));
        var pool = new UIPool<NameRow>(template, Windows.windowsRoot, startSize: 1, parentGameObjcet: null);
        var row = pool.Get(createWhenNoneLeft: false);

        pool.Destroy(row);
        // If the second return parked the row again, two later calls to Get would hand the same
        // row to two owners. Here the second Get finds nothing and yields null.
        pool.Destroy(row);

        Assert.Equal([row, null], new[] { pool.Get(false), pool.Get(false) });
    }

    /// <summary>
    /// Cells of 100 with a spacing of 10 repeat every 110. In two columns the fifth cell starts the
    /// third row, at left 0 and top 220, and three rows need 3 * 100 + 2 * 10 = 320. Corner 3
    /// mirrors both directions, giving 110 and 0. The flexible grid fits four cells into 500 (430
    /// wide, where five need 540), so the fifth opens the second row at 110.
    /// </summary>
    [Theory]
    [InlineData(UIControlledGrid.Constraint.FixedColumnCount, Axis.Horizontal, 0, 0, 220, 500, 320)]
    [InlineData(UIControlledGrid.Constraint.FixedColumnCount, Axis.Horizontal, 3, 110, 0, 500, 320)]
    [InlineData(UIControlledGrid.Constraint.FixedRowCount, Axis.Vertical, 0, 220, 0, 320, 500)]
    [InlineData(UIControlledGrid.Constraint.Flexible, Axis.Horizontal, 0, 0, 110, 500, 500)]
    public void A_controlled_grid_places_its_fifth_cell_and_sizes_itself(
        UIControlledGrid.Constraint constraint, Axis axis, int corner, float left, float top, float width, float height)
    {
        var grid = Show(() => Part<UIControlledGrid>(_ => Stack(500, 500, Cells(5))));
        (grid.m_Constraint, grid.startAxis, grid.spacing) = (constraint, axis, new(10));
        grid.startCorner = (UIHorizontalGridLayout.Corner)corner;

        grid.GetChilds();
        grid.CalculateLayout();

        // The position is the cell's centre measured from the top left with Y pointing up, hence
        // half a cell added to the left and the negated top.
        AssertNear(new Vector2(left + 50, -top - 50), grid.rectChildren[4].AnchoredPosition);
        AssertNear(new Vector2(width, height), grid.LayoutRect.Size);
    }

    [Fact]
    public void A_fan_drops_and_turns_its_cells_along_the_arc()
    {
        var fan = Show(() => Make("Fan", new UIHorizontalGridLayout { curveScale = 500 }).Holding(Cells(7)));

        RunFrames();

        var last = fan.Transform.GetChild(6);
        // The seventh cell lies 300 from the middle on an arc of radius 500. It drops by 500 -
        // sqrt(500² - 300²) = 100 and turns by asin(300 / 500) = 36.87 degrees clockwise.
        AssertNear(new Vector2(300, -100), last.LocalPosition.XY);
        Assert.Equal(-36.87f, Maths.DeltaAngle(0, last.LocalAngles.Z), 0.01f);
    }

    /// <summary>
    /// Half a page is 360, so a slow drag of 200 falls back and one of 500 moves on. In 0.1 seconds
    /// 200 is enough. A swipe to the right on the first page, or without pages, stays at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 200, 0.1f, 1)]
    [InlineData(3, 200, 1, 0)]
    [InlineData(3, 500, 1, 1)]
    [InlineData(3, -200, 0.1f, 0)]
    [InlineData(0, 200, 0.1f, 0)]
    public void A_quick_swipe_turns_a_page_and_a_slow_one_snaps_to_the_nearest(int pages, float distance, float seconds, int page)
    {
        var view = Show(() => Part<UIScrollSnapRect>(_ => Pager(pages)));
        RunFrames(2);

        Player.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(distance, 0), seconds);
        RunSeconds(2);

        Assert.Equal(page, view.GetNearestPage());
        // Three pages of 720 are centred on the view, so the first page puts the content at 720
        // and the middle one at 0.
        if (pages > 0)
            AssertNear(new Vector2(720 - 720 * page, 0), view.SceneObject.Require<ScrollView>().Content.AnchoredPosition);
    }

    [Fact]
    public void The_kits_pages_turn_by_their_arrows_and_their_dots_follow_but_go_no_further_than_the_last()
    {
        var pages = Show(() => Pages(600, 300, Cells(3).ToArray()));
        var view = pages.SceneObject.GetInChildren<UIScrollSnapRect>()!;
        var dots = pages.SceneObject.GetAllInChildren<Image>().Where(image => image.Name == "page-dot").ToList();
        RunFrames(2);

        // Three clicks on three pages: the last has nowhere to go and must leave the index at 2.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            Player.Click("Next");
            RunSeconds(1);
        }

        Assert.Equal(2, view.GetNearestPage());
        Assert.Equal(["page-dot", "page-dot", "page-dot-active"], dots.Select(dot => dot.Sprite!.Name[(dot.Sprite.Name.LastIndexOf('/') + 1)..]));
        Player.Click("Previous");
        RunSeconds(1);
        Assert.Equal(1, view.GetNearestPage());
    }

    [Fact]
    public void A_newer_value_overtakes_a_fill_that_is_still_waiting()
    {
        var bar = Show(() => Part<UIProgressBar>(_ => ProgressBar()));
        var slider = bar.SceneObject.Require<Slider>();
        bar.SetData(maxValue: 10f, needValue: 4, oldValue: -3, needAnimation: true);
        RunSeconds(1);
        // The old value of -3 is held at 0, and the fill towards 4 has not begun after one second.
        Assert.Equal(0, slider.Value);

        // 25 is capped at the maximum of 10. Had the waiting fill to 4 survived, it could still
        // pull the slider back.
        bar.SetData(maxValue: 10, needValue: 25, oldValue: 4, needAnimation: true, isFull: false);
        RunSeconds(3);

        Assert.Equal(10, slider.Value);
    }

    /// <summary>
    /// The values 10, 20 and 40 sit at heights 100, 200 and 400. 5 is halfway to the first, giving
    /// 50; 30 is halfway between the last two, giving 300; 41 is past the end and puts the pointer
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(5, 50)]
    [InlineData(30, 300)]
    [InlineData(41, 0)]
    public void A_pointer_moves_between_uneven_checkpoints(int value, float height)
    {
        var bar = Show(() => Part<UIProgressBarWithCustomIntervals>(bar =>
        {
            bar.checkPoints = [.. new[] { 100, 200, 400 }.Select(y => Space().CenteredOn(Alignment.MiddleCenter, 70, y))];
            return Stack(0, 0, [bar.target = Space(), .. bar.checkPoints]);
        }));
        bar.Init([10, 20, 40]);

        bar.SetData(value);

        AssertNear(new Vector2(0, height), bar.target.AnchoredPosition);
    }

    /// <summary>
    /// The sequence is lazy and builds new cells each time it is walked, so store it in an array
    /// when the same cells are needed twice.
    /// </summary>
    private static IEnumerable<LayoutRect> Cells(int count) => Enumerable.Range(0, count).Select(_ => Space(100, 100));

    private static ScrollView Pager(int pages)
    {
        var content = Stack(0, 0, Cells(pages));
        return Make("Pager", new ScrollView { Content = content, Horizontal = true, Vertical = false })
            .With(new HitArea()).Sized(720, 400).Holding(content);
    }

    private sealed class NameRow : UIObject<string>
    {
        /// <summary>
        /// The builder must fill this before the row gets its data, because OnOriginSet writes to
        /// it.
        /// </summary>
        public Label label = null!;

        protected override void OnOriginSet() => label.Text = Origin;
    }

    private sealed class Names : UIContainerWithPool<NameRow, string>
    {
        public override string GetKey(string origin) => origin;
    }
}
