namespace Quillmoor.World;

/// <summary>Plays a skin's repair animation once when the building progresses, then swaps the objects around it.</summary>
public sealed class PlayBuildingAnimation : Component
{
    public RigView[] skeletonAnimations = [];
    public SceneObject[] swapAnimationObjects = [];
    public SceneObject?[] relativeObjects = [];

    public void ClearTrack() { } // PENDING: play the repair animation once its art has arrived
}
