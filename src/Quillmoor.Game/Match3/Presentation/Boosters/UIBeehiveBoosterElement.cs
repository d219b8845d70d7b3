namespace Quillmoor.Match3.Presentation;

/// <summary>The beehive booster on the HUD: no parts of its own, it only tells the HUD when it is aimed or put away.</summary>
public sealed class UIBeehiveBoosterElement : UIBoosterElementBase
{
    public override void UpdateElement()
    {
        base.UpdateElement();
        NotifySelectionChange();
    }
}
