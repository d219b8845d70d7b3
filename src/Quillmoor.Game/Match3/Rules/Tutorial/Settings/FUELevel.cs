namespace Quillmoor.Match3.Rules;

/// <summary>A tutorial's mechanic on one level.</summary>
public sealed class FUELevel
{
    public FUEMechanic? mechanic;
    public LevelCondition condition = new();
}

/// <summary>The level that a tutorial step is for.</summary>
public sealed class LevelCondition
{
    public Match2Type match2Type;

    /// <summary>The line's key: empty for main levels.</summary>
    public string match2TypeKey = "";

    public int match2Level;
    public string abGroup = "";
    public string AdditionGroup = "";

    public bool Is(int level, Match2Type type, string? key) =>
        match2Level == level && match2Type == type && FUESettings.Same(match2TypeKey, key);
}
