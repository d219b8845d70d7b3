namespace Quillmoor.Tools;

/// <summary>The goal of egg chickens to hatch.</summary>
public sealed class UIEggChickenPanel : UINeedPanel<CollectEggChicken>
{
    protected override CollectEggChicken? Read(FieldData data) => data.collectEggChicken;

    protected override void Write(FieldData data, CollectEggChicken? task) => data.collectEggChicken = task;
}
