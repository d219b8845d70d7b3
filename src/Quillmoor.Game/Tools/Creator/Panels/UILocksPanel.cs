namespace Quillmoor.Tools;

/// <summary>The goal of locks to break.</summary>
public sealed class UILocksPanel : UINeedPanel<CollectLocks>
{
    protected override CollectLocks? Read(FieldData data) => data.collectLocks;

    protected override void Write(FieldData data, CollectLocks? task) => data.collectLocks = task;
}
