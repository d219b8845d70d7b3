namespace Quillmoor.Match3.Board;

/// <summary>The board's builder, its registry of slots and pieces, and the one place where pieces are made.</summary>
public partial class FieldAssistant : Component
{
    /// <summary>The level's board, or none before the first and after the last; test it with <c>OrNull()</c>.</summary>
    public static FieldAssistant? main;

    /// <summary>
    /// The board, for code that runs only while there is one (its pieces, rules and boosters); it fails when none was built. A board
    /// being torn down is still this board, so its pieces can take leave of it.
    /// </summary>
    public static FieldAssistant Instance => main is not null ? main : throw new InvalidOperationException("No board is built.");

    public float slotIterativeOffsetX = 0.885f;
    public float slotIterativeOffsetY = 0.855f;
    public float slotsOffsetX = 0.2f;
    public float slotsOffsetY;

    public Dictionary<Vector2, Slot> slots = new(100, new Vector2EqualityComparer());
    [NotCopied] public Field? field;
    [NotCopied] public SceneObject? slotFolder;
    [NotCopied] public FieldData? fieldData;
    private Bounds _fieldBounds;

    public static int width => main != null && main.field != null ? main.field.width : 0;
    public static int height => main != null && main.field != null ? main.field.height : 0;

    protected override void OnWake() => Created();

    /// <summary>Makes this the live board and prepares the per-id lists.</summary>
    protected virtual void Created()
    {
        main = this;
        for (var id = 50; id <= 55; id++)
            allToys[id] = [];
        for (var id = 70; id <= 73; id++)
            allSlices[id] = [];
        for (var id = 200; id <= 206; id++)
            allSkyLanterns[id] = [];
    }

    protected override void OnDestroyed()
    {
        if (main == this)
            main = null;
    }

    public float GetSlotPosX(int x) => slotsOffsetX - slotIterativeOffsetX * ((width - 1) * 0.5f - x);

    public float GetSlotPosY(int y) => slotsOffsetY - slotIterativeOffsetY * ((height - 1) * 0.5f - y);
}
