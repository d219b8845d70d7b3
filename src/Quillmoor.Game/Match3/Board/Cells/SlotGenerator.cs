namespace Quillmoor.Match3.Board;

/// <summary>A born point: each frame its cell is free, a new piece enters above the board and falls in.</summary>
public sealed partial class SlotGenerator : Component
{
    /// <summary>When any handler is subscribed, spawners call it instead of making a random piece.</summary>
    public static event Action<SlotGenerator>? GenerationHandler;

    /// <summary>Raised after each random piece a spawner made.</summary>
    public static event Action<SlotGenerator>? OnChipGenerated;

    public Slot slot = null!;
    public SlotForChip slotForChip = null!;
    public SlotGravity SlotGravity = null!;
    public int index;

    public static void ResetEvents() => GenerationHandler = null;

    protected override void OnWake()
    {
        index = 0;
        slot = SceneObject.Get<Slot>()!;
        slotForChip = SceneObject.Get<SlotForChip>()!;
        SlotGravity = SceneObject.Get<SlotGravity>()!;
        FieldAssistant.main.OrNull()?.allSlotGenerators.Add(this);
    }

    protected override void OnDestroyed() => FieldAssistant.main.OrNull()?.allSlotGenerators.Remove(this);

    protected override void OnFrame()
    {
        // PENDING: the spawn step
        _ = GenerationHandler;
        _ = OnChipGenerated;
    }
}
