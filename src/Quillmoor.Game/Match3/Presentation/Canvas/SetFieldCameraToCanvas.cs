namespace Quillmoor.Match3.Presentation;

/// <summary>Gives its canvas the board camera as soon as there is one, then stops looking.</summary>
public sealed class SetFieldCameraToCanvas : Component
{
    [NotCopied] private UiCanvas? _canvas;
    [NotCopied] private bool _hasCam;

    public bool HasCamera => _hasCam;

    protected override void OnWake() => _canvas = SceneObject.Get<UiCanvas>();

    protected override void OnEnabled() => TryBind();

    protected override void OnFrame() => TryBind();

    private void TryBind()
    {
        if (_canvas == null || _hasCam)
            return;
        if (FieldCamera.HasInstance)
            _canvas.Camera = FieldCamera.Instance.camera;
        if (_canvas.Camera == null)
            return;
        _hasCam = true;
        Enabled = false;
    }
}
