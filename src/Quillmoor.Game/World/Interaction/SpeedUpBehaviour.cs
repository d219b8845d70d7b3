namespace Quillmoor.World;

/// <summary>On a walking state: the faster a character walks beyond its base speed, the faster its animation plays.</summary>
public sealed class SpeedUpBehaviour : StateBehaviour
{
    public const string FORWARD = "forward";

    public float baseSpeed = 3;

    public override void OnStateUpdate(StateAnimator animator, StateInfo state) =>
        animator.Speed = Math.Max(animator.GetFloat(FORWARD), baseSpeed) / baseSpeed;

    public override void OnStateExit(StateAnimator animator, StateInfo state) => animator.Speed = 1;
}
