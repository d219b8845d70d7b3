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

    private const float SpawnStep = 0.855f;
    private const float SpawnHeight = 4;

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
        if (GetCountCreatingChip() == 0)
            index = 0;

        var session = SessionAssistant.main;
        if (session == null || !session.CanIGravity2() || slotForChip.GetChip() != null || slot.GetBlock() != null
            || slot.GetHoney() != null || slot.waitChip > 0)
            return;

        index++;
        if (GenerationHandler != null)
        {
            GenerationHandler(this);
            EnterFromAbove();
            return;
        }

        var position = new Vector3(Transform.Position.X, index * SpawnStep + SpawnHeight, 0);
        FieldAssistant.Instance.GetNewRandomChip(slot.x, slot.y, position);
        EnterFromAbove();
        OnChipGenerated.SafeCall(this);
    }

    /// <summary>The new piece is not seen above the board's frame, only as it falls into the born point's cell.</summary>
    private void EnterFromAbove()
    {
        if (slotForChip.GetChip() is { } born && born.Transform.Position.Y > Transform.Position.Y)
            born.EnterBelow(Transform.Position.Y + SpawnStep / 2);
    }

    /// <summary>The empty cells of this column that a burst still has to fill.</summary>
    public int GetCountCreatingChip()
    {
        var count = 0;
        foreach (var cell in FieldAssistant.Instance.slots.Values)
        {
            if (cell.x == slot.x && cell.GetChip() == null && !cell.passable && cell.GetBlock() == null && !cell.emtySlot && isBlock(cell))
                count++;
        }

        return count;
    }

    /// <summary>True when nothing above the cell in its column stops chips from coming down to it.</summary>
    public bool isBlock(Slot s)
    {
        var position = 0;
        foreach (var cell in FieldAssistant.Instance.slots.Values)
        {
            if (cell.x != s.x)
                continue;
            if (position++ < s.y || cell.y <= s.y)
                continue;
            if (cell.GetBeehivePart() != null || cell.GetBlock() != null || cell.topSlot == null
                || cell.topSlot.GetBlock() != null || cell.topSlot.GetBeehivePart() != null)
                return false;
        }

        return true;
    }
}
