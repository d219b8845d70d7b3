/*
 * Checks which object the pointer reaches and which events it hears, on overlay canvases, on a
 * camera canvas and in the world behind them. Listener writes each event into a list, and the
 * tests compare that list with the expected order. Pointer moves and clicks come from the helpers
 * of InterfaceTest. The list starts empty for each test, since xUnit makes a new instance of the
 * class every time.
 */
namespace Quillmoor.Engine.Tests.Interface;

public class PointerDispatcherTests : InterfaceTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ClickOnAChildReachesEveryHandlerOfTheButtonEvenIfTheFirstClosesIt()
    {
        var button = new Button();
        // The image on the inner box takes the hit, while the handlers sit on its parent, so the
        // events have to travel up. The button comes before the listener and switches the object
        // off first, yet the listener must still hear the click.
        Box(Box(Canvas, 100, 100, button, new Listener(_heard)), 50, 50, new Image());
        button.Clicked = () => button.SceneObject.SetActive(false);

        ClickAt(0, 0);

        Assert.Equal(["enter", "press", "release", "click"], _heard);
        Assert.False(button.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(80, false)]
    public void ButtonClicksIfThePointerIsStillOnIt(float releaseAt, bool clicks)
    {
        // The button reaches 50 pixels from the middle, so a release at 40 is on it and one at 80
        // is not.
        Box(Canvas, 100, 100, new Image(), new Button { Clicked = () => _heard.Add("click") });

        PressAt(0, 0);
        MoveTo(releaseAt, 0);
        Release();

        Assert.Equal(clicks, _heard.Contains("click"));
    }

    [Fact]
    public void WhatIsInFrontDecidesWhoIsHit()
    {
        var back = Box(Canvas, 200, 200, new Image()).SceneObject;
        var (group, nested) = (new FadeGroup(), new UiCanvas());
        // The holder reaches just 20 pixels from the middle, while the front box inside it reaches
        // 100. The tested point at x = 50 lies between, so it hits the front box until the holder
        // clips its children.
        var holder = Box(Canvas, 40, 40, group, nested);
        var front = Box(holder, 200, 200, new HitArea()).SceneObject;
        Box(Canvas, 200, 200, new Label { Text = "Labels let the pointer through" });
        SceneObject? Hit() => PointerDispatcher.ObjectAt(At(50, 0));

        Assert.Same(front, Hit());
        // Each step opens one way for the pointer to miss the front box and undoes the one before,
        // so that every answer has a single cause. Order -1 sinks the nested canvas below the main
        // one, and order 1 raises it again.
        group.BlocksPointer = false;
        Assert.Same(back, Hit());
        (group.BlocksPointer, nested.ReceivesPointer) = (true, false);
        Assert.Same(back, Hit());
        (nested.ReceivesPointer, nested.OverrideSorting, nested.Order) = (true, true, -1);
        Assert.Same(back, Hit());
        nested.Order = 1;
        Assert.Same(front, Hit());
        holder.SceneObject.Add(new ClipRect());
        Assert.Same(back, Hit());
    }

    [Fact]
    public void WorldObjectHearsClicksButNotDragsNorClicksOnTheInterface()
    {
        new SceneObject("Camera").Add(new Camera());
        new SceneObject("Barn").With(new HitBox2D { Size = new Vector2(8) }, new Listener(_heard));
        Box(Canvas, 40, 40, new Image());

        // The world box lies here as well, but the image in front takes the click and the world
        // hears nothing.
        ClickAt(0, 0);
        Assert.Empty(_heard);

        ClickAt(100, 0);
        // The pointer travels 30 pixels before the release, which makes this a drag, so press and
        // release are heard without a click. Moving back onto the image then ends the hover with
        // an exit.
        PressAt(100, 0);
        MoveTo(130, 0);
        Release();
        MoveTo(0, 0);
        Assert.Equal(["enter", "press", "release", "click", "press", "release", "exit"], _heard);
    }

    [Fact]
    public void CameraCanvasSharesTheWorldAndStillTakesClicksWithAFlatScale()
    {
        // Size 3 shows 6 world units over 600 pixels, so 100 pixels are one unit. The scaler
        // halves canvas units, which puts the button's 400 at 200 pixels, or 2 units right of the
        // camera: 7 + 2 = 9.
        var camera = new SceneObject("Camera").PlacedAt(7, 2, -10).Add(new Camera { Size = 3 });
        Canvas.SceneObject.Add(new CanvasScaler { ReferenceSize = new Vector2(1600, 1200) });
        (Canvas.Mode, Canvas.Camera) = (CanvasMode.Camera, camera);
        var button = Box(Canvas, 100, 100, new Image(), new Listener(_heard));
        button.AnchoredPosition = new Vector2(400, 0);
        // A flat scale has no inverse in three dimensions, yet the button must still be found
        // under the pointer.
        button.LocalScale = new Vector3(1, 1, 0);

        ClickAt(200, 0);

        AssertNear(new Vector2(9, 2), button.Position.XY);
        Assert.Contains("click", _heard);
    }

    private sealed class Listener(List<string> heard) : Component, IPressHandler, IClickHandler, IHoverHandler
    {
        public void OnPress(PointerEvent pointer) => heard.Add("press");

        public void OnRelease(PointerEvent pointer) => heard.Add("release");

        public void OnClick(PointerEvent pointer) => heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
    }
}
