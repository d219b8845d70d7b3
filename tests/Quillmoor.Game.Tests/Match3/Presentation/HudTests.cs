/*
 * Checks the level's HUD, from time formats and goal slots to the layout of its panels around the
 * board. The simpler tests call a formatter or a placement with plain numbers, or open the HUD
 * alone through ShowHud. Those that need a real board use ShowWideBoard, which opens the HUD first
 * and then loads a shipped level beside it. HUDController is driven through static calls, whose
 * effects are read from the opened instance, after some simulated time where something slides or
 * fades.
 */
using Quillmoor.Match3.Presentation;

namespace Quillmoor.Game.Tests.Match3.Presentation;

public sealed class HudTests : WindowFixture
{
    /// <summary>
    /// 3725 s are 1 h, 2 min and 5 s. 90000 s are 25 h, and the hours run on past a day instead of
    /// starting again at 1.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(3599, "59:59")]
    [InlineData(90000, "25:00:00")]
    [InlineData(59, "00:59")]
    public void Recovery_times_show_hours_only_from_an_hour_on_and_never_wrap(int seconds, string shown) =>
        Assert.Equal(shown, HUDController.FormatRecovery(seconds));

    /// <summary>
    /// Fractions are cut, not rounded, so 59.99 s stay at 00:59, and minutes run past 59: 6000 s
    /// give 100:00.
    /// </summary>
    [Theory]
    [InlineData(65.9f, "01:05")]
    [InlineData(0, "00:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(6000, "100:00")]
    public void The_time_left_shows_whole_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, UILevelProgressPanel.ToTimerFormat(seconds));

    [Fact]
    public void A_goal_slot_counts_ticks_when_done_and_keeps_a_single_digit_where_two_would_stand()
    {
        var slot = Show(() => Templates.Get<UICollectTaskInfo>(HudTemplate.GoalSlotPath));
        // SetText writes to TaskText, which is pointed at the counter's label here so that its
        // margins can be checked.
        slot.TaskText = slot.Counter;

        // A met goal still gets its text, but the counter is hidden and the tick takes its place.
        slot.SetData(5, 5);
        Assert.Equal(("5/5", false, true), (slot.Counter!.Text, slot.Counter.SceneObject.IsActiveSelf, slot.CompleteIcon!.SceneObject.IsActiveSelf));

        slot.SetText("7");
        Assert.Equal(new Insets(0, 0, 33, 0), slot.TaskText!.Margins);
        slot.SetText("12");
        Assert.Equal(default, slot.TaskText.Margins);

        slot.SetIcon(0);
        var icon = slot.Icon.Sprite;
        // One past the last sprite: the call must change neither the id nor the icon set just
        // before.
        slot.SetIcon(slot.Sprites.Length);
        Assert.Equal((0, icon), (slot.Id, slot.Icon.Sprite));
        // This id shows its icon mirrored, through a horizontal scale of -1.
        slot.SetIcon(52);
        Assert.Equal(-1, slot.Icon.Transform.LocalScale.X);
    }

    [Fact]
    public void The_hud_fills_its_goals_and_moves_and_slides_the_gun_once_each_way()
    {
        var hud = ShowHud();
        // A negative number of moves is shown as 0.
        HUDController.SetMovesCount(-3);
        HUDController.AddSlotToCollectPanel(2, 9);
        // Adding the same goal id again must not make a second slot.
        HUDController.AddSlotToCollectPanel(2, 9);

        Assert.Equal("0", hud.ProgressPanel.MovesCountLabel.Text);
        Assert.Single(hud.ProgressPanel.Slots);
        Assert.NotNull(HUDController.GetCollectPanelSlotPos(2));
        Assert.Null(HUDController.GetCollectPanelSlotPos(4));

        var start = hud.GunEnergyBar.LocalPosition.Y;
        HUDController.HideGun();
        // A second call while the gun is hidden or on its way must not move it by another offset,
        // so the total is measured from the start position.
        HUDController.HideGun();
        RunSeconds(2);
        Assert.Equal(start - HUDController.GUN_HIDE_OFFSET, hud.GunEnergyBar.LocalPosition.Y, 1);
        HUDController.ShowGun();
        RunSeconds(2);
        Assert.Equal(start, hud.GunEnergyBar.LocalPosition.Y, 1);
    }

    [Fact]
    public void The_tutorial_holds_the_buttons_until_it_lets_them_go_itself()
    {
        var hud = ShowHud();
        LevelLoadController.SetMatch3Type(Match2Type.Default);
        LevelLoadController.CurrentLevel = 1;
        // Called again after each change of level, as this is where the pause button is shown or
        // hidden for the current one.
        HUDController.ShowHUD();
        HUDController.DisableButtons(disableBoosters: false, fromFUE: false);
        HUDController.EnableButtons(fromFUE: false, setting: false);
        Assert.False(hud.QuitButton.Interactable, "The first level cannot be left.");
        Assert.False(hud.PauseButton.SceneObject.IsActiveSelf, "Nor does it offer a pause it refuses.");
        LevelLoadController.CurrentLevel = 5;
        HUDController.ShowHUD();
        Assert.True(hud.PauseButton.SceneObject.IsActiveSelf);

        HUDController.DisableButtons(disableBoosters: true, fromFUE: true);
        // A hold placed with fromFUE true outlasts an ordinary enable; only an enable that also
        // passes fromFUE true ends it.
        HUDController.EnableButtons(fromFUE: false, setting: false);
        Assert.False(hud.QuitButton.Interactable);
        Assert.True(HUDController.isFue);
        Assert.Same(Material.Grey, hud.PauseButton.TargetImage!.Material);

        HUDController.EnableButtons(fromFUE: true, setting: false);
        Assert.True(hud.QuitButton.Interactable);
        Assert.False(HUDController.isFue);
        Assert.Null(hud.PauseButton.TargetImage!.Material);
        // The current level is static and would carry over into later tests.
        LevelLoadController.CurrentLevel = 1;
    }

    [Fact]
    public void The_cannon_steps_through_its_balls_and_never_shoots_without_moves()
    {
        var bar = (UICannonEnergyBarBoosterElement)ShowHud().EnergyBar;
        RunFrames();

        // Half of five steps is 2.5, which counts as 2; the full bar gives all 5. Even then no
        // shot is due, since the test sets up no level with moves.
        bar.Value = 0.5f;
        Assert.Equal(2, bar.ValueInt);
        bar.Value = 1;
        Assert.Equal(5, bar.ValueInt);
        Assert.False(bar.IsGoingToShoot);
    }

    [Fact]
    public void A_cannon_shot_still_on_its_way_when_the_next_attempt_starts_lands_nowhere_and_leaves_that_attempt_s_counter_alone()
    {
        var board = Quillmoor.Game.Tests.Match3.Pieces.TestBoard.Build("ab");
        var bar = (UICannonEnergyBarBoosterElement)ShowHud().EnergyBar;
        board.Logic.MovesCount = 0;
        // The routine runs to its first wait at once, so the shot is already counted on the next
        // line, before any time passes.
        bar.StartRoutine(bar.ShotCoroutine());
        Assert.Equal(1, board.Session.CannonBomb);

        // Stands for the start of the next attempt: the session is reset and gets new logic with
        // moves of its own while the old shot is still under way.
        SessionAssistant.Reset();
        SessionAssistant.logic = new SceneObject("Logic").Add<CollectLevelLogic>();
        SessionAssistant.logic.MovesCount = 5;
        RunSeconds(3);

        // The counter must stay at the 0 the reset gave it; a late landing that still counted
        // itself off would take it to -1.
        Assert.Equal(0, board.Session.CannonBomb);
        Assert.All(board.Field.allChips, chip => Assert.False(chip.destroing));
        Assert.False(bar.IsGoingToShoot);
    }

    private HUDController ShowHud()
    {
        Launcher.Prepare();
        // The window has to be open and have run some frames before its controller is handed out
        // and its layout measured.
        UIMainController.Instance.RequireWindow<UISimpleWindow>(HUDController.WINDOW_POMBLE_GAME_UI).OpenWindow();
        RunFrames();
        return HUDController.Instance;
    }

    /// <summary>
    /// The first case leaves 1920 - 1530 = 390 units beside the board; less a margin of 16 on both
    /// sides that is 358, and 358 / 420 gives 0.852. In the second the cannon stands left of the
    /// boosters, at 40 + 153 + 16 = 209 from the right edge. In the last the board reaches past the
    /// screen, so nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1530, -16, 0.852f)]
    [InlineData(2240, 1143, 1560, -209, 1)]
    [InlineData(2240, 1143, 1780, -16, 1)]
    [InlineData(1920, 1080, 1950, -16, 0)]
    public void The_cannon_stands_beside_a_narrow_board_else_under_the_boosters_and_never_on_the_board(
        float width, float height, float boardRight, float right, float scale)
    {
        var placement = new CannonPlacement { boostersRight = 40, boostersTop = 170, margin = 16 };
        Vector2 cannon = new(420, 260), panel = new(153, 638);

        var (position, drawn) = placement.Place(new Vector2(width, height), boardRight, cannon, panel);

        Assert.Equal((right, 16f), (position.X, position.Y));
        Assert.Equal(scale, drawn, 3);
        // The position is an offset from the screen's right edge, so this works out the cannon's
        // left edge; a scale of 0 covers nothing.
        Assert.True(width + position.X - (cannon.X * drawn) >= boardRight || drawn == 0, "the cannon covers the board");
    }

    [Theory]
    [InlineData(2520, 1080, 800, 1, 1f)] // the widest screen with one goal: never drawn larger than it is made
    [InlineData(1920, 1080, 600, 3, 0.967f)] // three goals already reach the screen's height less the ribbon
    [InlineData(1920, 1080, 600, 5, 0.771f)]
    [InlineData(1920, 1080, 600, 7, 0.771f)] // past five goals the panel grows no taller
    [InlineData(1920, 1440, 408, 5, 0.88f)] // 4:3, where the board's frame comes nearer than the screen's foot
    [InlineData(1920, 1440, 200, 3, 0.6f)] // a board's frame nearly at the edge leaves it no smaller than readable
    public void The_goals_panel_is_drawn_smaller_to_clear_the_board_s_frame_and_the_screen_s_edges(
        float width, float height, float boardLeft, int goals, float scale)
    {
        var hud = ShowHud();
        // The ids must differ, because a repeated one adds no slot and the panel would not grow.
        for (var goal = 1; goal <= goals; goal++)
            HUDController.AddSlotToCollectPanel(goal, 10);
        var placement = hud.ProgressPanel.SceneObject.Get<GoalPanelPlacement>()!;
        // Measured after the slots are added, since the panel's height depends on them.
        var (screen, panel, offsetY) = (new Vector2(width, height), placement.LayoutRect.Size, placement.LayoutRect.AnchoredPosition.Y);

        var drawn = placement.Scale(screen, boardLeft, panel, offsetY);

        Assert.Equal(scale, drawn, 3);
        // Only the size of the vertical offset matters: moved up or down by the same amount, the
        // panel comes equally near an edge.
        Assert.Equal(drawn, placement.Scale(screen, boardLeft, panel, -offsetY), 3);
        // At the lower limit of 0.6 readability wins over clearance, so the edges are checked only
        // above it.
        if (drawn > 0.6f)
        {
            Assert.True(placement.left + (panel.X * drawn) <= boardLeft - placement.margin + 0.01f, "the panel covers the board's frame");
            // The panel is centred before its offset, so half its drawn height, the offset and the
            // ribbon must fit into half the screen less the margin.
            Assert.True((panel.Y * drawn / 2) + Math.Abs(offsetY) + placement.ribbonReach <= (height / 2) - placement.margin + 0.01f,
                "the panel leaves the screen");
        }
    }

    [Fact]
    public void An_aimed_booster_dims_the_ground_and_leaves_the_chips_to_aim_at_in_full_light()
    {
        ShowWideBoard();
        // A slot near the middle of the nine columns; the pixel is counted from the bottom left,
        // as Look expects.
        var chip = FieldCamera.Instance.camera.WorldToScreen(FieldAssistant.Instance.GetSlot(4, 4)!.Transform.Position).XY;
        var (before, _) = Look(chip);

        HUDController.BlurSlots();
        RunSeconds(1);
        var (during, share) = Look(chip);

        Assert.True(share < Quillmoor.Dev.PictureFaults.MostOfTheScreen, $"{share:P0} of the screen is one colour while a booster is aimed.");
        // A chip may sway a little in its idle motion; under the carpet it would lose two thirds of its light.
        Assert.True(MathF.Abs(Brightness(before) - Brightness(during)) < 0.1f, $"The chip went from {before} to {during}.");
    }

    // A window may change its shape while a level is showing: the board is fitted again to the new one.
    [Theory]
    [InlineData(30, 640, 700, false)]
    [InlineData(30, 1440, 1080, false)]
    [InlineData(30, 1920, 1080, false)]
    [InlineData(17, 1024, 768, false)]
    [InlineData(17, 1024, 768, true)]
    [InlineData(30, 640, 700, true)]
    public void Every_column_of_a_wide_board_stays_clear_of_the_goals_and_the_boosters(int level, int width, int height, bool resizedDuringLevel)
    {
        // The board is either fitted to the new size as it loads or has to be fitted again after
        // it is already showing.
        if (!resizedDuringLevel)
            Screen.Resize(width, height);
        var hud = ShowWideBoard(level);
        if (resizedDuringLevel)
            Screen.Resize(width, height);
        RunSeconds(1);

        // Where the camera draws the frame's edges now, not where it means to bring them.
        var toUnits = UIMainController.Instance.windowsRoot.Size.X / Screen.Width;
        // The frame extends beyond the outer slots, so this reach is added on both sides of the
        // board's bounds.
        var reach = FieldAssistant.main!.slotIterativeOffsetX * FieldCamera.FrameReach;
        float Drawn(float x) => FieldCamera.WorldToScreenPoint(new Vector3(x, 0, 0)).X * toUnits;
        var (boardLeft, boardRight) = (Drawn(FieldAssistant.bounds.Min.X - reach), Drawn(FieldAssistant.bounds.Max.X + reach));
        var goals = hud.ProgressPanelTrans.LayoutRect.ScreenRect().Max.X * toUnits;
        var boosters = hud.BoosterPanelTrans.LayoutRect.ScreenRect().Min.X * toUnits;
        Assert.True(boardLeft >= goals, $"the board's frame starts at {boardLeft}, under the goals that reach {goals}");
        Assert.True(boardRight <= boosters, $"the board's frame ends at {boardRight}, under the boosters from {boosters}");
    }

    [Fact]
    public void The_way_out_opens_as_the_board_leaves_and_keeping_on_brings_the_board_back_even_mid_slide()
    {
        var hud = ShowWideBoard();
        hud.settingsPanel.SceneObject.Require<UIMatch3SettingsPanel>().OnButtonCloseMatch3Click();

        // The board rests half a second first; the window does not wait for the board's whole slide away.
        RunSeconds(1.1f);
        Assert.True(UIMainController.Instance.FindWindow(UIConstants.WINDOW_QUIT_MATCH3)?.IsWindowVisible(), "the way-out window is not open yet");

        // Called while the board is still sliding away, so the return has to take over from an
        // unfinished movement.
        SessionAssistant.main!.ContinueSession();
        RunSeconds(3);
        Assert.True(FieldCamera.Instance.IsFieldShown, "the board stayed away");
        Assert.Equal(FieldCamera.Instance.ShowPos, FieldCamera.Instance.Transform.Position);
    }

    /// <summary>A shipped level's board at rest under the HUD: the thirtieth has nine columns, the seventeenth wide middle rows.</summary>
    private HUDController ShowWideBoard(int level = 30)
    {
        var hud = ShowHud();
        Language.CurrentLanguage();
        Quillmoor.Dev.ShippedContent.Load();
        // Set before the scene loads, as are the language and the shipped content, so that the
        // level finds them in place. The scene is added to the open HUD instead of replacing it.
        LevelLoadController.CurrentLevel = level;
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        // Waits for the board to be in view and the session idle; the extra second lets remaining
        // motion settle before anything is measured.
        RunUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown && SessionAssistant.main!.CanIWait());
        RunSeconds(1);
        return hud;
    }

    private static float Brightness(Color colour) => (colour.R + colour.G + colour.B) / 3;

    /// <summary>The colour at a pixel counted from the bottom left, and the share of the screen that its commonest colour takes.</summary>
    private (Color At, float Share) Look(Vector2 pixel)
    {
        var picture = Player.Game.Capture();
        // The picture's rows start at the top, so the height is turned over: in a picture 1080
        // high, pixel 0 from the bottom is row 1079.
        var at = picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
        var share = Quillmoor.Dev.PictureFaults.LargestColourShare(picture.GetPixels(), picture.Width, picture.Height);
        // Released only after both the colour and the share have been read from the pixels.
        picture.ReleasePixels();
        return (at, share);
    }
}
