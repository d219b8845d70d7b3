namespace Quillmoor.World;

/// <summary>Switches a bool of some animators while a box of a tag is inside; the first to leave switches it back.</summary>
public sealed class AnimatedTriggeredObject : TriggeredObject
{
    public StateAnimator[] animators = [];
    public string boolValue = "";
    public string objectTag = "";

    public override void OnBoxEntered(HitBox3D other) => Switch(other, true);

    public override void OnBoxLeft(HitBox3D other) => Switch(other, false);

    private void Switch(HitBox3D other, bool value)
    {
        if (other.SceneObject.Tag != objectTag)
            return;

        foreach (var animator in animators)
        {
            if (animator != null && animator.IsLive)
                animator.SetBool(boolValue, value);
        }
    }
}
