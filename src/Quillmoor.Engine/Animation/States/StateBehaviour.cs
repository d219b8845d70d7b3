namespace Quillmoor.Engine.Animation;

/// <summary>Code attached to a state or to a group of states. Every animator runs a copy of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(StateAnimator animator, StateInfo state)
    {
    }

    public virtual void OnStateUpdate(StateAnimator animator, StateInfo state)
    {
    }

    public virtual void OnStateExit(StateAnimator animator, StateInfo state)
    {
    }

    /// <summary>Runs when a state of the group is entered from outside it.</summary>
    public virtual void OnGroupEnter(StateAnimator animator)
    {
    }

    public virtual void OnGroupExit(StateAnimator animator)
    {
    }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
