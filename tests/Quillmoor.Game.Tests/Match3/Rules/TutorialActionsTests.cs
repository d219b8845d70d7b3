using FUEController = Quillmoor.Match3.Rules.FUEController;

namespace Quillmoor.Game.Tests.Match3.Rules;

/// <summary>
/// Tutorial steps played one after the other in a real level, apart from any level's own tutorial: each shows itself, waits for what
/// it asks, and gives the board and the HUD back.
/// </summary>
public sealed class TutorialActionsTests : EconomyFixture
{
    /// <summary>Past the beehive's unlock, so that the cannon stands in the HUD, and without a tutorial of its own.</summary>
    private const int PlainLevel = 25;

    private const string Text = "FUE.FirstLevel.Goal";

    private static SessionAssistant Session => SessionAssistant.main!;

    public override void Dispose()
    {
        FUEController.fueInProgress = null;
        base.Dispose();
    }

    [Fact]
    public void Each_step_shows_itself_waits_for_the_player_and_gives_the_board_back()
    {
        StorageController.Instance.Progress.Match3Level = PlainLevel;
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null && Session.CanIPomble(), 20);
        RunSeconds(2);
        var goal = ((CollectLevelLogic)SessionAssistant.logic!).GetMainTaskList()[0].TargetId;

        var haystack = DataAsset.Create<FUEShowHaystackAction>();
        haystack.data = new FUESlotStepData { popupTextKey = Text, centerSlot = new(3, 3), popupShownPositions = [new(0, 24)] };
        var score = DataAsset.Create<FUESocerPanelAction>();
        score.data = new FUESearchSocerPanelStepData { popupTextKey = Text, popupShownPositions = [new(0, 24)] };
        var goalIcon = DataAsset.Create<FUEShowPopup>();
        goalIcon.data = new FUESearchTaskPanelStepData { popupTextKey = Text, id = goal, popupShownPositions = [new(0, 24)] };
        var freePlay = DataAsset.Create<FUELockExitAction>();
        freePlay.condition.time = 1;
        var cannon = DataAsset.Create<FUEUseCannonBombAction>();
        cannon.data = new FUESlotStepData { popupTextKey = Text, centerSlot = new(4, 4), availSlots = [new(4, 3)], popupShownPositions = [new(0, 24)] };
        var mechanic = DataAsset.Create<FUEMechanic>();
        mechanic.actions.AddRange([haystack, score, goalIcon, freePlay, cannon]);

        var runner = Session.SceneObject.Add<FUEController>();
        runner.StartTutor("unused_steps", mechanic, shouldRepeatFUE: true);

        foreach (var step in new[] { "the haystack", "the score panel", "the goal's icon" })
        {
            Player.WaitFor("FUE:Continue", 5);
            Assert.True(runner.IsEnded, $"the tutorial was over before {step}");
            Player.Click("FUE:Continue");
            RunSeconds(1);
        }

        // The free play: every cell can be tapped while pause, quit and boosters stay out of reach.
        RunSeconds(2);

        // The cannon: topped up to its full, it fires a bomb onto its cell, and the player aims it at the one cell left open.
        SessionAssistant.logic!.AddCannonEnergy(1);
        RunUntil(() => FieldAssistant.Instance.allCannonBombs.Any(bomb => bomb != null), 10);
        RunSeconds(2);
        Assert.True(runner.IsEnded, "the tutorial was over before the cannon's bomb");
        var moves = SessionAssistant.MovesCount;
        FieldAssistant.Instance.GetSlot(4, 3)!.slotForChip.OnClick();
        RunUntil(() => !runner.IsEnded, 10);

