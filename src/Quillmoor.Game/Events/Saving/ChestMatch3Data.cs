namespace Quillmoor.Events;

/// <summary>One chest of the chest event, and the line of levels that it counts.</summary>
public sealed class ChestMatch3Data
{
    public Match2Type type;
    public string key = "";

    /// <summary>The rewards that were drawn, or null before the draw.</summary>
    public int[]? rewardIndexex;

    /// <summary>Levels per chest.</summary>
    public int step;

    public bool cutsceneViewed;
    public bool lockChest;
}
