/*
 * Restarts one routine on each enable: it waits for the rigs, plays their starting animations, and
 * a frame later swaps the two sets of objects.
 */
namespace Quillmoor.World;

/// <summary>Plays its repair animation each time its object is switched on, then swaps the objects around it.</summary>
public sealed class PlayBuildingAnimationOnEnable : Component
{
    public SceneObject[] _hideObjectsOnStartAnimation = [];
    public SceneObject[] _showObjectsOnStartAnimation = [];

    private RigView[] _skeletonAnimations = [];

    /// <summary>
    /// Inactive rigs count too, so Play waits for them as well.
    /// </summary>
    protected override void OnWake() => _skeletonAnimations = [.. SceneObject.GetAllInChildren<RigView>(includeInactive: true)];

    protected override void OnEnabled()
    {
        // Ends a run still waiting for its rigs, so that two runs never overlap after a quick off
        // and on.
        StopAllRoutines();
        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.For(PlayBuildingAnimation.WaitForArt(_skeletonAnimations));
        foreach (var skeleton in _skeletonAnimations)
            skeleton.Player.Play(skeleton.Player.StartingAnimation);
        yield return Wait.NextFrame;
        foreach (var item in _hideObjectsOnStartAnimation)
            item.SetActive(false);
        foreach (var item in _showObjectsOnStartAnimation)
            item.SetActive(true);
    }
}
