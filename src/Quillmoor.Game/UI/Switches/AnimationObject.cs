namespace Quillmoor.UI;

/// <summary>Lets cutscenes find its object by a name, to animate or move it.</summary>
public class AnimationObject : Component
{
    public string ObjectName = "";
    public CharacterAnimatorController? AnimController;
    public MovementController? MovementController;

    protected override void OnWake()
    {
        AnimController = SceneObject.Get<CharacterAnimatorController>();
        MovementController = SceneObject.Get<MovementController>();
    }

    protected override void OnFirstFrame()
    {
        if (GameController.HasInstance)
            GameController.Instance.AddAnimationObject(this);
    }
}
