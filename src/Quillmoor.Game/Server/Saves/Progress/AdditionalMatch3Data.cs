namespace Quillmoor.Server;

/// <summary>A line of levels beside the main one: the player's place on it or, in settings, its length.</summary>
public sealed class AdditionalMatch3Data
{
    public Match2Type type;
    public string key = "";
    public int level;
    public int fails;
}
