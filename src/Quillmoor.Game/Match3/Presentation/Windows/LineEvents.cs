namespace Quillmoor.Match3.Presentation;

/// <summary>Whether a line event's panel stands beside the level windows, so that they move their content aside.</summary>
public static class LineEvents
{
    public const string Key = "LineEvent";

    /// <summary>The running line event, when the game has one under its key.</summary>
    public static bool TryGet(out LineEventItem? item)
    {
        item = null;
        if (!GameController.HasInstance || GameController.Instance.EventControllerIfBuilt is not { } events
            || !events.m_Events.TryGetValue(Key, out var found))
        {
            return false;
        }

        item = found as LineEventItem;
        return true;
    }

    /// <summary>The level-complete window's test: an available active part of an event that has not ended.</summary>
    public static bool IsActiveBesideWindows() =>
        TryGet(out var item) && item is { } line && line.GetActivePart() is { IsAvailable: true } && !line.IsEventEnd();
}
