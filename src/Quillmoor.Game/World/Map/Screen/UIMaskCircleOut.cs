/*
 * Scales the mask image between full size and nothing: PlayMask shows and shrinks it, and HideMask
 * grows it back, then switches it and the backdrop off.
 */
namespace Quillmoor.World;

/// <summary>A circle that closes over the view, or opens from it, with a backdrop behind.</summary>
public sealed class UIMaskCircleOut : Component
{
    public Image? Mask;
    public SceneObject? Back;
    public float Duration = 2;
    public Ease Curve = Ease.InOutSine;

    public void PlayMask()
    {
        Mask.OrNull()?.SceneObject.SetActive(true);
        Back.OrNull()?.SetActive(true);
        if (Mask == null)
            return;

        // Set outright so that a replay starts at full size, wherever the last tween ended.
        Mask.Transform.LocalScale = Vector3.One;
        Mask.Transform.TweenScale(0, Duration).Eased(Curve);
    }

    public void HideMask()
    {
        if (Mask != null)
        {
            Mask.Transform.LocalScale = Vector3.Zero;
            Mask.Transform.TweenScale(1, Duration).Eased(Curve);
        }

        // Waits as long as the tween runs, so the mask goes only once fully grown. Without a mask,
        // the backdrop is still put away.
        Later.WhileActive(this, Duration, PutAway);
    }

    private void PutAway()
    {
        Mask.OrNull()?.SceneObject.SetActive(false);
        Back.OrNull()?.SetActive(false);
    }
}
