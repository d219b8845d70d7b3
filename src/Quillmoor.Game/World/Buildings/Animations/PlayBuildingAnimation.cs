namespace Quillmoor.World;

/// <summary>Plays a skin's repair animation once when the building progresses, then swaps the objects around it.</summary>
public sealed class PlayBuildingAnimation : Component
{
    public RigView[] skeletonAnimations = [];
    public SceneObject[] swapAnimationObjects = [];
    public SceneObject?[] relativeObjects = [];

    public void ClearTrack()
    {
        if (!SceneObject.IsActive)
            return;

        StopAllRoutines();
        StartRoutine(Play());
        if (SceneObject.Get<InstantiateComponentsArray>() is { } spawns)
            spawns.objects.ForEach(spawn => spawn.InstantiateTrigger());
    }

    /// <summary>
    /// Waits until the rigs have arrived with their bundles. A rig is asked for again while it waits, since an object switched on as
    /// the map is made asks before the location's bundles have come.
    /// </summary>
    internal static IEnumerator<Wait> WaitForArt(RigView[] skeletons)
    {
        foreach (var skeleton in skeletons)
        {
            while (skeleton != null && !skeleton.Player.IsReady)
            {
                if (LocationAssetManager.HasInstance)
                    LocationAssetManager.Instance.LoadSkeletonAnimation(skeleton);
                if (skeleton.Player.IsReady)
                    break;
                yield return Wait.NextFrame;
            }
        }
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.For(WaitForArt(skeletonAnimations));
        foreach (var skeleton in skeletonAnimations)
            skeleton.Player.Play(skeleton.Player.StartingAnimation);
        yield return Wait.NextFrame;
        foreach (var item in swapAnimationObjects)
            item.OrNull()?.SetActive(false);
        foreach (var item in relativeObjects)
            item.OrNull()?.SetActive(true);
    }
}
