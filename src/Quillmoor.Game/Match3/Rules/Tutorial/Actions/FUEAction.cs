namespace Quillmoor.Match3.Rules;

/// <summary>One step of an in-level tutorial: it shows its window and highlight, frees what the player is asked to touch, and cleans up.</summary>
public abstract class FUEAction : Node
{
    /// <summary>Shows the step; usually ends as soon as everything is shown.</summary>
    public abstract IEnumerator<Wait> PlayAction();

    /// <summary>What ends the step.</summary>
    public abstract FUECondition GetActionFinishCondition();

    public abstract FUEBaseStepData GetActionData();
}
