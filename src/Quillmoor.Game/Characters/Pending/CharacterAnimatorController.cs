namespace Quillmoor.Characters;

// PENDING: the whole class.
public class CharacterAnimatorController : Component
{
    public void ResetAnimations() { } // PENDING: unfinished
    public void AnimatorActivate(bool value) { } // PENDING: unfinished
    public void UpdateAnimatorController() { } // PENDING: unfinished
}
