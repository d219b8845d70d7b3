namespace Quillmoor.Match3.Presentation;

/// <summary>Gives its canvas the board camera when it first runs; the camera must be there by then.</summary>
public sealed class AsignFieldCamToCanvas : Component
{
    protected override void OnFirstFrame() => SceneObject.Require<UiCanvas>().Camera = FieldCamera.Instance.camera;
}
