namespace Quillmoor.Match3.Rules;

/// <summary>One in-level tutorial: its key in the save and in analytics, and what it plays on each of its levels.</summary>
public class FUEItem : Node
{
    public string key = "";
    public bool shouldRepeat;
    public List<FUELevel> steps = [];

    /// <summary>The mechanic of the first step for this level and A/B group; the event group is not looked at.</summary>
    public FUEMechanic? GetMechanic(int level, Match2Type match2Type, string? match3TypeKey, string? abGroup) =>
        steps.FirstOrDefault(step => step?.condition is { } condition && condition.Is(level, match2Type, match3TypeKey)
            && FUESettings.Same(condition.abGroup, abGroup))?.mechanic;
}

/// <summary>An item of the settings list, as the designers add them.</summary>
public sealed class FUESettingsItem : FUEItem;
