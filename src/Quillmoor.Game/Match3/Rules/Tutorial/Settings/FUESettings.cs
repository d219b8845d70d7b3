namespace Quillmoor.Match3.Rules;

/// <summary>Which in-level tutorial plays on which level: items searched in order.</summary>
public sealed class FUESettings : DataAsset
{
    public bool disableFUE;
    public List<FUEItem> settings = [];

    /// <summary>In-level tutorials are never switched off by the asset.</summary>
    public bool DisableFUE => false;

    /// <summary>The first item with a step for this level that belongs to no A/B group.</summary>
    public FUEItem? GetFUE(int level, Match2Type match2Type, string? match2Key) =>
        Find(condition => condition.Is(level, match2Type, match2Key) && IsEmpty(condition.abGroup));

    /// <summary>The first item with a step for this level and A/B group.</summary>
    public FUEItem? GetFUE(int level, Match2Type match3Type, string? match3Key, string? abGroup) =>
        Find(condition => condition.Is(level, match3Type, match3Key) && Same(condition.abGroup, abGroup));

    /// <summary>The first item with a step for this level of an event's group.</summary>
    public FUEItem? GetFUE2(int level, Match2Type match2Type, string? match2Key, string? additionGroup) =>
        Find(condition => condition.Is(level, match2Type, match2Key) && IsEmpty(condition.abGroup)
            && Same(condition.AdditionGroup, additionGroup));

    internal static bool Same(string? a, string? b) => (a ?? "") == (b ?? "");

    private static bool IsEmpty(string? text) => string.IsNullOrEmpty(text);

    private FUEItem? Find(Func<LevelCondition, bool> matches) =>
        settings.FirstOrDefault(item => item != null && item.steps.Any(step => step?.condition is { } condition && matches(condition)));
}
