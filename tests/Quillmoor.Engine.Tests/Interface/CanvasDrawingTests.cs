/*
 * Builds small interfaces, draws them with Compositor.Capture and compares single pixels, so a
 * wrong order, clip, fade or shape shows up as a wrong colour. Canvas, Box, PixelAt and the
 * pointer helpers come from InterfaceTest, with points given as offsets from the middle of the
 * screen and y pointing up. The last test draws to a Skia surface of its own, because it measures
 * memory and not the picture.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Interface;

public class CanvasDrawingTests : InterfaceTest
{
    [Fact]
    public void FadesReachNestedCanvasesAndClipsEndWithTheirSubtree()
    {
        var faded = Box(Canvas, 0, 0, new FadeGroup { Alpha = 0.5f });
        // Order 1 lifts this canvas over the red box that comes later in the tree. Blue at half
        // alpha over red leaves R at 0.5; had the fade stopped at the nested canvas, R would be 0.
        Box(faded, 20, 20, new UiCanvas { OverrideSorting = true, Order = 1 }, new Image { Color = Blue });
        // The clip reaches 50 pixels from the middle, so of the 300 wide red x = 40 shows and x =
        // 70 is black. The blue sibling around x = 100 shows that the clip does not outlive its
        // subtree.
        Box(Box(Canvas, 100, 100, new ClipRect()), 300, 300, new Image { Color = Red });
        Box(Canvas, 20, 20, new Image { Color = Blue }).AnchoredPosition = new Vector2(100, 0);

        var picture = Compositor.Capture();

        Assert.Equal(0.5f, PixelAt(picture, 0, 0).R, 0.01f);
        Assert.Equal([Red, Color.Black, Blue], new[] { 40, 70, 100 }.Select(x => PixelAt(picture, x, 0)));
    }

    [Theory]
    [InlineData(FillDirection.LeftToRight, 0.5f, "#..#")]
    [InlineData(FillDirection.TopToBottom, 0.5f, "##..")]
    [InlineData(FillDirection.Clockwise, 0.25f, ".#..")]
    [InlineData(FillDirection.CounterClockwise, 0.75f, "#.##")]
    public void FillCoversTheseQuartersClockwiseFromTheTopLeft(FillDirection direction, float amount, string expected)
    {
        Box(Canvas, 100, 100, new Image { Color = Red, Mode = ImageMode.Filled, FillDirection = direction, FillAmount = amount });
        // The order matches the characters of the expected string: upper left, upper right, lower
        // right, lower left. A quarter clockwise covers the upper right, hence ".#..", while three
        // quarters the other way leave just that one open.
        Vector2[] quarters = [new(-30, 20), new(30, 20), new(30, -20), new(-30, -20)];

        var picture = Compositor.Capture();

        Assert.Equal(expected, string.Concat(quarters.Select(point => PixelAt(picture, point.X, point.Y) == Red ? '#' : '.')));
    }

    [Fact]
    public void ModifierCanMoveTheHoleOfAFrameByVertexIndex()
    {
        var frame = new Image { Color = Red, Mode = ImageMode.Sliced, FillCenter = false };
        // The hole spans 50 to 90 on both axes, off the middle, so the diagonal samples at 30 and
        // 110 are red and 70 is black.
        Box(Canvas, 400, 400, frame, new Hole(new Rect(50, 50, 40, 40)));

        var picture = Compositor.Capture();

        Assert.Equal([Red, Color.Black, Red], new[] { 30, 70, 110 }.Select(offset => PixelAt(picture, offset, offset)));
    }

    [Fact]
    public void PressedButtonDipsOnlyInThePicture()
    {
        var clicks = 0;
        Box(Canvas, 200, 200, new Image { Color = Red }, new Button { Clicked = () => clicks++ });

        // The button reaches 100 pixels from the middle, so 98 lies just inside its edge and turns
        // black once the picture shrinks. The release happens at the same spot and still counts as
        // a click, so the area that takes the pointer has not shrunk.
        PressAt(98, 0);
        Frames(10);
        Assert.Equal(Color.Black, PixelAt(Compositor.Capture(), 98, 0));

        Release();
        Frames(10);
        Assert.Equal((1, Red), (clicks, PixelAt(Compositor.Capture(), 98, 0)));
    }

    [Fact]
    public void FrameAtRestAllocatesNothing()
    {
        var viewport = Box(Canvas, 300, 300, new HitArea(), new ClipRect());
        var list = Box(viewport, 300, 0, new ColumnLayout(), new SizeFitter { FitHeight = true });
        viewport.SceneObject.Add(new ScrollView { Content = list });
        Box(list, 200, 60, new Image(), new Button(), new Label { Text = "Feed the <b>hens</b>", Outline = new TextOutline(Red) });
        Box(list, 60, 60, new Image { Mode = ImageMode.Filled, FillDirection = FillDirection.Clockwise, FillAmount = 0.4f });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var target = surface.Canvas;

        long AllocatedByAFrame()
        {
            // The counter covers the current thread alone, so work on other threads does not
            // disturb the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            FrameLoop.Step();
            Compositor.Draw(target);
            // Read inside the measured span so that what the dispatcher does to answer is counted
            // too.
            _ = PointerDispatcher.IsOverInterface;
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first four frames may allocate while caches fill; the fifth must not. The array made
        // here lies outside the measured span.
        Assert.Equal(0, Enumerable.Range(0, 5).Select(_ => AllocatedByAFrame()).ToArray()[^1]);
    }

    private sealed class Hole(Rect area) : MeshModifier
    {
        public override void ModifyMesh(QuadMesh mesh)
        {
            // Each row names the three vertices that meet at one inner corner of the frame, and
            // the rows follow the order of the places below. The numbers rest on the order in
            // which a sliced image without a centre emits its vertices, so a change there has to
            // be matched here.
            int[][] innerCorners = [[2, 7, 13], [6, 11, 16], [19, 25, 28], [14, 21, 24]];
            Vector2[] places = [area.Min, new(area.X, area.YMax), area.Max, new(area.XMax, area.Y)];
            foreach (var (indices, place) in innerCorners.Zip(places))
            {
                // All three vertices move together, or the pieces of the frame would come apart at
                // that corner.
                foreach (var index in indices)
                    mesh.Vertices[index].Position = place;
            }
        }
    }
}
