namespace Quillmoor.Core;

/// <summary>Sets a flag when the state is entered.</summary>
public sealed class SetBoolOnEnter(string variableName, bool variableValue) : StateBehaviour
{
    public override void OnStateEnter(StateAnimator animator, StateInfo state) => animator.SetBool(variableName, variableValue);
}

/// <summary>Sets a flag when the state is left.</summary>
public sealed class SetBoolOnExit(string variableName, bool variableValue) : StateBehaviour
{
    public override void OnStateExit(StateAnimator animator, StateInfo state) => animator.SetBool(variableName, variableValue);
}

/// <summary>Keeps a flag set for as long as the animator is in the group.</summary>
public sealed class SetStateMachineBool(string variableName) : StateBehaviour
{
    public override void OnGroupEnter(StateAnimator animator) => animator.SetBool(variableName, true);

    public override void OnGroupExit(StateAnimator animator) => animator.SetBool(variableName, false);
}

/// <summary>Sets a flag when the group is left.</summary>
public sealed class SetStateMachineBoolOnExit(string variableName, bool variableValue) : StateBehaviour
{
    public override void OnGroupExit(StateAnimator animator) => animator.SetBool(variableName, variableValue);
}

/// <summary>Draws one of so many whole numbers when the state is entered.</summary>
public sealed class SetRandomInt(string intParameterName, int numberOfStates) : StateBehaviour
{
    public override void OnStateEnter(StateAnimator animator, StateInfo state) =>
        animator.SetInt(intParameterName, GameRandom.Range(0, numberOfStates));
}

/// <summary>Draws one of so many evenly spaced values from 0 to 1 when the state is entered.</summary>
public sealed class SetRandomFloat(string floatParameterName, int numberOfStates) : StateBehaviour
{
    public override void OnStateEnter(StateAnimator animator, StateInfo state) =>
        animator.SetFloat(floatParameterName, GameRandom.Range(0, numberOfStates) / (numberOfStates - 1f));
}
