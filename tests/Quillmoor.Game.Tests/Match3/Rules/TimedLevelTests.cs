using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Match3.Rules;

/// <summary>A level played against the clock: when the clock runs, when it fails, and how a continue sets it going again.</summary>
public sealed class TimedLevelTests : BoardFixture
{
    private const int Seconds = 3;

    private static LevelLogic Logic => SessionAssistant.logic!;

    [Fact]
    public void The_clock_waits_for_the_first_tap_fails_once_and_runs_again_after_bought_time()
    {
        PlayTimed();
        RunSeconds(Seconds + 1);
        Assert.Equal((Seconds, 0), (Logic.TimeLeft, Logic.FailsCount));

        Tap(0, 3);
        RunSeconds(Seconds + 2);
        Assert.Equal((0, 1), (Logic.TimeLeft, Logic.FailsCount));
        Assert.False(SessionAssistant.IsPlaying);
        RunUntil(() => !FieldCamera.Instance.IsFieldShown);

        // The bought seconds wait for the board to slide back in; only then does the clock run on.
        Logic.ApplyGoods(new ExtraTime { Count = Seconds });
        RunSeconds(0.5f);
        Assert.True(SessionAssistant.IsPlaying);
        Assert.Equal(Seconds, Logic.TimeLeft);
        RunUntil(() => FieldCamera.Instance.IsFieldShown);
        RunSeconds(1);
        Assert.InRange(Logic.TimeLeft, 1.5f, Seconds - 0.5f);

        RunSeconds(Seconds + 1);
        Assert.Equal(2, Logic.FailsCount);
    }

    [Fact]
    public void A_timer_bomb_stops_the_clock_and_once_time_is_up_only_the_time_up_fail_counts()
    {
        PlayTimed();
        Tap(0, 3);
        RunSeconds(1);

        Logic.FailLevelFromTimerExplosion();
        var left = Logic.TimeLeft;
        RunSeconds(Seconds + 1);
        Assert.Equal((left, 1), (Logic.TimeLeft, Logic.FailsCount));

        // The continue that the bomb's window sells brings moves, which a timed level does not count: the clock goes on from where it stood.
        Logic.ResetFailFromTimerBomb();
        Logic.ApplyGoods(new ExtraMoves { Count = 3 });
        RunSeconds(Seconds + 1);
        Assert.Equal((0, 2), (Logic.TimeLeft, Logic.FailsCount));

        Logic.FailLevelFromTimerExplosion();
        RunSeconds(2);
        Assert.Equal((false, 2), (Logic.IsFailedFromTimerBomb, Logic.FailsCount));
    }

    private void PlayTimed()
    {
        LevelLoadController.currLevelBalance = new LevelBalance { timeLimit = Seconds };
        LevelLoadController.LoadLevel(Level([0, 1, 2], "001", "120", "201", "012"));
        RunFrames();
        RunUntil(() => Session.CanIWait());
        Assert.True(Logic.IsTimed);
    }
}
