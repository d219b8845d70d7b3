/*
 * Checks the order in which components wake, start, run and are destroyed. Probes write notes such
 * as "root.wake" to a shared journal, and AssertJournal compares and empties it, so each check
 * covers only what happened since the last. Waking happens inside the call that brings an object
 * to life, while first and frame notes need FrameLoop.Step.
 */
namespace Quillmoor.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _journal = [];

    public LifecycleTests() => FrameLoop.Reset();

    [Fact]
    public void A_copy_wakes_root_first_inside_the_call_and_starts_before_its_first_frame()
    {
        // The inactive child is copied too but writes nothing, as it does not wake.
        var prototype = Templates.BuildAsleep(() => Watched("root").Holding(Watched("child"), Watched("hidden").Inactive()));
        FrameLoop.Step();
        Assert.Empty(_journal);

        prototype.Copy();
        AssertJournal("root.wake root.enabled child.wake child.enabled");

        FrameLoop.Step();
        AssertJournal("root.first child.first root.frame child.frame");
    }

    /// <summary>
    /// The wake note is already written when the callback runs, but neither "enabled" nor "first"
    /// follows.
    /// </summary>
    [Theory]
    [InlineData("disable", "it.wake")]
    [InlineData("deactivate", "it.wake")]
    [InlineData("destroy", "it.wake it.destroyed")]
    public void A_component_that_bows_out_while_waking_never_starts(string how, string expected)
    {
        new SceneObject("it").Add(new Probe(_journal)
        {
            WhenWoken = probe =>
            {
                probe.Enabled = how != "disable";
                probe.SceneObject.SetActive(how != "deactivate");
                if (how == "destroy")
                    probe.SceneObject.Destroy();
            },
        });

        FrameLoop.Step();
        AssertJournal(expected);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_references_read_as_null()
    {
        var child = Watched("child");
        var root = Watched("root").Holding(child);
        var probe = child.Require<Probe>();
        FrameLoop.Step();
        _journal.Clear();

        root.Destroy();
        // Asking twice must not destroy twice: each destroyed note appears once below.
        root.Destroy();
        Assert.True(probe != null && probe.IsDoomed);

        FrameLoop.Step();
        // Doomed objects still get their frame, in the order they were built, child first;
        // disabling and destroying then go from the root down.
        AssertJournal("child.frame root.frame root.disabled child.disabled root.destroyed child.destroyed");
        Assert.True(root == null && child == null && probe == null);
        Assert.Null(probe.OrNull());
        // The comparison with null is the engine's own, so the C# object is still there and its
        // name can be read.
        Assert.Equal("child", probe!.Name);
    }

    [Fact]
    public void Moving_under_an_inactive_parent_switches_an_object_off_and_back_out_on_again()
    {
        var shelf = new SceneObject("shelf").Inactive();
        var item = Watched("item");
        // The item woke when it was made, so those notes are dropped; moving it must not wake it
        // again.
        _journal.Clear();

        item.Transform.SetParent(shelf.Transform);
        Assert.True(item.IsActiveSelf && !item.IsActive);
        item.Transform.SetParent(null);

        AssertJournal("item.disabled item.enabled");
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        var failures = new List<LogEntry>();
        Log.Failed += failures.Add;
        // This probe gets a list of its own, keeping its notes out of the journal checked below.
        new SceneObject("bad").Add(new Probe([]) { WhenWoken = _ => throw new InvalidOperationException("boom") });
        Log.Failed -= failures.Add;
        Watched("good");

        Assert.Contains("boom", Assert.Single(failures).Text);
        AssertJournal("good.wake good.enabled");
    }

    /// <summary>
    /// While activation is held, further frames leave progress at 0.9. Once allowed, a single frame
    /// wakes both objects, starts them, runs their frame and removes the old scene's object,
    /// sparing the kept one.
    /// </summary>
    [Fact]
    public void A_held_load_rests_at_nine_tenths_and_is_done_only_when_its_objects_have_started()
    {
        Templates.Register(new Template("Meadow", () => new SceneObject("Meadow").Holding(Watched("a"), Watched("b"))));
        var old = new SceneObject("old");
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();

        var load = SceneStack.Load("Meadow");
        load.AllowActivation = false;
        FrameLoop.Step();
        FrameLoop.Step();
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        FrameLoop.Step();
        AssertJournal("a.wake a.enabled b.wake b.enabled a.first b.first a.frame b.frame");
        Assert.True(load.IsDone && old == null && kept != null);
    }

    private SceneObject Watched(string name) => new SceneObject(name).With(new Probe(_journal));

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _journal));
        _journal.Clear();
    }
}
