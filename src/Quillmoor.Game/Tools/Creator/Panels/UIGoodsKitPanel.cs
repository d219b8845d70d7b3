namespace Quillmoor.Tools;

/// <summary>The goal of goods kits to open.</summary>
public sealed class UIGoodsKitPanel : UINeedPanel<CollectGoodsKit>
{
    protected override CollectGoodsKit? Read(FieldData data) => data.collectGoodsKit;

    protected override void Write(FieldData data, CollectGoodsKit? task) => data.collectGoodsKit = task;
}
