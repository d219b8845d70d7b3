namespace Quillmoor.Core;

/// <summary>Sets a trigger after a while in the state.</summary>
public class WaitAndSetTrigger(string trigger) : BaseWaitingBehaviour
{
    protected override void Action(StateAnimator animator, StateInfo state) => animator.SetTrigger(trigger);
}

/// <summary>After a while in the state, draws a number and then sets the trigger, whose transition sees that number.</summary>
public sealed class WaitAndSetRandomInt(string trigger, string intParameterName, int numberOfStates) : WaitAndSetTrigger(trigger)
{
    protected override void Action(StateAnimator animator, StateInfo state)
    {
        animator.SetInt(intParameterName, GameRandom.Range(0, numberOfStates));
        base.Action(animator, state);
    }
}
