namespace Quillmoor.Engine.Tests.Tweens;

public sealed class TweenerTests : IDisposable
{
    private readonly Transform _thing = new SceneObject("Thing").Transform;

    public void Dispose() => FrameLoop.Reset();

    [Fact]
    public void AddedChangesSumUpWithATweenOfAnotherAxis()
    {
        var completions = 0;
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
        var tween = _thing.TweenScale(2, 0.5f).Then(() => Assert.Fail("It completed."));
        RunFrames(5);

        if (destroysTarget)
            _thing.SceneObject.DestroyNow();
        else
            Tweener.Kill(_thing);
        RunFrames(40);

        Assert.False(tween.IsAlive || tween.IsComplete);
    }

    private static void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            FrameLoop.Step();
    }
}
