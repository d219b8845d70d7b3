/*
 * Switches the object on and lets the base animation finish before triggering "start" on the
 * skeleton. Hide triggers "end" and passes Leave, which switches the object off.
 */
namespace Quillmoor.Match3.Presentation;

/// <summary>The mole that pops up over the board while the mole booster works.</summary>
public sealed class UIMoleAnimation : Component
{
    public UIElementBaseAnimation baseAnimation = null!;
    public UISkeletalAnimation skeletalAnimation = null!;

    public void Show()
    {
        SceneObject.SetActive(true);
        StartRoutine(Appear());
    }

    public void Hide()
    {
        // Ends an Appear that is still waiting, which could otherwise trigger "start" after "end".
        StopAllRoutines();
        skeletalAnimation.SetTrigger("end", Leave);
    }

    private IEnumerator<Wait> Appear()
    {
        baseAnimation.ShowElement();
        yield return Wait.While(baseAnimation.IsAnimationPlaying);
        skeletalAnimation.SetTrigger("start");
    }

    private void Leave()
    {
        SceneObject.SetActive(false);
        baseAnimation.HideElement();
    }
}
