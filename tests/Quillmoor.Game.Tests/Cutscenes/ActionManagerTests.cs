/*
 * Checks how the cutscene player queues stages, plays them, reports the end of the queue and skips
 * dialogue. The tests build quest objects from lists of nodes with Cutscene and hand them to the
 * player made in the constructor. OnQueueFinished is static and belongs to no single player, so a
 * handler left on it could reach the next one.
 */
namespace Quillmoor.Game.Tests.Cutscenes;

public sealed class ActionManagerTests : GameFixture
{
    private readonly ActionManager _player;

    public ActionManagerTests() => _player = ActionManager.CreateInstance();

    private static QuestObject Cutscene(params ActionNode[][] stages)
    {
        var cutscene = DataAsset.Create<QuestObject>();
        cutscene.stage = [.. stages.Select(nodes => new ActionStageNode { action = [.. nodes] })];
        return cutscene;
    }

    private static PauseNode Pause(float seconds) => new() { Duration = seconds };

    public override void Dispose()
    {
        _player.SceneObject.Destroy();
        base.Dispose();
    }

    [Fact]
    public void A_cutscene_plays_its_stages_in_turn_and_stops_a_frame_after_the_last_with_its_callbacks_first()
    {
        var seenRunning = new List<bool>();
        // Notes whether the player still runs at the moment of the call: a single true means that
        // the callback came once, and before the player stopped.
        void OnFinished() => seenRunning.Add(_player.IsRunning);
        ActionManager.OnQueueFinished += OnFinished;

        Assert.True(_player.PlayQuestObject(Cutscene([Pause(0.2f)], [Pause(0.2f)]), new Quest { Id = "A" }, clear: true));
        // The pauses add up to 0.4 seconds, yet the last stage is still queued then, because
        // moving on takes frames beyond the pauses.
        RunSeconds(0.4f);
        Assert.Single(_player.StageQueue);
        RunUntil(() => !_player.IsRunning, seconds: 2);
        ActionManager.OnQueueFinished -= OnFinished;

        Assert.Equal([true], seenRunning);
    }

    [Fact]
    public void Those_waiting_for_a_queue_that_was_thrown_away_are_not_called_by_the_next()
    {
        var staleCalls = 0;
        ActionManager.OnQueueFinished += () => staleCalls++;
        ActionManager.AddOnFinishCallback(() => staleCalls++);
        _player.SceneObject.Destroy();
        // Lets the deferred destruction happen before the next player is asked for.
        RunFrames();

        var next = ActionManager.CreateInstance();
        Assert.True(next.PlayQuestObject(Cutscene([Pause(0.1f)]), new Quest { Id = "Next" }, clear: true));
        RunUntil(() => !next.IsRunning, seconds: 2);

        Assert.Equal(0, staleCalls);
    }

    [Fact]
    public void Stages_queued_behind_keep_their_own_quest_and_a_stage_without_actions_is_dropped()
    {
        var (first, second) = (new Quest { Id = "First" }, new Quest { Id = "Second" });
        _player.ReadFromScriptableObject(Cutscene([Pause(5)]), first, clear: true);
        _player.ReadFromScriptableObject(Cutscene(Array.Empty<ActionNode>()), second, clear: false);
        _player.ReadFromScriptableObject(Cutscene([Pause(0.1f)]), second, clear: false);
        // The stage without actions is queued like the others; it is dropped only once the queue
        // plays.
        Assert.Equal([first, second, second], _player.StageQueue.Select(stage => stage.ParentQuest));

        // Emptying the five-second stage puts two empty stages in front. Only the pause of 0.1
        // seconds is then left to wait for, so the player can stop within the second only if it
        // passes over both.
        _player.StageQueue[0].ActionQueue.Clear();
        _player.DoStart();
        RunSeconds(1);
        Assert.False(_player.IsRunning);
    }

    [Fact]
    public void The_dialogue_skip_forces_the_lines_up_to_the_hide_and_passes_over_those_already_done()
    {
        var forced = 0;
        var done = new CountingNode(() => forced++);
        _player.PlayQuestObject(Cutscene([new CountingNode(() => forced++), done, new HideTextNode(), Pause(3)]), null, clear: true);
        var stage = _player.StageQueue[0];
        stage.ActionQueue[1].Finish();

        _player.SkipDialogActions();
        _player.SkipDialogActions();

        // Only the first line counts: the second was already finished by hand, the second skip
        // finds nothing left to force, and the hide itself still waits for its turn.
        Assert.Equal(1, forced);
        Assert.Equal(ActionBase.State.Waiting, stage.ActionQueue[2].CurrentState);
    }

    private sealed class CountingNode(Action onForced) : ActionNode
    {
        public override ActionBase GetAction(ActionStage parentStage) => new Counting(onForced);
    }

    /// <summary>
    /// Counts forced endings alone, then leaves it to the base class to end the action.
    /// </summary>
    private sealed class Counting(Action onForced) : ActionBase
    {
        public override void ForceFinish()
        {
            onForced();
            base.ForceFinish();
        }
    }
}
