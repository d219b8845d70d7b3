namespace Quillmoor.Quests;

public sealed partial class Quest
{
    /// <summary>How far a quest has come.</summary>
    public enum State
    {
        Locked,
        Available,
        Building,
        Complete,
    }
}
