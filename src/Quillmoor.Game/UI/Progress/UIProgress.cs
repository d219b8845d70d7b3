namespace Quillmoor.UI;

/// <summary>Shows how far the player is towards a target.</summary>
public abstract class UIProgress : Component
{
    public abstract void SetData(int maxValue, int needValue, int oldValue, bool needAnimation, bool isFull);
}
