namespace Quillmoor.World;

/// <summary>A tappable thing whose box takes the pointer's rays.</summary>
public abstract class InteractableObject3D : BaseInteractableGameobject
{
    private HitBox3D? _cachedCollider;

    public override void EnableInteract() => SetCollider(true);

    public override void DisableInteract() => SetCollider(false);

    /// <summary>Boxes here never collide; the pointer's rays hit them all the same.</summary>
    protected override void OnWake() => _cachedCollider = SceneObject.Get<HitBox3D>();

    private void SetCollider(bool on)
    {
        if (_cachedCollider != null)
            _cachedCollider.Enabled = on;
    }
}
