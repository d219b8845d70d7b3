/*
 * Checks single event parts and the default fair: its popup countdown, a stage reward that pays
 * once, and an end cutscene that plays once. The fair runs through the game's own event
 * controller, while the other two tests build their parts directly and call them without one.
 * Small action classes at the end count how often the cutscene starts.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class EventPartTests : EconomyFixture
{
    [Fact]
    public void The_fair_runs_on_the_default_schedule_and_its_popup_counts_down()
    {
        // The fair comes to a ranch that has found its feet.
        StorageController.Instance.Progress.Match3Level = 30;
        Game.EventController.UpdateEvents();
        // Updating the events does not have to start the fair at once, so up to two seconds are
        // allowed for it.
        RunUntil(() => Game.EventController.GetByKey("RanchFair") is { } fair && fair.IsStarted(), seconds: 2);
        var fair = Game.EventController.GetByKey("RanchFair")!;
        Assert.True(fair.IsAvailable());

        var popup = Assert.IsType<UISpecialEventPopup>(fair.GetSpecialEventPopup());
        popup.OpenWindow();
        RunSeconds(Animation);

        Assert.NotEqual("", popup.timerTextElement!.Text);
    }

    [Fact]
    public void A_stage_reward_is_granted_once_and_saved_as_received()
    {
        var before = Coins;
        var pack = PackOf(CoinsProduct(40, CurrencySource.Event));
        var part = new RewardPart { rewards = [new RewardEventData { level = 2, pack = pack }, new RewardEventData { level = 4, pack = pack }] };

        // The argument is the index of the stage, not its level. The second call finds the stage
        // received and pays nothing, so 40 coins are added once.
        part.ApplyReward(0);
        part.ApplyReward(0);
        var record = new EventData.SEvent();
        part.Save(record);
        // These stages have no packs and start as not received, so the flags can only come from
        // the record. It stores the stage's level, 2, and not its index, 0.
        var restored = new RewardPart { rewards = [new RewardEventData { level = 2 }, new RewardEventData { level = 4 }] };
        restored.Load(record);

        Assert.Equal(before + 40, Coins);
        Assert.Equal([2], record.rewards);
        Assert.Equal([true, false], restored.rewards.Select(stage => stage.Received));
    }

    [Fact]
    public void An_end_cutscene_plays_once_though_the_ended_event_ends_again_at_every_update()
    {
        ActionManager.Instance.Stop(save: false);
        var played = 0;
        var cutscene = DataAsset.Create<QuestObject>();
        cutscene.stage = [new ActionStageNode { action = [new CountingNode(() => played++)] }];
        var item = DataAsset.Create<SpecialEventItem>();
        item.parts = [new EndCutscenePart { cutScene = cutscene }];
        (item.StartDate, item.EndDate) = (DateTimeUtils.GetCurrentTime() - 10, DateTimeUtils.GetCurrentTime() + 5);
        item.StartEvent();
        // The event ends in 5 seconds and the clock moves 10, so it is over when EndEvent is
        // called.
        Clock.Skip(TimeSpan.FromSeconds(10));

        // Two calls come before any frame has run and a third after the cutscene has had time to
        // play, so neither a waiting nor a viewed cutscene may start again.
        item.EndEvent();
        item.EndEvent();
        RunSeconds(1);
        item.EndEvent();
        RunSeconds(1);

        Assert.Equal((1, true), (played, item.GetPart<EndCutscenePart>()!.Viewed));
    }

    private sealed class CountingNode(Action started) : ActionNode
    {
        public override ActionBase GetAction(ActionStage parentStage) => new Counting(started);
    }

    /// <summary>
    /// Reports its start and finishes within the same call, so the stage has nothing to wait for
    /// and the count equals the number of starts.
    /// </summary>
    private sealed class Counting(Action started) : ActionBase
    {
        public override void Start()
        {
            started();
            base.Start();
            Finish();
        }
    }
}
