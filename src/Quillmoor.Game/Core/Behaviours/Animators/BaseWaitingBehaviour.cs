/*
 * Counts down waitingTime from each entry into the state and calls the overridable Action when it
 * runs out, repeatedly if loop is set, or else once until the state is entered anew.
 */
namespace Quillmoor.Core;

/// <summary>Acts when an animator has stayed in a state for a while.</summary>
public class BaseWaitingBehaviour : StateBehaviour
{
    public bool loop;
    public float waitingTime = 10;

    private float m_Time;
    private bool m_Finished;

    public override void OnStateEnter(StateAnimator animator, StateInfo state) => (m_Time, m_Finished) = (waitingTime, false);

    public override void OnStateUpdate(StateAnimator animator, StateInfo state)
    {
        if (m_Finished || (m_Time -= GameTime.Delta) > 0)
            return;

        Action(animator, state);
        (m_Time, m_Finished) = (waitingTime, !loop);
    }

    protected virtual void Action(StateAnimator animator, StateInfo state)
    {
    }
}
