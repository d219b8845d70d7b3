/*
 * Checks how tweens and sequences end: by running out, by being killed, or by losing their target.
 * Each test starts tweens on _thing, advances time only through RunFrames, and then looks at the
 * transform, the callbacks and the tween's own state. The frame loop is shared, so Dispose resets
 * it after each test.
 */
namespace Quillmoor.Engine.Tests.Tweens;

public sealed class TweenerTests : IDisposable
{
    private readonly Transform _thing = new SceneObject("Thing").Transform;

    public void Dispose() => FrameLoop.Reset();

    [Fact]
    public void AddedChangesSumUpWithATweenOfAnotherAxis()
    {
        var completions = 0;
        // The three parts start together. The two additions overlap on x and must give 1 + 1 = 2,
        // without disturbing y on its way to 5.
        new Sequence()
            .Append(_thing.TweenLocalPosition(axis: 1, 5, 0.5f))
            .Join(_thing.AddLocalPosition(Vector3.UnitX, 0.5f))
            .Join(_thing.AddLocalPosition(Vector3.UnitX, 0.25f))
            .Then(() => completions++);

        RunFrames(40);

        Assert.True(_thing.LocalPosition.IsNear(new Vector3(2, 5, 0)));
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATweenThatIsKilledOrLosesItsTargetNeverCompletes(bool destroysTarget)
    {
        var failures = new List<LogEntry>();
        // Collects logged failures, so that an error reported during a frame instead of thrown
        // still fails the test.
        Log.Failed += failures.Add;
        var tween = _thing.TweenScale(2, 0.5f).Then(() => Assert.Fail("It completed."));
        // Stays null when the tween is killed by target; the patterns in the final check do not
        // match null, so that case rests on the single tween.
        var sequence = destroysTarget
            ? new Sequence().Append(_thing.AddLocalPosition(Vector3.UnitX, 0.5f)).Then(() => Assert.Fail("It completed."))
            : null;
        RunFrames(5);

        if (destroysTarget)
            _thing.SceneObject.DestroyNow();
        else
            Tweener.Kill(_thing);
        RunFrames(40);
        Log.Failed -= failures.Add;

        Assert.False(tween.IsAlive || tween.IsComplete || sequence is { IsAlive: true } or { IsComplete: true });
        Assert.Empty(failures);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KillingWithCompletionShowsTheEndAndRunsTheCallbacksBeforeItReturns(bool byTarget)
    {
        var journal = new List<string>();
        Tween? next = null;
        // The callback starts another tween on the same target while the kill is still under way.
        // Killing by target must spare this newcomer.
        var move = _thing.TweenLocalPosition(new Vector3(3, 0, 0), 1).Then(() =>
        {
            journal.Add("done");
            next = _thing.TweenScale(2, 0.5f);
        });
        move.Killed += () => journal.Add("killed");
        RunFrames(5);

        if (byTarget)
            Tweener.Kill(_thing, complete: true);
        else
            move.Kill(complete: true);

        // Compared before another frame runs, so both callbacks must have run inside the kill,
        // completion first.
        Assert.Equal(["done", "killed"], journal);
        Assert.True(_thing.LocalPosition.IsNear(new Vector3(3, 0, 0)));
        Assert.True(next is { IsPlaying: true } && !move.IsAlive);
        // Long enough for the new tween to reach its end, and for a repeated callback to show up
        // in the journal.
        RunFrames(40);
        Assert.Equal(["done", "killed"], journal);
        Assert.True(_thing.LocalScale.IsNear(new Vector3(2)));
    }

    [Fact]
    public void KillingAnEndlessLoopWithCompletionEndsIt()
    {
        // An endless loop has no last round to jump to, so the test asks only that the kill
        // returns and that the object then stands still, not where it stands.
        var idle = new Sequence()
            .Append(_thing.AddLocalPosition(Vector3.UnitY, 0.5f))
            .Append(_thing.AddScale(Vector3.One, 0.5f))
            .Looped(Tween.Forever, LoopMode.Yoyo);
        RunFrames(10);

        idle.Kill(complete: true);
        var standing = _thing.LocalPosition;
        RunFrames(40);

        Assert.False(idle.IsAlive);
        Assert.Equal(standing, _thing.LocalPosition);
    }

    private static void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            FrameLoop.Step();
    }
}
