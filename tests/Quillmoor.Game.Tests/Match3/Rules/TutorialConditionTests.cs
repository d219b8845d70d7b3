/*
 * Checks when tutorial wait conditions finish, by running them as routines on the logic and
 * changing moves, windows or time between frames. The constructor sets 20 moves, from which the
 * move test counts.
 */
using FUEController = Quillmoor.Match3.Rules.FUEController;

namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class TutorialConditionTests : CollectLogicFixture
{
    public TutorialConditionTests() => Logic.MovesCount = 20;

    [Fact]
    public void AMoveStepEndsOnlyOnceTheMovesLeftHaveDroppedByItsCountFromWhereTheWaitBegan()
    {
        var condition = new FUEWaitUntilMoveCondition { movesCount = 2 };
        var wait = Logic.StartRoutine(condition.Wait());

        // With a count of 2 the wait needs 20 - 2 = 18: a raise to 24 leaves it running, and 18
        // ends it.
        SessionAssistant.MovesCount = 19;
        SessionAssistant.MovesCount = 24;
        RunFrames(2);
        Assert.False(wait.IsDone);

        SessionAssistant.MovesCount = 18;
        RunFrames(2);
        Assert.True(wait.IsDone);
        Assert.True(condition.isFinished);
    }

    [Fact]
    public void AButtonStepEndsWhenTheContinueWindowIsClosedByItsButtonAndAClickStepAlsoByTime()
    {
        var runner = Logic.SceneObject.Add<FUEController>();
        runner.popupButton = new SceneObject("Continue").Add<UIMatch3FUEWindow>();
        runner.popup = new SceneObject("Board").Add<UIMatch3FUEWindow>();
        FUEController.fueInProgress = runner;
        var button = new FUEWaitUntilButtonClickedStepData();
        var click = new FUEWaitUntilClickCondition { time = 1 };

        var onButton = Logic.StartRoutine(button.Wait());
        var onClick = Logic.StartRoutine(click.Wait());
        RunFrames(3);
        Assert.False(onButton.IsDone);

        runner.popupButton.CloseWindowByButton();
        runner.popupButton.CloseWindowByButton();
        RunFrames(2);
        Assert.True(onButton.IsDone);
        // Closing the button's window does not end the click step, whose one second has not passed
        // after these few frames.
        Assert.False(onClick.IsDone);

        RunSeconds(1.1f);
        Assert.True(onClick.IsDone);
        // The field is static and would carry this runner into later tests.
        FUEController.fueInProgress = null;
    }
}
