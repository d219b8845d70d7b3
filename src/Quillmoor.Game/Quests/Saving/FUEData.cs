namespace Quillmoor.Quests;

/// <summary>The in-level tutorials that the player has finished.</summary>
public sealed class FUEData
{
    public List<string> match3FUEs = [];

    public bool IsFueCompleted(string key) => match3FUEs.Contains(key);

    public void SaveFue(string key)
    {
        if (!IsFueCompleted(key))
            match3FUEs.Add(key);
    }
}
