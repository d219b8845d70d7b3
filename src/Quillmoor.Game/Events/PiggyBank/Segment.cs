namespace Quillmoor.Events.PiggyBank;

/// <summary>The piggy bank's steps and multipliers for one kind of player, chosen by whether the player has bought before.</summary>
public sealed class Segment
{
    public int m_Multipler = 1;
    public int m_BaffMultipler = 1;
    public List<ConditionNode> conditions = [];

    /// <summary>One step for each take-out part of the event, in the same order.</summary>
    public List<Balance> balance = [];

    public int Multipler => m_Multipler;

    public int BaffMultipler => m_BaffMultipler;

    /// <summary>Every condition holds; a segment without conditions is for everyone.</summary>
    public bool IsActive
    {
        get
        {
            foreach (var condition in conditions)
            {
                if (condition is not DepositorConditionNode)
                {
                    Log.Error($"[PiggyBank.Segment] A segment can only ask whether the player has bought before, not {condition.GetType().Name}.");
                    return false;
                }

                if (!condition.Holds())
                    return false;
            }

            return true;
        }
    }

    public bool isForDepositors => IsActive;
}
