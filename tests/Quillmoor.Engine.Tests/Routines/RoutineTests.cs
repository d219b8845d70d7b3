/*
 * Checks when routines run, resume and end, by having small iterators write to a journal that each
 * test compares. StartRoutine runs an iterator up to its first wait within the call, and
 * FrameLoop.Step then moves it on frame by frame. The runner is created after the reset in the
 * constructor, so each case begins with a fresh host.
 */
namespace Quillmoor.Engine.Tests.Routines;

public sealed class RoutineTests
{
    private readonly List<string> _journal = [];
    private readonly Runner _runner;

    public RoutineTests()
    {
        FrameLoop.Reset();
        _runner = new SceneObject("host").Add<Runner>();
    }

    /// <summary>
    /// Waits of zero or less resume in the first frame, 0.1 in the sixth and 0.11 in the seventh,
    /// as a wait ending between two frames is rounded up. "outer" follows in the same frame as
    /// "after", so waiting on a routine costs no extra frame.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    public void A_routine_runs_at_once_and_resumes_in_the_first_frame_past_its_wait(float seconds, int frames)
    {
        _runner.StartRoutine(Outer(Wait.Seconds(seconds)));
        Assert.Equal(["before"], _journal);

        Step(frames - 1);
        Assert.Equal(["before"], _journal);
        Step(1);
        Assert.Equal(["before", "after", "outer"], _journal);
    }

    [Fact]
    public void Nothing_timed_resumes_while_time_stands_still()
    {
        GameTime.Scale = 0;
        // A wait of zero seconds would be over in the first frame if time moved.
        var routine = _runner.StartRoutine(Steps(Wait.Seconds(0)));
        Step(5);
        // Restored before the assertion, so that a failure does not leave time stopped.
        GameTime.Scale = 1;
        Assert.False(routine.IsDone);
    }

    /// <summary>
    /// Routines outlive disabling but not deactivation, and activating again does not revive them.
    /// The delayed call is looser: it survives everything here except destruction.
    /// </summary>
    [Theory]
    [InlineData("stop a sibling's routines", true)]
    [InlineData("disable", true)]
    [InlineData("stop", false)]
    [InlineData("deactivate and activate", false)]
    [InlineData("destroy", false)]
    public void A_routine_belongs_to_its_component(string what, bool goesOn)
    {
        _runner.StartRoutine(Steps(Wait.NextFrame));
        _runner.CallLater(0, () => _journal.Add("call"));
        switch (what)
        {
            case "stop a sibling's routines": _runner.SceneObject.Add<Runner>().StopAllRoutines(); break;
            case "disable": _runner.Enabled = false; break;
            case "stop": _runner.StopAllRoutines(); break;
            case "destroy": _runner.DestroyNow(); break;
            default:
                _runner.SceneObject.SetActive(false);
                _runner.SceneObject.SetActive(true);
                break;
        }

        Step(2);
        Assert.Equal(goesOn, _journal.Contains("after"));
        Assert.Equal(what != "destroy", _journal.Contains("call"));
    }

    /// <summary>
    /// The host is stopped from inside the iterator's own first step, which StartRoutine is still
    /// running. That step finishes, but the wait it yields is never followed up.
    /// </summary>
    [Theory]
    [InlineData("stop all")]
    [InlineData("deactivate")]
    [InlineData("destroy now")]
    public void A_routine_that_stops_its_own_host_still_runs_to_its_next_wait(string how)
    {
        IEnumerator<Wait> Quitter()
        {
            switch (how)
            {
                case "stop all": _runner.StopAllRoutines(); break;
                case "deactivate": _runner.SceneObject.SetActive(false); break;
                default: _runner.SceneObject.DestroyNow(); break;
            }

            _journal.Add("same step");
            yield return Wait.NextFrame;
            _journal.Add("next step");
        }

        _runner.StartRoutine(Quitter());
        Step(2);
        Assert.Equal(["same step"], _journal);
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        var failing = _runner.StartRoutine(Steps(Wait.Until(() => throw new InvalidOperationException())));
        _runner.StartRoutine(Steps(Wait.NextFrame));
        Step(1);

        Assert.True(failing.IsDone);
        // Both routines wrote "before" when started; only the second got past its wait.
        Assert.Equal(["before", "before", "after"], _journal);
    }

    private static void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            FrameLoop.Step();
    }

    private IEnumerator<Wait> Outer(Wait wait)
    {
        yield return Wait.For(_runner.StartRoutine(Steps(wait)));
        _journal.Add("outer");
    }

    private IEnumerator<Wait> Steps(Wait wait)
    {
        _journal.Add("before");
        yield return wait;
        _journal.Add("after");
    }

    private sealed class Runner : Component;
}
