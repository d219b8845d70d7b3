/*
 * Drives a scroll view by drag, fling, wheel, scroll bar and code, and checks how far its content
 * has moved. The constructor puts twelve rows of 100 into a view 200 high, which leaves 1000 to
 * scroll. Scrolled is 0 at the top and grows as the content moves up.
 */
namespace Quillmoor.Engine.Tests.Interface;

public class ScrollViewTests : InterfaceTest
{
    private readonly ScrollView _view = new();
    private readonly LayoutRect[] _rows;
    private int _clicks;

    public ScrollViewTests()
    {
        var viewport = Box(Canvas, 200, 200, new HitArea(), new ClipRect());
        _view.Content = Box(viewport, 200, 0, new ColumnLayout(), new SizeFitter { FitHeight = true });
        // Anchored and pivoted at the top, the content grows downwards and its y position is the
        // scrolled distance itself.
        _view.Content.AnchorMin = _view.Content.AnchorMax = _view.Content.Pivot = new Vector2(0.5f, 1);
        viewport.SceneObject.Add(_view);
        _rows = [.. Enumerable.Range(0, 12)
            .Select(_ => Box(_view.Content, 200, 100, new Image(), new Button { Clicked = () => _clicks++ }))];
    }

    private float Scrolled => _view.Content.AnchoredPosition.Y;

    [Fact]
    public void DragMovesTheContentInsteadOfClickingAndAFlingGlidesToRest()
    {
        // Ten moves of 10 carry the content 100 along with the pointer. After the release it
        // glides on, to at least 200 and no farther than 1000, and no row under the pointer is
        // clicked.
        PressAt(0, -80);
        for (var y = -70; y <= 20; y += 10)
            MoveTo(0, y);

        Assert.Equal(100, Scrolled, 0.01f);
        Release();
        Frames(300);

        Assert.InRange(Scrolled, 200, 1000);
        Assert.Equal((0, Vector2.Zero), (_clicks, _view.Velocity));
    }

    [Fact]
    public void PullPastTheEndResistsAndSpringsBack()
    {
        PressAt(0, 80);
        // A pull of 160 at the top moves the content by less than 100, and after the release it
        // returns to 0.
        MoveTo(0, -80);
        Assert.InRange(Scrolled, -100, -20);

        Release();
        Frames(120);
        Assert.Equal(0, Scrolled, 0.02f);
    }

    [Fact]
    public void PositionSetBeforeTheFirstLayoutHolds()
    {
        // No frame has run yet, so the position has to survive the first layout. Row 5 has its
        // centre at 550, which a scroll of 450 brings to the middle.
        _view.NormalizedPosition = _view.PositionShowing(_rows[5]);
        Frames(10);

        AssertNear(At(0, 0), _rows[5].ScreenRect().Center);
    }

    [Fact]
    public void WheelAndBarMoveTheViewWithinItsEnds()
    {
        var track = Box(Canvas, 20, 200, new Image());
        track.AnchoredPosition = new Vector2(150, 0);
        _view.VerticalBar = track.SceneObject.Add(new ScrollBar { Direction = FillDirection.BottomToTop, Handle = Box(track, 20, 0) });

        MoveTo(0, 0);
        // Far more than the content allows, so the view must stop at 1000, where the upward bar
        // reads 0.
        Pointer.FeedWheel(-50);
        Frames(60);
        Assert.Equal((1000, 0), (MathF.Round(Scrolled), MathF.Round(_view.VerticalBar.Value, 3)));

        ClickAt(150, 0);
        Assert.Equal(0.5f, _view.VerticalPosition, 0.001f);
    }
}
