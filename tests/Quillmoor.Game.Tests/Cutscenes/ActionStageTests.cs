/*
 * Checks how a stage schedules its actions, using steps that end only when a test says so. Stage
 * builds the stage, Start sets it going, and Frames advances it one update at a time while noting
 * the frame in which each step was first seen started. The frame counter is passed by reference,
 * so several calls to Frames form one timeline. Further tests cover weights, duplicates and the
 * naming of characters.
 */
namespace Quillmoor.Game.Tests.Cutscenes;

public sealed class ActionStageTests
{
    /// <summary>An action that ends when told to, and notes the frame it started in.</summary>
    private sealed class Step(string name, bool detached = false) : ActionBase
    {
        /// <summary>
        /// Minus one means not seen started yet; Frames fills it in once and then leaves it alone.
        /// </summary>
        public int StartedIn = -1;
        public string Name => name;

        public override void Start()
        {
            // Set before the base class starts the action, so that the flag is in place once the
            // action runs.
            DoNotWaitForFinish = detached;
            base.Start();
        }
    }

    private static (ActionStage Stage, Step[] Steps) Stage(params Step[] steps)
    {
        var stage = new ActionStage { Owner = ActionStage.StageType.Character };
        foreach (var step in steps)
            stage.Add(step);
        return (stage, steps);
    }

    private static void Frames(ActionStage stage, Step[] steps, int count, ref int frame)
    {
        for (var i = 0; i < count; i++, frame++)
        {
            stage.Update();
            foreach (var step in steps.Where(step => step.StartedIn < 0 && step.CurrentState != ActionBase.State.Waiting))
                step.StartedIn = frame;
        }
    }

    [Fact]
    public void Detached_actions_start_with_the_next_one_and_a_finished_action_leaves_a_frame_before_the_next_starts()
    {
        var (stage, steps) = Stage(new Step("A", detached: true), new Step("B", detached: true), new Step("C"), new Step("D"));
        var frame = 0;
        stage.Start();

        Frames(stage, steps, 2, ref frame);
        // A and B are detached and do not hold up the queue, so C starts in frame 0 along with
        // them. C is waited for, which leaves D at -1.
        Assert.Equal([0, 0, 0, -1], steps.Select(step => step.StartedIn));

        // Frame 2 only takes note that C has finished; D starts in frame 3.
        steps[2].Finish();
        Frames(stage, steps, 1, ref frame);
        Assert.Equal(-1, steps[3].StartedIn);
        Frames(stage, steps, 1, ref frame);
        Assert.Equal(3, steps[3].StartedIn);
        // These are two different members that differ in one capital: for a detached action that
        // has not ended, isRunning is true and IsRunning false.
        Assert.True(steps[0].isRunning && !steps[0].IsRunning);
    }

    [Fact]
    public void A_stage_stops_only_after_its_detached_action_has_finished_and_gone()
    {
        var (stage, steps) = Stage(new Step("A", detached: true));
        var frame = 0;
        stage.Start();
        Frames(stage, steps, 3, ref frame);
        Assert.True(stage.IsRunning);

        // Two updates are needed after the finish: the stage still runs after the first and stops
        // in the second.
        steps[0].Finish();
        Frames(stage, steps, 1, ref frame);
        Assert.True(stage.IsRunning);
        Frames(stage, steps, 1, ref frame);
        Assert.True(stage is { IsRunning: false, IsFinished: true });
    }

    [Fact]
    public void A_stage_without_actions_does_not_start_and_weights_are_capped()
    {
        var stage = new ActionStage { BaseWeight = 15 };
        Assert.False(stage.Start());
        Assert.True(stage.UpdateConditions());
        // The base weight of 15 is cut to 10 and Weight takes the same value. Without a base
        // weight, UpdateConditions returns false and leaves Weight at the 3 it was given.
        Assert.Equal((10, 10), (stage.BaseWeight, stage.Weight));

        var unweighted = new ActionStage { Weight = 3 };
        Assert.False(unweighted.UpdateConditions());
        Assert.Equal(3, unweighted.Weight);
    }

    [Fact]
    public void A_duplicate_runs_the_same_actions_again_from_the_start()
    {
        var (stage, steps) = Stage(new Step("A"), new Step("B"));
        foreach (var step in steps)
            step.Finish();

        var copy = stage.Duplicate();
        Assert.All(copy.ActionQueue, action => Assert.Equal(ActionBase.State.Waiting, action.CurrentState));
        // The duplicate shares its action objects with the source, so making it also sets the
        // finished A of the source back to waiting. The two stages cannot run independently of
        // each other.
        Assert.Same(steps[0], copy.ActionQueue[0]);
    }

    [Fact]
    public void An_empty_name_means_the_owning_character_in_a_behaviour_and_nobody_in_a_cutscene()
    {
        var behaviour = new MainCharacterAI { characterName = "Zoviz" };
        Assert.Equal("Zoviz", new ActionStage { ActionOwner = behaviour }.ResolveCharacterName(""));
        // With an action manager as owner there is no character to fall back on, so the empty name
        // stays empty.
        Assert.Equal("", new ActionStage { ActionOwner = new ActionManager() }.ResolveCharacterName(""));
        Assert.Equal("Vodivo", new ActionStage { ActionOwner = behaviour }.ResolveCharacterName("Vodivo"));
    }
}
