/*
 * Plays a small board and checks the two reports the hub makes about it: the attempt, with its
 * goals, moves and deposits, and the set-up, with its chip weights. The events are caught by Track
 * through the hub's static event, which Dispose lets go of again. The level has to be running
 * before goals or purchases are added, since both belong to the session that Play starts.
 */
using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Analytics;

public sealed class LevelAnalyticsTests : BoardFixture
{
    private readonly List<(string Name, Dictionary<string, object> Parameters)> _sent = [];

    public LevelAnalyticsTests()
    {
        StorageController.CreateInstance().ReadAll();
        QuillmoorAnalyticsController.OnTrackedEvent += Track;
    }

    public override void Dispose()
    {
        QuillmoorAnalyticsController.OnTrackedEvent -= Track;
        base.Dispose();
    }

    private void Track(string name, Dictionary<string, object> parameters) => _sent.Add((name, parameters));

    [Fact]
    public void AnAttemptReportsItsGoalsMovesAndInLevelDepositsAndTheSetUpItsChipWeights()
    {
        var hub = Templates.BuildAsleep(() => new SceneObject("Analytics")
                .With(new QuillmoorAnalyticsController(), new DevToDevAnalyticsController(), new BackOfficeAnalyticsController()))
            .Copy().Require<QuillmoorAnalyticsController>();
        Play(Level([0, 1, 2], "0120", "1201", "2012"), moves: 25);
        var goal = new PanelCollectingTask(2, need: 10);
        // The session's logic is there only once Play has run, so the goal is added afterwards.
        SessionAssistant.logic!.AddTask(goal);
        goal.Collected = 3;
        var pack = new IAPProduct("coins_small", new RewardsList([]), 1.99f, IAPProductType.BankProduct);
        // Made during the level, so they count as in-level deposits: 3 × 1.99 gives the gross of
        // 5.97.
        for (var i = 0; i < 3; i++)
            hub.HandleBankPurchase(pack);

        hub.TrackLevelAttempts();
        hub.TrackLevelSetup();

        var attempt = Assert.Single(_sent, sent => sent.Name == "level_attempts2").Parameters;
        // The order of the keys is part of the check, not just their presence.
        Assert.Equal(
            ["bundle_ver", "level_ver", "abgroup", "is_tutorial", "level_type", "level_type_id", "level_id", "goal_1"],
            attempt.Keys.Take(8));
        // The goal's need of 10 and its 3 collected go out separately, and the missing second goal
        // is sent as 0.
        Assert.Equal((10, 0, 25, 3, 0), ((int)attempt["goal_1"], (int)attempt["goal_2"], (int)attempt["steps_lim"], (int)attempt["tiles_rec_1"], (int)attempt["completed"]));
        Assert.Equal(("default", "none", "0", "5.97"), ((string)attempt["level_type_id"], (string)attempt["dynamic_mechanics"], (string)attempt["curr1_received"], (string)attempt["gross"]));
        Assert.Equal(47, attempt.Count);

        var setup = Assert.Single(_sent, sent => sent.Name == "level_setup").Parameters;
        // The level uses colours 0 to 2, each weighing 100; the unused three are still sent, as 0.
        Assert.Equal([100, 100, 100, 0, 0, 0], Enumerable.Range(0, 6).Select(colour => (int)setup[$"ratio{colour}"]));
    }
}
