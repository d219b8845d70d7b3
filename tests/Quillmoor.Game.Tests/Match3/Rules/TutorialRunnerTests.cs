/*
 * Runs tutorials made of recording steps and compares what the runner did, in order, with the
 * expected story. PlayAction, the finish condition's Wait and SetSceneDefault write to one list as
 * the runner goes through them. IsEnded reads true while a tutorial runs and false once it is
 * over, and the static fueInProgress holds the runner for the same span.
 */
using FUEController = Quillmoor.Match3.Rules.FUEController;

namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class TutorialRunnerTests : GameFixture
{
    private readonly List<string> _story = [];
    private readonly FUEController _runner;

    public TutorialRunnerTests()
    {
        var session = new SceneObject("Session").Add<SessionAssistant>();
        _runner = session.SceneObject.Add<FUEController>();
    }

    public override void Dispose()
    {
        // Static, so a runner left here would reach the next test.
        FUEController.fueInProgress = null;
        base.Dispose();
    }

    [Fact]
    public void EachStepShowsWaitsForItsConditionAndCleansUpAndAStepWithoutItsTargetSkipsOnlyItsWait()
    {
        var mechanic = DataAsset.Create<FUEMechanic>();
        mechanic.actions.AddRange([Step("first", hasTarget: true), Step("second", hasTarget: false), Step("third", hasTarget: true)]);

        _runner.StartTutor("first_level", mechanic, shouldRepeatFUE: false);
        Assert.True(_runner.IsEnded);
        Assert.Same(_runner, FUEController.fueInProgress);
        RunSeconds(3);

        // "second" has no target: its wait is left out, but its cleaning still runs and "third"
        // follows.
        Assert.Equal(
            ["first shown", "first waited", "first cleaned", "second shown", "second cleaned", "third shown", "third waited", "third cleaned"],
            _story);
        Assert.False(_runner.IsEnded);
        Assert.Null(FUEController.fueInProgress);
    }

    [Fact]
    public void ATutorialWithoutStepsEndsAsSoonAsTheBoardIsShown()
    {
        _runner.StartTutor("empty", DataAsset.Create<FUEMechanic>(), shouldRepeatFUE: true);
        RunFrames(3);

        Assert.False(_runner.IsEnded);
        // The key outlives the run, unlike fueInProgress.
        Assert.Equal("empty", _runner.currentFUE);
        Assert.Null(FUEController.fueInProgress);
    }

    private RecordingStep Step(string name, bool hasTarget)
    {
        var step = DataAsset.Create<RecordingStep>();
        (step.Name, step.HasTarget, step.Story) = (name, hasTarget, _story);
        return step;
    }

    /// <summary>A step that tells what the runner does with it.</summary>
    private sealed class RecordingStep : FUEAction
    {
        [NonSerialized] public bool HasTarget;
        [NonSerialized] public List<string> Story = [];

        public override IEnumerator<Wait> PlayAction()
        {
            Story.Add(Name + " shown");
            // Skip makes the runner leave out the wait; the routine itself goes on to its normal
            // end.
            if (!HasTarget)
                Skip(Name + " has no target");
            yield break;
        }

        public override FUECondition GetActionFinishCondition() => new Recorded(this);

        public override FUEBaseStepData GetActionData() => new();

        public override IEnumerator<Wait> SetSceneDefault(float delay)
        {
            Story.Add(Name + " cleaned");
            yield break;
        }

        private sealed class Recorded(RecordingStep step) : FUECondition
        {
            public override IEnumerator<Wait> Wait()
            {
                // An iterator's body runs only when it is advanced, so this entry proves that the
                // runner ran the wait and did not merely ask for the condition.
                step.Story.Add(step.Name + " waited");
                yield break;
            }
        }
    }
}
