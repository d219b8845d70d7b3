namespace Quillmoor.Match3.Rules;

/// <summary>The steps of a tutorial on one level, played one after the other.</summary>
public sealed class FUEMechanic : DataAsset
{
    public List<FUEAction> actions = [];
}

/// <summary>The labels under which designers group a step's fields.</summary>
public static class FUEAttribute
{
    public const string CONDITION = "Condition";
    public const string ACTION = "Action";
    public const string ANALYTICS = "Analytics";
}
