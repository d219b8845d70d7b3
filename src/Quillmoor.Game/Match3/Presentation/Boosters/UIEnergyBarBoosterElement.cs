namespace Quillmoor.Match3.Presentation;

/// <summary>A booster charged by an energy bar that fills while bombs explode; the plain bar is tapped, once full, to use it.</summary>
public class UIEnergyBarBoosterElement : UIBoosterElementBase
{
    public virtual float Value { get; set; }

    public override bool CanUse() => Value >= 1 && !ControlAssistant.IsInputLocked;

    public override void UpdateElement()
    {
        base.UpdateElement();
        NotifySelectionChange();
    }

    /// <summary>Called by the booster when it fires; the plain bar shows nothing for it.</summary>
    public virtual void Use()
    {
    }

    /// <summary>Where energy particles fly to.</summary>
    public virtual Vector3 GetCollectPoint() => Transform.Position;
}
