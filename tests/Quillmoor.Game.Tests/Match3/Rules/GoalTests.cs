/*
 * Checks how CollectLevelLogic shares elements among goals and when it takes the level as won.
 * CountingGoal keeps one count for elements taken and another for elements arrived, with a frame
 * between them. The tests can therefore call Collect, look at the state while elements are still
 * under way, run frames and look again.
 */
namespace Quillmoor.Game.Tests.Match3.Rules;

/// <summary>Goals of a level on a session without a board: elements arrive a frame after they are taken.</summary>
public sealed class GoalTests : CollectLogicFixture
{
    [Fact]
    public void ElementsGoToTheFirstUnmetGoalOfTheirIdAndNoneIsTakenBeyondTheNeeds()
    {
        var (first, second) = (Goal(3, need: 2), Goal(3, need: 1));

        // The needs are 2 and 1. The first two elements go to the first goal, the third to the
        // second goal, and the fourth is refused.
        var taken = Enumerable.Range(0, 4).Select(_ => Logic.Collect(new CollectItemData { id = 3 })).ToList();
        // No frame has run yet: three elements are taken and none has arrived, so only the check
        // that ignores flights holds.
        Assert.True(Logic.IsCompleteWithoutFly);
        Assert.False(Logic.IsComplete);
        RunFrames(3);

        Assert.Equal([true, true, true, false], taken);
        Assert.Equal((2, 1), (first.Collected, second.Collected));
        Assert.False(Logic.Collect(new CollectItemData { id = 4 }));
        // The arrivals have ended and the refused elements leave nothing pending.
        Assert.Equal(0, SessionAssistant.main!.processing);
    }

    [Fact]
    public void TheLevelIsWonWhenTheLastElementArrivesAlsoForAGoalWhoseNeedGrewAfterItWasMet()
    {
        var honey = Goal(16, need: 1);
        var hidden = Goal(7, need: 1, main: false);

        Logic.Collect(new CollectItemData { id = 16 });
        RunFrames(3);
        // Raises the need from 1 to 2 after it was met, so honey is open again at 1 of 2 when the
        // hidden goal is done.
        honey.Need++;
        Logic.Collect(new CollectItemData { id = 7 });
        RunFrames(3);
        Assert.False(Logic.IsFinished);

        Logic.Collect(new CollectItemData { id = 16 });
        Assert.False(Logic.IsFinished);
        RunFrames(3);

        Assert.True(Logic.IsFinished);
        // Honey reaches its need a second time without announcing it again, so the win must not
        // depend on a fresh completion event.
        Assert.Equal(1, honey.Completions);
        Assert.Equal(1, hidden.Completions);
    }

    private CountingGoal Goal(int id, int need, bool main = true)
    {
        var goal = new CountingGoal(id, need, main);
        Logic.AddTask(goal);
        return goal;
    }

    /// <summary>A goal whose elements arrive one frame after they are taken.</summary>
    private sealed class CountingGoal(int id, int need, bool main) : CollectingTask(id, need)
    {
        private int _taken;

        public int Completions { get; private set; }

        public override bool Complete => _taken >= Need;

        public override bool CompleteProcces => Collected >= Need;

        public override bool Main => main;

        protected override IEnumerator<Wait> DoCollectAction(CollectItemData data)
        {
            // Counted before the yield, so Complete can hold a frame earlier than CompleteProcces,
            // which reads Collected.
            _taken++;
            yield return Wait.NextFrame;
            Collected++;
            // The second condition keeps the announcement to one, even when Need grows and is
            // reached again.
            if (Collected == Need && Completions == 0)
            {
                Completions++;
                InvokeOnComplete();
            }
        }
    }
}
