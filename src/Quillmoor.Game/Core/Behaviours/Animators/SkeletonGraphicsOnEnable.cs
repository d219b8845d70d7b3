namespace Quillmoor.Core;

/// <summary>Each time it is enabled, restarts the rigs below it together, each playing its starting clip once.</summary>
public sealed class SkeletonGraphicsOnEnable : Component
{
    protected override void OnEnabled() => StartRoutine(Restart([.. SceneObject.GetAllInChildren<RigGraphic>().Select(graphic => graphic.Player)]));

    private static IEnumerator<Wait> Restart(List<RigPlayer> players)
    {
        foreach (var player in players)
        {
            while (!player.IsReady)
                yield return Wait.NextFrame;
            player.Reset();
            player.TimeScale = 0;
        }

        foreach (var player in players)
        {
            player.TimeScale = 1;
            player.Play(player.StartingAnimation);
        }
    }
}
