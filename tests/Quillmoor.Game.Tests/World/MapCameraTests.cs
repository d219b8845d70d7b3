/*
 * Checks that the map camera keeps to its limits while it is moved, dragged, zoomed by the wheel
 * and pinched. MapCamera builds a tilted camera with its input and controller, and the tests then
 * drive it through the Player, through fed touches or directly. Results are judged by GroundUnder,
 * which turns a pixel into a point of the map's picture, or by AssertLimitsFit, which works out
 * the limits anew from the camera's size.
 */
namespace Quillmoor.Game.Tests.World;

public sealed class MapCameraTests : GameFixture
{
    /// <summary>The first chapter's rectangle, on the camera's plane.</summary>
    private static readonly Rect Chapter = new(-16, 3.5f, 32, 20);

    /// <summary>What the first location paints: its forest reaches this far on the picture of the map.</summary>
    private static readonly Rect Painted = new(-27, -1, 54, 25);

    /// <summary>
    /// The touch settings are static, so they are put back here; otherwise the next test could
    /// start with a touch screen and fingers still down.
    /// </summary>
    public override void Dispose()
    {
        MapTouches.IsTouchScreen = false;
        MapTouches.Feed();
        base.Dispose();
    }

    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(2150, 1080)]
    [InlineData(2520, 1080)]
    public void At_every_window_shape_and_zoom_the_view_stays_within_the_painted_location(int width, int height)
    {
        Screen.Resize(width, height);
        var controller = MapCamera();
        foreach (var size in new[] { controller.minOrthographicSize, controller.defaultOrthographicSize, controller.maxOrthographicSize })
        {
            // The zoom is a ratio to the default size: half the default size asks for 2, twice the
            // default for 0.5.
            controller.ZoomCameraImmediately(controller.defaultOrthographicSize / size);
            // These targets lie far outside the 32 by 20 chapter, so the view is pushed against
            // its limits on both axes.
            foreach (var corner in new Vector2[] { new(-100, -100), new(100, -100), new(-100, 100), new(100, 100) })
            {
                controller.MoveCameraToPosition(corner);
                // Puts the camera at its target at once, so that no frames need to run before the
                // corners are measured.
                controller.Transform.Position = new Vector3(controller.GetPosition(), 0);
                foreach (var point in ScreenCorners())
                {
                    var ground = GroundUnder(controller, point);
                    Assert.True(Painted.Contains(ground), $"At size {size}, {corner} shows {ground} at {point}.");
                }
            }
        }
    }

    [Fact]
    public void A_drag_keeps_the_ground_under_the_pointer()
    {
        var controller = MapCamera();
        var (from, to) = (new Vector2(900, 400), new Vector2(1150, 650));
        var grabbed = GroundUnder(controller, from);

        Player.Drag(from, to, seconds: 0.4f);
        RunSeconds(2);

        Assert.True(Vector2.Distance(grabbed, GroundUnder(controller, to)) < 0.05f, $"{grabbed} went to {GroundUnder(controller, to)}.");
    }

    [Fact]
    public void The_wheel_zooms_and_the_limits_follow_the_size()
    {
        var controller = MapCamera();
        var before = controller.MainCamera!.Size;
        Player.MoveTo(new Vector2(960, 540));
        Player.TurnWheel(2);
        RunSeconds(3);

        Assert.True(controller.MainCamera.Size < before - 0.3f, $"The size went from {before} to {controller.MainCamera.Size}.");
        AssertLimitsFit(controller);
    }

    [Fact]
    public void A_pinch_recomputes_the_limits_with_each_step()
    {
        MapTouches.IsTouchScreen = true;
        var controller = MapCamera();
        MapTouches.Feed(Touch(0, 800, 540, 0, MapTouch.Phase.Began), Touch(1, 1120, 540, 0, MapTouch.Phase.Began));
        RunFrames(1);
        for (var step = 1; step <= 10; step++)
        {
            // Each step brings the fingers 24 pixels closer, from 320 apart to 80 after ten, and
            // the deltas must match the change in position.
            MapTouches.Feed(Touch(0, 800 + step * 12, 540, 12, MapTouch.Phase.Moved), Touch(1, 1120 - step * 12, 540, -12, MapTouch.Phase.Moved));
            RunFrames(1);
        }

        Assert.True(controller.MainCamera!.Size > controller.defaultOrthographicSize, "Fingers closing widen the view.");
        AssertLimitsFit(controller);
    }

    private static MapTouch Touch(int finger, float x, float y, float dx, MapTouch.Phase phase) =>
        new(finger, new Vector2(x, y), new Vector2(dx, 0), GameTime.Step, phase);

    private static void AssertLimitsFit(CameraController controller)
    {
        var size = controller.MainCamera!.Size;
        var aspect = (float)(Screen.Width / Screen.Height);
        // Half the view is cut from each side, as the limits hold the camera's centre: at size 5
        // and aspect 1.6 X becomes -16 + 8 = -8 and the height 20 - 10 = 10.
        var expected = new Rect(Chapter.X + size * aspect, Chapter.Y + size, Chapter.Width - 2 * size * aspect, Chapter.Height - 2 * size);
        Assert.True(Math.Abs(expected.X - controller.CurrentLimits.X) < 1e-3 && Math.Abs(expected.Height - controller.CurrentLimits.Height) < 1e-3,
            $"Limits {controller.CurrentLimits} at size {size}, not {expected}.");
    }

    private static CameraController MapCamera()
    {
        var camera = new SceneObject("Camera");
        camera.Transform.LocalPosition = new Vector3(0, 12.3f, 0);
        camera.Transform.LocalRotation = Rotations.Euler(30, 0, 0);
        var input = new KeyboardInputController();
        camera.With(new Camera { IsMain = true }, input, new CameraController { cameraVisibleRect = Chapter });
        var controller = camera.Require<CameraController>();
        controller.inputController = input;
        controller.ZoomCameraImmediately(1);
        return controller;
    }

    private static IEnumerable<Vector2> ScreenCorners() => [Vector2.Zero, new(Screen.Width, 0), new(0, Screen.Height), Screen.Size];

    /// <summary>The point of the ground under a pixel, as a point of the map's picture (depth is halved on screen).</summary>
    private static Vector2 GroundUnder(CameraController controller, Vector2 pixel)
    {
        var ray = controller.MainCamera!.ScreenToRay(pixel);
        // Follows the ray down to height 0: from 12.3 up and falling 0.5 per unit of length, that
        // is 24.6 units. A level ray would divide by zero, which the camera's tilt rules out.
        var hit = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        return new Vector2(hit.X, hit.Z / 2);
    }
}
