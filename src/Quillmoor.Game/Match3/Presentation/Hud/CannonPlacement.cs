namespace Quillmoor.Match3.Presentation;

/// <summary>
/// Keeps the HUD's cannon clear of the board, whatever the screen's shape and the board's width: at the foot of the screen between the
/// board and the boosters where that gap is wide enough, else in the corner under the boosters; smaller where the room is small.
/// </summary>
public sealed class CannonPlacement : Component
{
    /// <summary>The narrowest the cannon may be drawn, as a share of its size, before it goes under the boosters instead.</summary>
    private const float SmallestBeside = 0.6f;

    /// <summary>
    /// The boosters' panel; it hangs from the top right corner, <see cref="boostersRight"/> and <see cref="boostersTop"/> in.
    /// </summary>
    public LayoutRect? boosters;

    public float boostersRight = 40;
    public float boostersTop = 160;

    /// <summary>The room kept between the cannon and the board, the panel and the screen's edges.</summary>
    public float margin = 16;

    [NotCopied] private (Vector2 Position, float Scale) _placed;

    protected override void OnLateFrame()
    {
        if (FieldAssistant.main == null || !FieldCamera.HasInstance || Transform.Parent is not LayoutRect canvas || boosters == null)
            return;

        var place = Place(canvas.Size, BoardEdge(canvas.Size.X, right: true), LayoutRect.Size, boosters.Size * boosters.LocalScale.XY);
        if (place == _placed)
            return;

        _placed = place;
        LayoutRect.AnchoredPosition = place.Position;
        Transform.LocalScale = new Vector3(place.Scale, place.Scale, 1);
    }

    /// <summary>
    /// Where the cannon stands, as the offset of its lower right corner from the screen's, and how large it is drawn, given the screen,
    /// the board's right edge, the cannon's size and the boosters' panel, all in the interface's units.
    /// </summary>
    public (Vector2 Position, float Scale) Place(Vector2 screen, float boardRight, Vector2 cannon, Vector2 panel)
    {
        var panelLeft = screen.X - boostersRight - panel.X;
        var beside = Math.Min((panelLeft - margin - (boardRight + margin)) / cannon.X, (screen.Y - 2 * margin) / cannon.Y);
        if (beside >= SmallestBeside)
            return (new Vector2(-(screen.X - panelLeft + margin), margin), Math.Min(1, beside));

        var under = Math.Min((screen.X - margin - (boardRight + margin)) / cannon.X,
            (screen.Y - margin - (boostersTop + panel.Y + margin)) / cannon.Y);
        return (new Vector2(-margin, margin), Math.Clamp(under, 0, 1));
    }

    /// <summary>
    /// The left or right edge of the board's frame where the board comes to rest, in the interface's units across the screen.
    /// </summary>
    internal static float BoardEdge(float canvasWidth, bool right)
    {
        var field = FieldAssistant.main!;
        var camera = FieldCamera.Instance;
        var reach = field.slotIterativeOffsetX * FieldCamera.FrameReach;
        var edge = right ? FieldAssistant.bounds.Max.X + reach : FieldAssistant.bounds.Min.X - reach;
        var pixels = (Screen.Width / 2f) + ((edge - camera.ShowPos.X) * Screen.Height / (2 * camera.GetFieldSize()));
        return pixels * canvasWidth / Screen.Width;
    }
}
