/*
 * Checks the input locks, the camera that fits the board and slides it in and out, the background
 * behind it and the links between slots. The camera tests run frames for as long as its own slide
 * durations, and the expected views are worked out from the window's shape and the camera's size.
 */
namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class InputAndCameraTests : BoardFixture
{
    [Fact]
    public void Input_locks_are_counted_and_a_release_to_zero_clears_them_all()
    {
        // The lock count is static, so it is brought to zero before counting starts.
        ControlAssistant.UnlockInput(true);
        ControlAssistant.LockInput();
        ControlAssistant.LockInput();
        // One of two locks is released, which leaves one and keeps the input locked.
        ControlAssistant.UnlockInput(false);
        Assert.True(ControlAssistant.IsInputLocked);

        ControlAssistant.UnlockInput(true);
        Assert.False(ControlAssistant.IsInputLocked);

        ControlAssistant.InputTempLock = -3;
        Assert.Equal(0, ControlAssistant.InputTempLock);
    }

    [Fact]
    public void The_camera_fits_the_board_and_slides_it_in_once()
    {
        var camera = FieldCamera.Instance;
        // The size shrinks from MaxFOV as the window gets wider than square, down to MinFOV at the
        // least; a square window gives MaxFOV itself.
        Assert.Equal(Math.Max(camera.MinFOV, camera.MaxFOV - camera.AdaptiveDeltaFOV * (Screen.Size.X / Screen.Size.Y - 1)), camera.GetFieldSize(), 3);

        camera.ShowField();
        camera.ShowField();
        // Neither a second show nor a hide asked for during the slide in may disturb it: the board
        // must end up shown.
        camera.HideField();
        RunSeconds(camera.Tween_ShowFieldDuration + 0.1f);

        Assert.True(camera.IsFieldShown);
        Assert.Equal(camera.ShowPos, camera.Transform.Position);
        Assert.Equal(camera.GetFieldSize(), camera.camera.Size, 3);
    }

    /// <summary>
    /// The windows that wait for the board to slide away (out of moves, time up) open as it ends: a slide that went on after the board
    /// had left showed the bare ranch for a while, as if the level had broken off.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    public void The_board_leaves_sight_as_its_slide_away_ends(int rows)
    {
        Play(Level(null, [.. Enumerable.Repeat("ooooooo", rows)]));
        var camera = FieldCamera.Instance;
        RunUntil(() => camera.IsFieldShown, 5);
        var frameTop = FieldAssistant.bounds.Max.Y + (Board.slotIterativeOffsetY * FieldCamera.FrameReach);
        // The camera's size is half the height of its view, so the board is in sight while the top
        // of its frame is above the view's lower edge.
        bool InSight() => frameTop > camera.Transform.Position.Y - camera.camera.Size;

        camera.HideField();
        var outOfSight = 0f;
        RunUntil(() =>
        {
            // Adds up the time the slide still runs with nothing of the board to be seen.
            if (!InSight())
                outOfSight += GameTime.Step;
            return !camera.IsFieldShown;
        }, camera.Tween_HideFieldDuration + 1);

        Assert.False(InSight());
        Assert.True(outOfSight <= 0.1f, $"the slide went on {outOfSight:0.00} s after the board of {rows} rows had left sight");
    }

    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void The_background_fills_the_view_at_every_window_shape(int width, int height)
    {
        Screen.Resize(width, height);
        Play(Level(null, "011", "120", "201"));
        RunSeconds(FieldCamera.Instance.Tween_ShowFieldDuration + 0.1f);

        var camera = Camera.Main!;
        // Half the view's width and height: at 1920 by 1080 the width is about 1.78 times the
        // size.
        var view = new Vector3(camera.Size * Screen.Aspect, camera.Size, 0);
        var background = SceneStack.FindObject("Background")!.Require<SpriteView>().Bounds;
        // Taking the background's own depth leaves just x and y to decide; two opposite corners
        // inside the box then put the whole view inside.
        var at = camera.Transform.Position with { Z = background.Center.Z };
        Assert.True(
            background.Contains(at - view) && background.Contains(at + view), $"{background.Min}..{background.Max} around {at} ± {view}");
    }

    [Fact]
    public void A_slot_links_its_neighbours_and_a_wall_cuts_only_its_sides()
    {
        Play(Level(null, "011", "120", "201"));
        var middle = Board.GetSlot(1, 1)!;

        // Walls at the top and left also cut the diagonal between them, but the top right one
        // stays open. The wall works from both sides, so the slot above loses its bottom link,
        // while pTopSlot still names the neighbour behind the wall.
        middle.SetWall(Side.Top);
        middle.SetWall(Side.Left);

        Assert.Null(middle.topSlot);
        Assert.Null(middle.leftSlot);
        Assert.Null(middle.topLeftSlot);
        Assert.NotNull(middle.topRightSlot);
        Assert.NotNull(middle.pTopSlot);
        Assert.Null(Board.GetSlot(1, 2)!.bottomSlot);
    }
}
