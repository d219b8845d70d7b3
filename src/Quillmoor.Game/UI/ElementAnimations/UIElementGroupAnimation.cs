/*
 * Passes each call and its mode on to the listed children in order, and counts as playing while at
 * least one child is; an empty list is not playing.
 */
namespace Quillmoor.UI;

/// <summary>Shows and hides several elements as one.</summary>
public sealed class UIElementGroupAnimation : UIElementBaseAnimation
{
    public List<UIElementBaseAnimation> childs = [];

    public override void ShowElement(UIAnimationMode mode = UIAnimationMode.Default) => childs.ForEach(child => child.ShowElement(mode));

    public override void HideElement(UIAnimationMode mode = UIAnimationMode.Default) => childs.ForEach(child => child.HideElement(mode));

    public override bool IsAnimationPlaying() => childs.Exists(child => child.IsAnimationPlaying());
}
