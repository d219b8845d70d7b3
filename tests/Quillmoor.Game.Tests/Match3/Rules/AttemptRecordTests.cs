/*
 * Checks that AddTasks rebuilds the static attempt record from the goals of the session's logic: a
 * key left from before is dropped, and a repeated id is recorded once.
 */
namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class AttemptRecordTests : GameFixture
{
    [Fact]
    public void AnAttemptRecordsEachGoalOnceAndForgetsWhatAnEarlierAttemptLeft()
    {
        var logic = new SceneObject("Session").Add<CollectLevelLogic>();
        SessionAssistant.logic = logic;
        LevelAttemptsAnalyticsObject.tileKeys.Add(99);
        foreach (var (id, need) in new[] { (2, 10), (5, 4), (2, 7) })
            logic.AddTask(new PanelCollectingTask(id, need));

        LevelAttemptsAnalyticsObject.AddTasks();

        Assert.Equal([2, 5], LevelAttemptsAnalyticsObject.tileKeys);
        // NeedAt takes a position, not an id. The second goal with id 2 neither replaces the need
        // of 10 nor adds its 7, and position 2, past the last goal, gives 0.
        Assert.Equal([10, 4, 0], Enumerable.Range(0, 3).Select(LevelAttemptsAnalyticsObject.NeedAt));
        SessionAssistant.logic = null;
        LevelAttemptsAnalyticsObject.Clear();
    }
}
