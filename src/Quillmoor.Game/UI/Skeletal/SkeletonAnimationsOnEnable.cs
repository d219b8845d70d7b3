namespace Quillmoor.UI;

/// <summary>Starts all the rigs below it in step, each time it is shown, as soon as every one of them has loaded.</summary>
public sealed class SkeletonAnimationsOnEnable : Component
{
    public IEnumerator<Wait> PlayAnimationRoutine()
    {
        var figures = SceneObject.GetAllInChildren<RigView>();
        foreach (var figure in figures)
        {
            while (!figure.Player.IsReady)
                yield return Wait.NextFrame;
            figure.Player.Reset();
            figure.Player.TimeScale = 0;
        }

        foreach (var figure in figures)
        {
            figure.Enabled = true;
            figure.Player.TimeScale = 1;
            figure.Player.Play(figure.Player.StartingAnimation);
            figure.Player.Advance(0);
        }
    }

    protected override void OnEnabled() => StartRoutine(PlayAnimationRoutine());
}
