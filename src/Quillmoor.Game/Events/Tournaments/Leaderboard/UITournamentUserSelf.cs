namespace Quillmoor.Events;

/// <summary>The player's own row, mirrored on a panel that follows it and stays inside the list's visible area.</summary>
public sealed class UITournamentUserSelf : UITournamentUser
{
    public LayoutRect? viewport;

    [NonSerialized] public UITournamentUser? target;
    [NonSerialized] private readonly Vector3[] corners = new Vector3[4];

    /// <summary>Takes the row's place, held between the viewport's bottom edge plus its own height and the viewport's top edge.</summary>
    public void UpdatePosition()
    {
        if (target == null || viewport == null)
            return;

        var position = target.Transform.Position;
        viewport.GetWorldCorners(corners);
        var (bottom, top) = (corners[0].Y, corners[1].Y);
        LayoutRect.GetWorldCorners(corners);
        var height = corners[1].Y - corners[0].Y;
        Transform.Position = position with { Y = Math.Clamp(position.Y, Math.Min(bottom + height, top), top) };
    }
}
