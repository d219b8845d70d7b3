/*
 * Paints one safe from the state of its Safe record and animates two changes of that state.
 * UpdateUI sets the icons at once, while the two routines move them without reading or changing
 * Safe, so a later UpdateUI shows whatever the state then says.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>One safe: shut, lit when opened, and the keys it needs.</summary>
public sealed class UISafeElement : Component
{
    private const float OpenSeconds = 3;

    public Label? KeysAmount;
    public SceneObject? NotAvailIcon;
    public SceneObject? ClosedIcon;
    public SceneObject? OpenedIcon;
    public SceneObject? Light;

    [NonSerialized] public SafesController.Safe? Safe;

    public void UpdateUI()
    {
        if (Safe is not { } safe)
            return;

        KeysAmount?.Text = safe.UnlockKeysAmount.ToString(CultureInfo.InvariantCulture);
        NotAvailIcon?.SetActive(safe.State == SafesController.SafeState.NotAvailable);
        // Locked and Unlocked look the same here; only NotAvailable has its own icon.
        ClosedIcon?.SetActive(safe.State is SafesController.SafeState.Locked or SafesController.SafeState.Unlocked);
        OpenedIcon?.SetActive(safe.State is SafesController.SafeState.Opened or SafesController.SafeState.Devastated);
        // Opened and Devastated share the open icon, but only Opened is lit.
        Light?.SetActive(safe.State == SafesController.SafeState.Opened);
    }

    public IEnumerator<Wait> OpenRoutine()
    {
        NotAvailIcon?.SetActive(false);
        ClosedIcon?.SetActive(false);
        OpenedIcon?.SetActive(true);
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound("chest_open");
        if (Light == null)
            yield break;

        Light.SetActive(true);
        // The light starts at half size so that the tween to full size has something to grow from.
        Light.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        yield return Wait.For(Light.Transform.TweenScale(Vector3.One, OpenSeconds).Eased(Ease.OutBack));
    }

    public IEnumerator<Wait> SetAvailRoutine()
    {
        NotAvailIcon?.SetActive(false);
        ClosedIcon?.SetActive(true);
        if (ClosedIcon == null)
            yield break;

        ClosedIcon.Transform.LocalScale = Vector3.Zero;
        yield return Wait.For(ClosedIcon.Transform.TweenScale(Vector3.One, 0.5f).Eased(Ease.OutBack));
    }
}
