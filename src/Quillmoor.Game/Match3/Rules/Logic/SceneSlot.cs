namespace Quillmoor.Match3.Rules;

/// <summary>A board slot as the tutorial sees it; once the slot is gone, it keeps the last places it had.</summary>
public sealed class SceneSlot
{
    private Slot? slot;
    private Vector3 slotWorldPosition;
    private Vector3 slotPosition;
    private HitBox2D? collider;

    public SceneSlot()
    {
    }

    public SceneSlot(Slot? slot) => this.slot = slot;

    public Slot? Slot { get => slot.OrNull(); set => slot = value; }

    /// <summary>The slot's screen point through the board camera.</summary>
    public Vector3 SlotWorldPosition
    {
        get
        {
            var live = Slot;
            if (live != null && FieldCamera.HasInstance)
                slotWorldPosition = FieldCamera.WorldToScreenPoint(live.Transform.Position);
            return slotWorldPosition;
        }
    }

    public Vector3 SlotPosition
    {
        get
        {
            if (Slot is { } live)
                slotPosition = live.Transform.Position;
            return slotPosition;
        }
    }

    public HitBox2D? Collider
    {
        get
        {
            if (collider == null && Slot is { } live)
                collider = live.SceneObject.Get<HitBox2D>();
            return collider.OrNull();
        }
    }
}
