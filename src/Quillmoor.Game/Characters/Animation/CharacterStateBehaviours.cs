namespace Quillmoor.Characters;

/// <summary>Clears triggers when its state is entered, so that a trigger fired meanwhile does not replay the state.</summary>
public sealed class ResetTrigger(params string[] resetTriggers) : StateBehaviour
{
    public override void OnStateEnter(StateAnimator animator, StateInfo state)
    {
        foreach (var trigger in resetTriggers)
            animator.ResetTrigger(trigger);
    }
}

/// <summary>Sets a bool when its state is entered.</summary>
public sealed class SetBool(string name, bool value) : StateBehaviour
{
    public override void OnStateEnter(StateAnimator animator, StateInfo state) => animator.SetBool(name, value);
}
