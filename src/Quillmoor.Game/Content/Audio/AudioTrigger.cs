namespace Quillmoor.Content;

/// <summary>Plays its sound on a click, unless the control on its object is switched off.</summary>
public sealed class AudioTrigger : AudioEmitter, IClickHandler
{
    private Control? _selectable;

    public void OnClick(PointerEvent pointer)
    {
        if (_selectable == null || _selectable.Interactable)
            PlayUISound();
    }

    protected override void OnWake() => _selectable = SceneObject.Get<Control>();
}
