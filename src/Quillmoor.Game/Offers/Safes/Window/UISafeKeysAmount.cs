/*
 * Shows the collected key count and redraws it on each OnChangeProgress. It subscribes on the
 * first frame and unsubscribes when destroyed.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>The keys collected for the current safe.</summary>
public sealed class UISafeKeysAmount : Component
{
    public Label? Text;

    [NonSerialized] private SafesController? _safes;

    protected override void OnFirstFrame()
    {
        // Without a built controller nothing is subscribed and the label keeps its text.
        if (!GameController.HasInstance || GameController.Instance.SafesControllerIfBuilt is not { } safes)
            return;

        _safes = safes;
        safes.OnChangeProgress += Refresh;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        _safes?.OnChangeProgress -= Refresh;
        base.OnDestroyed();
    }

    private void Refresh() => Text?.Text = (_safes?.CollectedKeysAmount ?? 0).ToString(CultureInfo.InvariantCulture);
}
