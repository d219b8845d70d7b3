/*
 * Gives each interface test a fresh engine state, an 800 by 600 screen and a canvas, and puts the
 * shared state back afterwards. Failures that the engine logs meanwhile are collected and fail the
 * test at its end, even if its own assertions passed. The pointer helpers feed input and then step
 * a frame, because input has no effect until a frame runs.
 */
namespace Quillmoor.Engine.Tests.Interface;

/// <summary>A small screen with an overlay canvas, and a hand to work it. The canvas's origin is the screen's middle.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    private readonly List<LogEntry> _failures = [];

    protected InterfaceTest()
    {
        FrameLoop.Reset();
        Screen.Resize(800, 600);
        Log.Failed += _failures.Add;
        Canvas = new SceneObject("Canvas", new LayoutRect()).Add(new UiCanvas());
    }

    protected UiCanvas Canvas { get; }

    public void Dispose()
    {
        // The reset comes before the handler is removed, so failures logged while the scene is
        // torn down count as well. The assertion stands last, because if it throws, nothing after
        // it would run and the next test would inherit this state.
        FrameLoop.Reset();
        Screen.Resize(1920, 1080);
        Log.Failed -= _failures.Add;
        GC.SuppressFinalize(this);
        Assert.Empty(_failures);
    }

    protected static LayoutRect Box(Component parent, float width, float height, params Component[] components)
    {
        var box = new SceneObject("Box", new LayoutRect { SizeDelta = new Vector2(width, height) });
        // The box joins its parent before it gets its components, so these are added to an object
        // already in the canvas's tree.
        parent.SceneObject.Holding(box);
        return box.With(components).LayoutRect;
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            FrameLoop.Step();
    }

    protected static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    protected static void MoveTo(float x, float y)
    {
        Pointer.FeedMove(At(x, y));
        Frames();
    }

    protected static void PressAt(float x, float y)
    {
        Pointer.FeedMove(At(x, y));
        Pointer.FeedButton(down: true);
        Frames();
    }

    protected static void Release()
    {
        // No move is fed, so the button comes up wherever the pointer was last.
        Pointer.FeedButton(down: false);
        Frames();
    }

    protected static void ClickAt(float x, float y)
    {
        PressAt(x, y);
        Release();
    }

    /// <summary>
    /// Points have y up but texture rows count from the top, so the row is flipped: (0, 0) is
    /// column 400, row 299 on a screen 600 high.
    /// </summary>
    protected static Color PixelAt(Texture picture, float x, float y) =>
        picture.GetPixel((int)At(x, y).X, picture.Height - 1 - (int)At(x, y).Y);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}.");
}
