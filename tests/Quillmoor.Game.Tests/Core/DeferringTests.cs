namespace Quillmoor.Game.Tests.Core;

/// <summary>The three ways to defer work, told apart by what ends them: the host switched off, the host destroyed, a scene load.</summary>
public sealed class DeferringTests : GameFixture
{
    private const string NextScene = "Test/NextField";

    public enum Way { After, CallLater, InvokeHelper, DelayController }

    public enum Ending { Nothing, HostSwitchedOff, HostDestroyed, SceneLoaded }

    [Theory]
    [InlineData(Way.After, Ending.Nothing, true)]
    [InlineData(Way.After, Ending.HostSwitchedOff, false)]
    [InlineData(Way.After, Ending.HostDestroyed, false)]
    [InlineData(Way.After, Ending.SceneLoaded, false)]
    [InlineData(Way.CallLater, Ending.HostSwitchedOff, true)]
    [InlineData(Way.CallLater, Ending.HostDestroyed, false)]
    [InlineData(Way.CallLater, Ending.SceneLoaded, false)]
    [InlineData(Way.InvokeHelper, Ending.HostSwitchedOff, true)]
    [InlineData(Way.InvokeHelper, Ending.HostDestroyed, true)]
    [InlineData(Way.InvokeHelper, Ending.SceneLoaded, true)]
    [InlineData(Way.DelayController, Ending.Nothing, true)]
    [InlineData(Way.DelayController, Ending.SceneLoaded, false)]
    public void Each_way_ends_with_what_its_name_says(Way way, Ending ending, bool runs)
    {
        Templates.Register(new Template(NextScene, () => new SceneObject("Next")));
        var host = new SceneObject("host").Add<ActiveHelper>();
        var ran = 0;
        Defer(way, host, () => ran++);

        RunSeconds(0.5f);
        End(ending, host);
        RunSeconds(1);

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
        RunSeconds(2);
        Assert.Empty(calls);

        foreach (var routine in built)
            InvokeHelper.Invoke(routine);
        Assert.Empty(calls);
        RunFrames(2);
        Assert.Equal(["frame"], calls);
        RunSeconds(1.1f);
        Assert.Equal(["frame", "seconds", "delayed"], calls);
    }

    private static void Defer(Way way, Component host, Action action)
    {
        switch (way)
        {
            case Way.After:
                host.After(1, action);
                break;
            case Way.CallLater:
                host.CallLater(1, action);
                break;
            case Way.InvokeHelper:
                InvokeHelper.Invoke(action, 1);
                break;
            case Way.DelayController:
                DelayController.After(1, action);
                break;
        }
    }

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
