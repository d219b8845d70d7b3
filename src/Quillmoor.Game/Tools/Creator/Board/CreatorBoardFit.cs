namespace Quillmoor.Tools;

/// <summary>
/// Keeps the editor's board in the room that the window leaves it: between the palette and the level's panels, and under the top
/// bar, whatever the size of the board and of the screen. A small board is not blown up past the editor's usual zoom.
/// </summary>
public sealed class CreatorBoardFit : Component
{
    /// <summary>Screen pixels kept clear between the board and the panels around it.</summary>
    private const float Clearance = 18;

    private const float CellWidth = 0.885f;
    private const float CellHeight = 0.855f;

    /// <summary>The size of the view when the board has room to spare: the editor's usual zoom.</summary>
    public float closestSize = 6;

    [NotCopied] private Camera? camera;

    protected override void OnWake() => camera = SceneObject.Get<Camera>();

    protected override void OnLateFrame()
    {
        if (camera == null || CreatorFieldAssistant.main is not { } board || SceneStack.Find<UICreatorWindow>() is not { } window
            || window.Room() is not { IsEmpty: false } room || Bounds(board.allSlots) is not { IsEmpty: false } bounds)
            return;

        room = room.Grown(-Clearance);
        var pixelsPerUnit = Math.Min(Screen.Height / (2 * closestSize), Math.Min(room.Width / bounds.Width, room.Height / bounds.Height));
        if (pixelsPerUnit <= 0)
            return;

        camera.Size = Screen.Height / (2 * pixelsPerUnit);
        var offset = (room.Center - (Screen.Size / 2)) / pixelsPerUnit;
        var centre = bounds.Center - offset;
        camera.Transform.Position = new Vector3(centre, camera.Transform.Position.Z);
    }

    /// <summary>The world rectangle that the board's cells cover, or an empty one without cells.</summary>
    public static Rect Bounds(IReadOnlyList<Slot> slots)
    {
        if (slots.Count == 0)
            return default;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var slot in slots)
        {
            var at = slot.Transform.Position;
            min = Vector2.Min(min, new Vector2(at.X, at.Y));
            max = Vector2.Max(max, new Vector2(at.X, at.Y));
        }

        var cell = new Vector2(CellWidth, CellHeight);
        return Rect.Between(min - (cell / 2), max + (cell / 2));
    }
}
