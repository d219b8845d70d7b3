namespace Quillmoor.Match3.Presentation;

/// <summary>
/// Keeps the HUD's goals panel clear of the board's frame and inside the screen: drawn smaller where the board leaves it less room on
/// a narrow screen, or where many goals make it taller than the screen.
/// </summary>
public sealed class GoalPanelPlacement : Component
{
    /// <summary>The smallest the panel may be drawn, as a share of its size.</summary>
    private const float Smallest = 0.6f;

    /// <summary>How far the panel stands in from the screen's left edge; its pivot is its left middle.</summary>
    public float left = 40;

    /// <summary>The room kept between the panel and the board's frame, and the screen's top and bottom.</summary>
    public float margin = 16;

    /// <summary>How far the panel's ribbon reaches above its top edge.</summary>
    public float ribbonReach = 40;

    [NotCopied] private float _scale = 1;

    /// <summary>How far in from the screen's left edge the panel reaches at its smallest, with the room kept beside it.</summary>
    public float NarrowestReach => left + (Smallest * LayoutRect.Size.X) + margin;

    protected override void OnLateFrame()
    {
        if (FieldAssistant.main == null || !FieldCamera.HasInstance || Transform.Parent is not LayoutRect canvas)
            return;

        var scale = Scale(canvas.Size, CannonPlacement.BoardEdge(canvas.Size.X, right: false), LayoutRect.Size, LayoutRect.AnchoredPosition.Y);
        if (scale == _scale)
            return;

        _scale = scale;
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>
    /// How large the panel is drawn, given the screen, the board's left edge, the panel's size and its height off the screen's middle,
    /// all in the interface's units.
    /// </summary>
    public float Scale(Vector2 screen, float boardLeft, Vector2 panel, float offsetY)
    {
        var across = (boardLeft - margin - left) / panel.X;
        var down = ((screen.Y / 2) - margin - Math.Abs(offsetY) - ribbonReach) / (panel.Y / 2);
        return Math.Clamp(Math.Min(across, down), Smallest, 1);
    }
}
