/*
 * Starts a piece of work with a delay of one second in each of eight ways, brings about an ending
 * halfway through, and checks whether the work still ran. Lifetimes holds the expected answers,
 * Cases spreads them into single cases, Defer starts the work and End brings about the ending. A
 * separate test covers the routine builders, whose result does nothing until it is passed to
 * InvokeHelper.Invoke.
 */
namespace Quillmoor.Game.Tests.Core;

/// <summary>
/// The game defers through <see cref="Later"/>, whose names say what ends the work: the host switched off, the host destroyed, a scene
/// load, or nothing; the older names are faces that end the same way.
/// </summary>
public sealed class DeferringTests : GameFixture
{
    private const string NextScene = "Test/NextField";

    public enum Way { WhileActive, After, UntilDestroyed, CallLater, ForScene, DelayController, ForRun, InvokeHelper }

    /// <summary>
    /// The values serve as indexes into RunsAfter, so the order here must match the order of the
    /// answers there.
    /// </summary>
    public enum Ending { Nothing, HostSwitchedOff, HostDestroyed, SceneLoaded }

    /// <summary>Whether the work runs after each ending, by way and its face.</summary>
    private static readonly (Way Way, Way Face, bool[] RunsAfter)[] Lifetimes =
    [
        (Way.WhileActive, Way.After, [true, false, false, false]),
        (Way.UntilDestroyed, Way.CallLater, [true, true, false, false]),
        (Way.ForScene, Way.DelayController, [true, true, true, false]),
        (Way.ForRun, Way.InvokeHelper, [true, true, true, true]),
    ];

    /// <summary>
    /// Each row of Lifetimes gives eight cases: four endings, each for the way and for its face,
    /// which must behave alike.
    /// </summary>
    public static TheoryData<Way, Ending, bool> Cases()
    {
        var cases = new TheoryData<Way, Ending, bool>();
        foreach (var (way, face, runsAfter) in Lifetimes)
        {
            foreach (var ending in Enum.GetValues<Ending>())
            {
                cases.Add(way, ending, runsAfter[(int)ending]);
                cases.Add(face, ending, runsAfter[(int)ending]);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_way_ends_with_what_its_name_says(Way way, Ending ending, bool runs)
    {
        // Needed by the SceneLoaded ending, which loads this scene by name.
        Templates.Register(new Template(NextScene, () => new SceneObject("Next")));
        var host = new SceneObject("host").Add<ActiveHelper>();
        var ran = 0;
        Defer(way, host, () => ran++);

        // The ending comes at half a second, while the work is still waiting. Another second then
        // goes well past its due time, so work that has not run by then was dropped.
        RunSeconds(0.5f);
        End(ending, host);
        RunSeconds(1);

        // Counting the runs also catches work that runs twice.
        Assert.Equal(runs ? 1 : 0, ran);
    }

    [Fact]
    public void Routine_builders_wait_before_they_act_and_start_nothing_themselves()
    {
        var calls = new List<string>();
        var built = new[]
        {
            InvokeHelper.InvokeRoutine(() => calls.Add("seconds"), 1),
            InvokeHelper.InvokeRoutine(() => calls.Add("frame"), Wait.NextFrame),
            Extensions.DelayedActionRoutine(1, () => calls.Add("delayed")),
        };
        // Longer than either delay, so an empty list shows that building a routine does not start
        // its clock.
        RunSeconds(2);
        Assert.Empty(calls);

        foreach (var routine in built)
            InvokeHelper.Invoke(routine);
        Assert.Empty(calls);
        // Two frames are enough for the routine that waits for the next frame and far too short
        // for the two that wait a second.
        RunFrames(2);
        Assert.Equal(["frame"], calls);
        // Both remaining routines fall due together and act in the order they were started.
        RunSeconds(1.1f);
        Assert.Equal(["frame", "seconds", "delayed"], calls);
    }

    /// <summary>
    /// Only the first four ways are given the host; the others cannot know of it, so switching it
    /// off or destroying it leaves their work alone.
    /// </summary>
    private static void Defer(Way way, Component host, Action action)
    {
        switch (way)
        {
            case Way.WhileActive:
                Later.WhileActive(host, 1, action);
                break;
            case Way.After:
                host.After(1, action);
                break;
            case Way.UntilDestroyed:
                Later.UntilDestroyed(host, 1, action);
                break;
            case Way.CallLater:
                host.CallLater(1, action);
                break;
            case Way.ForScene:
                Later.ForScene(1, action);
                break;
            case Way.DelayController:
                DelayController.After(1, action);
                break;
            case Way.ForRun:
                Later.ForRun(1, action);
                break;
            case Way.InvokeHelper:
                InvokeHelper.Invoke(action, 1);
                break;
        }
    }

    /// <summary>
    /// Ending.Nothing has no case and leaves everything as it is.
    /// </summary>
    private static void End(Ending ending, Component host)
    {
        switch (ending)
        {
            case Ending.HostSwitchedOff:
                host.SceneObject.SetActive(false);
                break;
            case Ending.HostDestroyed:
                host.SceneObject.Destroy();
                break;
            case Ending.SceneLoaded:
                SceneStack.LoadNow(NextScene);
                break;
        }
    }
}
