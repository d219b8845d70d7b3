namespace Quillmoor.UI;

/// <summary>Passes the clip event "OnEventInvoke" on to whatever the template has bound.</summary>
public sealed class AnimatorHelper : Component, IClipListener
{
    public Action? onEventInvoke;

    public void OnEventInvoke() => onEventInvoke?.Invoke();

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(OnEventInvoke))
            OnEventInvoke();
    }
}
