namespace Quillmoor.World;

/// <summary>A bubble over a character or a building, whose dots show only while it stands where its target is.</summary>
public abstract class UIBubble : UIMapAttachedElement
{
    public UIDialogueBubbleCharacterPoints? bubbleSpots;
    public float distToSpots = 1;

    protected Transform? _characterTransform;

    protected override void OnLateFrame()
    {
        if (!CameraController.HasInstance || CameraController.Instance.MainCamera is not { } camera || camera == null)
            return;

        base.OnLateFrame();
        // On the overlay canvas a world position is a screen pixel, so the two compare directly; the depth counts too.
        var apart = Transform.Position - camera.WorldToScreen(GetMapPosition());
        bubbleSpots.OrNull()?.EnableSpots(apart.LengthSquared() <= distToSpots * distToSpots);
    }

    protected void ShowSpots(Transform? target, Vector3 offset) => bubbleSpots.OrNull()?.Show(target, offset);

    protected void HideSpots() => bubbleSpots.OrNull()?.Hide();
}
