namespace Quillmoor.Game.Tests.Match3.Rules;

/// <summary>Goals of a level on a session without a board: elements arrive a frame after they are taken.</summary>
public sealed class GoalTests : GameFixture
{
    private readonly CollectLevelLogic _logic;

    public GoalTests()
    {
        var session = new SceneObject("Session").Add<SessionAssistant>();
        _logic = session.SceneObject.Add<CollectLevelLogic>();
        SessionAssistant.logic = _logic;
    }

    public override void Dispose()
    {
        SessionAssistant.logic = null;
        base.Dispose();
    }

    [Fact]
    public void ElementsGoToTheFirstUnmetGoalOfTheirIdAndNoneIsTakenBeyondTheNeeds()
    {
        var (first, second) = (Goal(3, need: 2), Goal(3, need: 1));

        var taken = Enumerable.Range(0, 4).Select(_ => _logic.Collect(new CollectItemData { id = 3 })).ToList();
        Assert.True(_logic.IsCompleteWithoutFly);
        Assert.False(_logic.IsComplete);
        RunFrames(3);

        Assert.Equal([true, true, true, false], taken);
        Assert.Equal((2, 1), (first.Collected, second.Collected));
        Assert.False(_logic.Collect(new CollectItemData { id = 4 }));
        Assert.Equal(0, SessionAssistant.main!.processing);
    }

    [Fact]
    public void TheLevelIsWonWhenTheLastElementArrivesAlsoForAGoalWhoseNeedGrewAfterItWasMet()
    {
        var honey = Goal(16, need: 1);
        var hidden = Goal(7, need: 1, main: false);

        _logic.Collect(new CollectItemData { id = 16 });
        RunFrames(3);
        honey.Need++;
        _logic.Collect(new CollectItemData { id = 7 });
        RunFrames(3);
        Assert.False(_logic.IsFinished);

        _logic.Collect(new CollectItemData { id = 16 });
        Assert.False(_logic.IsFinished);
        RunFrames(3);

        Assert.True(_logic.IsFinished);
        Assert.Equal(1, honey.Completions);
        Assert.Equal(1, hidden.Completions);
    }

    private CountingGoal Goal(int id, int need, bool main = true)
    {
        var goal = new CountingGoal(id, need, main);
        _logic.AddTask(goal);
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
            _taken++;
            yield return Wait.NextFrame;
            Collected++;
            if (Collected == Need && Completions == 0)
            {
                Completions++;
                InvokeOnComplete();
            }
        }
    }
}
