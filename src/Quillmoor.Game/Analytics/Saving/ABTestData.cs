namespace Quillmoor.Analytics;

/// <summary>The player's group in a test of level variants.</summary>
public sealed class ABTestData
{
    public string? groupId;
    public int level;
    public int variant;
}
