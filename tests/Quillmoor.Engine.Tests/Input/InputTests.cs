/*
 * Feeds pointer and keyboard events by hand, steps the frame loop, and checks what the engine
 * reports in the frames that follow. The other tests place hit boxes in a scene and ask which one
 * lies at a point, under a pixel, or inside a trigger. Input and scene objects live in static
 * engine state, so the constructor and Dispose both reset the frame loop to keep one test from
 * leaking into the next.
 */
namespace Quillmoor.Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    public InputTests() => FrameLoop.Reset();

    public void Dispose() => FrameLoop.Reset();

    [Fact]
    public void AClickBetweenTwoFramesIsStillAPressAndThenAReleaseWhereItHappened()
    {
        // All six events wait for the first step, and a step stops short of a change that would
        // hide an earlier one. The press shows at x = 10 in frame one, the release at x = 10 in
        // frame two, and the move to 90 in frame three.
        Pointer.FeedMove(new Vector2(10, 10));
        Pointer.FeedButton(down: true);
        Pointer.FeedButton(down: false);
        Pointer.FeedMove(new Vector2(90, 10));
        Keyboard.FeedKey(Key.Escape, down: true);
        Keyboard.FeedKey(Key.Escape, down: false);

        static (bool, bool, float, bool, bool) NextFrame()
        {
            FrameLoop.Step();
            return (Pointer.WentDown, Pointer.WentUp, Pointer.Position.X, Keyboard.WentDown(Key.Escape), Keyboard.WentUp(Key.Escape));
        }

        Assert.Equal([(true, false, 10, true, false), (false, true, 10, false, true), (false, false, 90, false, false)],
            new[] { NextFrame(), NextFrame(), NextFrame() });
    }

    [Fact]
    public void AFlatBoxFollowsItsTransformEvenWithoutDepth()
    {
        var box = new SceneObject("Slot").PlacedAt(5, 5).Add(new HitBox2D { Offset = new Vector2(1, 0) });
        // The scale turns the offset of 1 into -2, so the box is centred on x = 5 - 2 = 3. The
        // point (7, 5) is where it would sit if the sign were lost, and the zero depth must not
        // spoil the test.
        box.Transform.LocalScale = new Vector3(-2, 1, 0);
        Assert.Same(box, HitBox2D.At(new Vector2(2.1f, 5.4f)));
        Assert.Null(HitBox2D.At(new Vector2(7, 5)));

        box.Enabled = false;
        Assert.Null(HitBox2D.At(new Vector2(3, 5)));
    }

    [Fact]
    public void ThePointerHitsTheNearestBoxUnderAPitchedCamera()
    {
        var camera = new SceneObject("Camera").PlacedAt(0, 6).Add<Camera>();
        camera.Transform.Angles = new Vector3(30, 0, 0);
        var ground = new Vector3(2, 0, 10);
        var pixel = camera.WorldToScreen(ground).XY;
        var (near, far) = (Box(ground - camera.Transform.Forward * 3), Box(ground));

        // With the camera pitched down, ground farther along z shows higher on the screen.
        Assert.True(camera.WorldToScreen(ground + Vector3.UnitZ).Y > pixel.Y);
        Assert.Same(near, HitBox.UnderPointer(pixel));

        // An area that only watches who walks in lets the pointer through to what stands in it.
        near.IsTrigger = true;
        Assert.Same(far, HitBox.UnderPointer(pixel));
        near.SceneObject.SetActive(false);
        Assert.Same(far, HitBox.UnderPointer(pixel));
        Assert.Null(HitBox.UnderPointer(pixel + new Vector2(60, 0)));
    }

    [Fact]
    public void ATriggerReportsEachVisitOnceAlsoWhenTheVisitorIsDestroyed()
    {
        var gate = Box(Vector3.Zero);
        gate.IsTrigger = true;
        var visits = gate.SceneObject.Add<VisitLog>();
        var walker = Box(Vector3.Zero);

        // Only changes are logged: 3 is outside, 0.5 enters, 0 stays in, 3 leaves and 0 enters
        // again. The last "out" must therefore come from destroying the walker while it is inside.
        foreach (var x in new[] { 3, 0.5f, 0, 3, 0 })
        {
            walker.SceneObject.PlacedAt(x, 0);
            FrameLoop.Step();
        }

        walker.SceneObject.DestroyNow();
        FrameLoop.Step();
        Assert.Equal(["in", "out", "in", "out"], visits.Lines);
    }

    private static HitBox3D Box(Vector3 at) => new SceneObject("Box").PlacedAt(at.X, at.Y, at.Z).Add<HitBox3D>();

    private sealed class VisitLog : Component, ITriggerListener
    {
        public List<string> Lines { get; } = [];

        public void OnBoxEntered(HitBox3D other) => Lines.Add("in");

        public void OnBoxLeft(HitBox3D other) => Lines.Add("out");
    }
}
