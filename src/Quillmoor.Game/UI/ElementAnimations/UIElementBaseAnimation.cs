namespace Quillmoor.UI;

/// <summary>Lets a window show and hide an element without knowing how that is animated.</summary>
public abstract class UIElementBaseAnimation : Component
{
    public LayoutRect TargetElement = null!;

    public abstract void ShowElement(UIAnimationMode mode = UIAnimationMode.Default);

    public abstract void HideElement(UIAnimationMode mode = UIAnimationMode.Default);

    public abstract bool IsAnimationPlaying();

    /// <summary>Forgets changes that code has made to the shown position.</summary>
    public virtual void ReturnPositionToStartValue()
    {
    }
}
