/*
 * Checks that subscriptions end with whatever owns them: a component, its live state, an explicit
 * stop or the world's reset. Subscribe and Unsubscribe attach Heard to Bell and write "on" and
 * "off", so the journal shows both the switching and whether a ring got through. Bell is null when
 * nothing is attached, which is how each test proves that no subscription is left over.
 */
namespace Quillmoor.Engine.Tests.Scenes;

public sealed class ListeningTests
{
    private readonly List<string> _journal = [];

    public ListeningTests() => FrameLoop.Reset();

    private event Action? Bell;

    /// <summary>After each step the bell rings once; each row is what the journal says in that step.</summary>
    [Theory]
    [InlineData(false, "wake on enabled heard", "disabled heard", "enabled heard", "disabled heard", "enabled heard", "disabled destroyed off")]
    [InlineData(true, "wake on enabled heard", "disabled off", "on enabled heard", "disabled off", "on enabled heard", "disabled off destroyed")]
    public void A_listening_ends_with_its_component_and_a_live_one_follows_its_switches(bool whileLive, params string[] expected)
    {
        var it = new SceneObject("it");
        var probe = new Probe(_journal)
        {
            WhenWoken = probe =>
            {
                if (whileLive)
                    probe.ListenWhileLive(Subscribe, Unsubscribe);
                else
                    probe.Listen(Subscribe, Unsubscribe);
            },
        };
        var steps = new Action[]
        {
            () => it.With(probe),
            () => probe.Enabled = false,
            () => probe.Enabled = true,
            () => it.SetActive(false),
            () => it.SetActive(true),
            () => it.Destroy(),
        };

        var seen = new List<string>();
        foreach (var step in steps)
        {
            step();
            FrameLoop.Step();
            Bell?.Invoke();
            // Drops the notes that merely show frames passing.
            seen.Add(string.Join(' ', _journal.Where(note => !note.EndsWith(".first") && !note.EndsWith(".frame"))
                .Select(note => note.Replace("it.", ""))));
            _journal.Clear();
        }

        Assert.Equal(expected, seen);
        Assert.Null(Bell);
    }

    /// <summary>
    /// On an inactive object a plain listening is on at once, while the live one never goes on. The
    /// refused second declaration subscribes nothing, and one made after destruction has no effect.
    /// </summary>
    [Fact]
    public void A_listening_declared_twice_is_refused_and_one_declared_on_an_inactive_or_going_component_keeps_to_its_life()
    {
        var it = new SceneObject("it");
        it.SetActive(false);
        var probe = it.With(new Probe(_journal)).Require<Probe>();
        probe.Listen(Subscribe, Unsubscribe);
        probe.ListenWhileLive(() => _journal.Add("live on"), () => _journal.Add("live off"));

        Assert.Throws<InvalidOperationException>(() => probe.Listen(Subscribe, Unsubscribe));
        Bell?.Invoke();
        it.Destroy();
        FrameLoop.Step();
        probe.Listen(() => _journal.Add("late on"), () => _journal.Add("late off"));

        Assert.Equal(["on", "heard", "off"], _journal);
        Assert.Null(Bell);
    }

    /// <summary>
    /// The leading "on" and "off" are one trial round, with no ring heard, before the listening
    /// first stays on. Repeated starts and stops add no notes, disabling does not silence it, and a
    /// start after destruction does nothing.
    /// </summary>
    [Fact]
    public void A_listening_on_demand_is_heard_once_however_often_started_and_ends_when_stopped_or_with_its_component()
    {
        var it = new SceneObject("it");
        var probe = it.With(new Probe(_journal)).Require<Probe>();
        var answer = probe.ListenOnDemand(Subscribe, Unsubscribe);
        Bell?.Invoke();
        answer.Start();
        answer.Start();
        Bell?.Invoke();
        answer.Stop();
        answer.Stop();
        Bell?.Invoke();
        answer.Start();
        probe.Enabled = false;
        Bell?.Invoke();
        it.Destroy();
        FrameLoop.Step();
        answer.Start();

        Assert.Equal(["on", "off", "on", "heard", "off", "on", "heard", "off"], _journal.Where(note => !note.StartsWith("it.")));
        Assert.Null(Bell);
        Assert.False(answer.IsOn);
    }

    /// <summary>
    /// With no component to end it, the listening lasts across frames, so two rings are heard
    /// before the stop. The first reset turns off the restarted one, and the second finds nothing
    /// left to end.
    /// </summary>
    [Fact]
    public void A_plain_objects_listening_is_heard_once_however_often_started_and_ends_with_its_stop_or_the_worlds_reset()
    {
        var answer = Listening.Of(Subscribe, Unsubscribe);
        Bell?.Invoke();
        answer.Start();
        answer.Start();
        Bell?.Invoke();
        FrameLoop.Step();
        Bell?.Invoke();
        answer.Stop();
        answer.Stop();
        Bell?.Invoke();
        answer.Start();
        FrameLoop.Reset();
        Bell?.Invoke();
        FrameLoop.Reset();

        Assert.Equal(["on", "off", "on", "heard", "heard", "off", "on", "off"], _journal);
        Assert.Null(Bell);
        Assert.False(answer.IsOn);
    }

    private void Subscribe()
    {
        _journal.Add("on");
        Bell += Heard;
    }

    private void Unsubscribe()
    {
        _journal.Add("off");
        // Delegates to the same method on the same object are equal, so this removes the handler
        // added in Subscribe.
        Bell -= Heard;
    }

    private void Heard() => _journal.Add("heard");
}
