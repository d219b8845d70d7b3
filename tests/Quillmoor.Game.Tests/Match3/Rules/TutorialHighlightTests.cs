/*
 * Loads a hand-made board in the level scene, runs a one-step tutorial on a group of chips and
 * looks for the shade over the gap in the group's box. The order matters: automatic loading is
 * switched off before the first frame, then the board is loaded, and the tutorial starts once the
 * session is ready. The running tutorial sits in a static field, which Dispose clears.
 */
using FUEController = Quillmoor.Match3.Rules.FUEController;
using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class TutorialHighlightTests : EconomyFixture
{
    public override void Dispose()
    {
        FUEController.fueInProgress = null;
        base.Dispose();
    }

    /// <summary>A group whose box reaches into a notch of the board's edge: the notch goes dark with the box's other cells.</summary>
    [Fact]
    public void The_highlight_of_a_group_darkens_the_places_of_its_box_that_have_no_cell()
    {
        StorageController.Instance.Progress.Match3Level = 24;
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        SceneStack.FindAll<LevelLoadController>().Single().AutoLoad = false;
        RunFrames();
        LevelLoadController.currLevelBalance = new LevelBalance { movesLimit = 20 };
        // The last string is row 0, so the ones fill five cells of a box three wide and two high;
        // the dot leaves its top left place, column 0 of row 2, without a cell.
        LevelLoadController.LoadLevel(BoardFixture.Level([1, 2, 3], ".11", "111", "232"));
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null && SessionAssistant.main!.CanIPomble(), 20);
        RunSeconds(1);
        var board = FieldAssistant.Instance;
        var step = DataAsset.Create<FUEMatchSlotsAction>();
        step.data = new FUESlotStepData
        {
            popupTextKey = "FUE.FirstLevel.Tap", centerSlot = new(1, 1), nearSlot = new(2, 1), availSlots = [new(1, 1)],
            popupShownPositions = [new(0, 24)],
        };
        var mechanic = DataAsset.Create<FUEMechanic>();
        mechanic.actions.Add(step);
        SessionAssistant.main!.SceneObject.Add<FUEController>().StartTutor("unused_group", mechanic, shouldRepeatFUE: true);
        RunUntil(() => FUEController.fueInProgress?.ShownStep == step, 5);
        RunSeconds(2);

        // The notch has no slot to ask for a position, so it is reckoned one cell left of its
        // neighbour.
        var notch = FieldCamera.WorldToScreenPoint(board.GetSlot(1, 2)!.Transform.Position
            - new Vector3(board.slotIterativeOffsetX, 0, 0)).XY;
        var shades = step.mask!.innerImage.Transform.Parent!.SceneObject.GetAllInChildren<Image>()
            .Where(image => image.SceneObject.Name == "CellShade").Select(image => image.LayoutRect.ScreenRect()).ToList();
        // Six places less five lit cells leave one shade.
        Assert.Single(shades);
        Assert.True(shades[0].Contains(notch), $"the shade {shades[0]} is not over the notch at {notch}");
    }
}
