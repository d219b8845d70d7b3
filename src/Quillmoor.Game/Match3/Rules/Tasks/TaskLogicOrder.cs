namespace Quillmoor.Match3.Rules;

/// <summary>The order of task logics: by priority, the lower number first.</summary>
public static class TaskLogicOrder
{
    public static int Compare(IMatch3TaskLogic self, IMatch3TaskLogic? other) => other is null ? 1 : self.Prior.CompareTo(other.Prior);
}