        Assert.Null(FUEController.fueInProgress);
        Assert.True(SessionAssistant.MovesCount < moves);
        Assert.All(FieldAssistant.Instance.allSlots, slot => Assert.True(slot.SceneObject.Get<HitBox2D>()?.Enabled ?? true));
    }

    /// <summary>
    /// A level that the story starts of its own keeps the boosters closed, the cannon among them: the blasts load nothing, and the
    /// step's own charge alone fires no bomb, so the step is left out where it would wait for ever.
    /// </summary>
    [Fact]
    public void A_cannon_step_is_left_out_while_the_cannon_is_closed_to_the_player()
    {
        StorageController.Instance.Progress.Match3Level = PlainLevel;
        GameController.Instance.CustomTempLevel = PlainLevel;
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null && Session.CanIPomble(), 20);
        RunSeconds(2);
        var cannon = DataAsset.Create<FUEUseCannonBombAction>();
        cannon.data = new FUESlotStepData { popupTextKey = Text, centerSlot = new(4, 4), availSlots = [new(4, 3)], popupShownPositions = [new(0, 24)] };
        var mechanic = DataAsset.Create<FUEMechanic>();
        mechanic.actions.Add(cannon);

        var runner = Session.SceneObject.Add<FUEController>();
        runner.StartTutor("closed_cannon", mechanic, shouldRepeatFUE: true);
        RunUntil(() => !runner.IsEnded, 10);

        Assert.DoesNotContain(FieldAssistant.Instance.allCannonBombs, bomb => bomb != null);
    }

    [Fact]
    public void The_highlight_of_a_tap_covers_the_whole_group_and_no_more_than_its_outer_cells_and_leaves_the_others_in_its_box_dark()
    {
        StorageController.Instance.Progress.Match3Level = 6;
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FUEController.fueInProgress?.ShownStep is FUEMatchSlotsAction, 20);
        var step = (FUEMatchSlotsAction)FUEController.fueInProgress!.ShownStep!;
        RunSeconds(2);

        // The eggplants of the sixth level stand in a T of seven cells, three rows high.
        var group = step.centerSlot.Slot!.FindWayForSlot()!;
        var mask = FUEController.fueInProgress.mask!;
        var cells = group.Select(slot => FieldCamera.WorldToScreenPoint(slot.Transform.Position).XY).ToList();
        var cell = FieldCamera.WorldToScreenPoint(new Vector3(FieldAssistant.Instance.slotIterativeOffsetX, 0, 0)).X - FieldCamera.WorldToScreenPoint(Vector3.Zero).X;
        var edges = new Rect(cells.Min(at => at.X) - (cell / 2), cells.Min(at => at.Y) - (cell / 2),
            cells.Max(at => at.X) - cells.Min(at => at.X) + cell, cells.Max(at => at.Y) - cells.Min(at => at.Y) + cell);
        Assert.Equal(7, group.Count);

        // The light ends at the outer cells' edges, and the frame's rim runs round them, not through them.
        var hole = Hole(mask);
        var frame = mask.innerImage.LayoutRect.ScreenRect();
        var unit = frame.Width / mask.innerImage.LayoutRect.Size.X;
        var rim = Inset(frame, UIFUEMaskController.RimInset * unit);
        Assert.True(Inset(hole, -2).Contains(edges.Min) && Inset(hole, -2).Contains(edges.Max), $"the light {hole} leaves part of the group {edges} dark");
        Assert.True(Inset(edges, -2).Contains(hole.Min) && Inset(edges, -2).Contains(hole.Max), $"the light {hole} runs past the group {edges}");
        Assert.True(rim.Contains(edges.Min) && rim.Contains(edges.Max), $"the rim {rim} cuts through the group {edges}");

        // Its box of fifteen cells lights the seven and darkens the eight between the T's arms, until the tap.
        var shades = mask.innerImage.Transform.Parent!.SceneObject.GetAllInChildren<Image>()
            .Where(image => image.SceneObject.Name == "CellShade").Select(image => image.LayoutRect.ScreenRect()).ToList();
        Assert.Equal(8, shades.Count);
        Assert.All(cells, at => Assert.DoesNotContain(shades, shade => shade.Contains(at)));

        // Then the gold runs round the seven alone, piece by piece, where the box's one rim framed the dark cells as well.
        var rims = Pieces(mask, "CellsRim").Select(image => image.LayoutRect.ScreenRect()).ToList();
        Assert.False(mask.innerImage.Enabled, "the box's rim frames the dark cells too");
        Assert.Equal(2, rims.Count);
        Assert.All(cells, at => Assert.Contains(rims, piece => piece.Contains(at)));
        Assert.All(shades, shade => Assert.DoesNotContain(rims, piece => piece.Contains(shade.Center)));

        step.centerSlot.Slot!.slotForChip!.OnClick();
        RunSeconds(2);
        Assert.NotSame(step, FUEController.fueInProgress?.ShownStep);
        Assert.Empty(FUEController.fueInProgress?.mask is { } next ? Pieces(next, "CellShade").Concat(Pieces(next, "CellsRim")) : []);
    }

    private static IEnumerable<Image> Pieces(UIFUEMaskController mask, string name) =>
        mask.innerImage.Transform.Parent!.SceneObject.GetAllInChildren<Image>().Where(image => image.SceneObject.Name == name);

    /// <summary>The overlay's hole on the screen.</summary>
    private static Rect Hole(UIFUEMaskController mask)
    {
        var canvas = mask.outImage.SceneObject.GetInParents<UiCanvas>()!;
        var (min, max) = mask.outImageMesh.Box();
        var a = canvas.WorldToScreen(mask.outImage.Transform.ToWorld(min + mask.offset));
        var b = canvas.WorldToScreen(mask.outImage.Transform.ToWorld(max + mask.offset));
        return new Rect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    private static Rect Inset(Rect rect, float by) => new(rect.X + by, rect.Y + by, rect.Width - (2 * by), rect.Height - (2 * by));

    /// <summary>
    /// The seventeenth level's tip, set to rest high on the screen, would cover its stone on a screen of four to three, where the board
    /// stands higher: there it rests clear of the stone and whole on the screen, and on a wide screen, where the stone is clear of it,
    /// it rests where its step puts it.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, true)]
    [InlineData(1920, 1080, false)]
    public void A_tip_rests_clear_of_the_cells_it_points_at(int width, int height, bool moved)
    {
        Screen.Resize(width, height);
        StorageController.Instance.Progress.Match3Level = 17;
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FUEController.fueInProgress?.ShownStep is FUEShowNewMechanicAction, 20);
        var step = (FUEShowNewMechanicAction)FUEController.fueInProgress!.ShownStep!;
        Player.WaitFor("FUE:Continue", 5);
        RunSeconds(1.5f);

        var board = FieldAssistant.Instance;
        var stone = step.centerSlot.Slot!.Transform.Position;
        var half = new Vector3(board.slotIterativeOffsetX, board.slotIterativeOffsetY, 0) / 2;
        var cell = Rect.Between(FieldCamera.WorldToScreenPoint(stone - half).XY, FieldCamera.WorldToScreenPoint(stone + half).XY);
        var text = step.popup!.textPanel.ScreenRect();
        Assert.False(text.Overlaps(cell), $"the tip {text} covers its stone {cell}");
        Assert.True(text.Y >= 0 && text.YMax <= height, $"the tip {text} runs off the screen of {width}x{height}");
        Assert.Equal(moved, step.popup.textPanel.AnchoredPosition != step.data.ShownPosition(0));
    }

    /// <summary>The pictures' check of a tip: its text, low on the screen, hides a cell of the bottom row but not one of the top.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(6, false)]
    public void A_picture_of_a_tip_whose_text_hides_the_cell_it_lights_is_faulty(int row, bool faulty)
    {
        StorageController.Instance.Progress.Match3Level = PlainLevel;
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null && Session.CanIPomble(), 20);
        RunSeconds(2);
        var step = DataAsset.Create<FUEShowHaystackAction>();
        step.data = new FUESlotStepData { popupTextKey = Text, centerSlot = new(3, row), popupShownPositions = [new(0, 24)] };
        var mechanic = DataAsset.Create<FUEMechanic>();
        mechanic.actions.Add(step);
        Session.SceneObject.Add<FUEController>().StartTutor("unused_tip", mechanic, shouldRepeatFUE: true);
        Player.WaitFor("FUE:Continue", 5);
        RunSeconds(1.5f);

        // The tip keeps clear of its cell by itself: it is put back low on the screen, over the bottom row, as a faulty step would.
        Tweener.Kill(step.popup!.textPanel);
        step.popup.textPanel.AnchoredPosition = new(0, 24);
        RunFrames();

        var picture = Player.Game.Capture();
        var faults = Quillmoor.Dev.PictureFaults.Of(picture).ToList();
        picture.ReleasePixels();

        Assert.Equal(faults, faulty ? [.. faults.Where(fault => fault.Contains("tutorial's text", StringComparison.Ordinal))] : []);
        Assert.Equal(faulty, faults.Count > 0);
    }
}

