namespace Quillmoor.Tools;

/// <summary>The goal of stones to crush.</summary>
public sealed class UIStonesPanel : UINeedPanel<CollectStones>
{
    protected override CollectStones? Read(FieldData data) => data.collectStones;

    protected override void Write(FieldData data, CollectStones? task) => data.collectStones = task;
}
