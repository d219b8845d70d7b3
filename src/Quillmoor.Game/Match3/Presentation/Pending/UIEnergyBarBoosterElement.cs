namespace Quillmoor.Match3.Presentation;

// PENDING: the whole class.
public class UIEnergyBarBoosterElement : Component
{
    public virtual void Use() { } // PENDING: the bar's use animation
}
