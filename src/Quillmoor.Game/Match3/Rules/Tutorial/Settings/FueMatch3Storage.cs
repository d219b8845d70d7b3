namespace Quillmoor.Match3.Rules;

/// <summary>An older index of tutorials by the names of their board states; the running game reads the <see cref="FUESettings"/>.</summary>
public sealed class FueMatch3Storage : DataAsset
{
    public bool disableFUE;
    public List<FUEMatch3Data> fues = [];

    public bool Disable => !ResourceManager.GetGeneralSettings().IsProductionBuild && disableFUE;

    public FUEMatch3Data? GetFUE(int level, Match2Type type, string? key) =>
        fues.FirstOrDefault(fue => fue.GetMatch3FUE(level, type, key) is not null);
}

public sealed class FUEMatch3Data
{
    public string name = "";
    public List<FUEMatch3Condition> conditions = [];

    public FUEMatch3Condition? GetMatch3FUE(int level, Match2Type type, string? key) =>
        conditions.FirstOrDefault(condition =>
            condition.level == level && condition.match2Type == type && FUESettings.Same(condition.match2Key, key));
}

public sealed class FUEMatch3Condition
{
    public Match2Type match2Type;
    public string match2Key = "";
    public int level;
    public List<string> stepFieldNames = [];
}

/// <summary>A board state of the older index: where to point and what to show.</summary>
public sealed class FUEStepFieldState : DataAsset
{
    public Pos[] availSlotsPos = [];
    public Pos centerSlotPos;
    public Pos nearSlotPos;
    public SceneObject? maskPrefab;
    public SceneObject? popupPrefab;
    public SceneObject[] prefabs = [];
    public Vector2 popupShownPos;
    public Vector2 popupHidePos;
    public Vector2 popupShownPos2;
    public Vector2 popupHidePos2;
    public SceneObject[] popupItems = [];
    public string popupTextKey = "";
    public int collectID;
}

/// <summary>A board cell.</summary>
public struct Pos
{
    public int x;
    public int y;
}

/// <summary>Marks an object that a tutorial step looks for.</summary>
public sealed class FUEObjectFinder : Component;
