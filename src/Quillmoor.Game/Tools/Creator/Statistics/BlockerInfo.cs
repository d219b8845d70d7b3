namespace Quillmoor.Tools;

/// <summary>How many blockers of one kind a level holds, or lets drop in at most.</summary>
public sealed class BlockerInfo
{
    public bool IsSpawner;
    public int ID;
    public int Count;
}
