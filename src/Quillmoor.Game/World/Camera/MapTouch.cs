namespace Quillmoor.World;

/// <summary>One finger on the screen in this frame, in screen pixels from the bottom left.</summary>
public readonly record struct MapTouch(int FingerId, Vector2 Position, Vector2 Delta, float DeltaTime, MapTouch.Phase TouchPhase)
{
    public enum Phase { Began, Moved, Stationary, Ended, Canceled }
}

/// <summary>
/// The fingers on a touch screen. The desktop has none and drags with the mouse instead; a touch device, or a test, feeds this
/// list once a frame.
/// </summary>
public static class MapTouches
{
    private static readonly List<MapTouch> Current = [];

    /// <summary>Whether the screen is a touch screen, whose fingers replace the mouse.</summary>
    public static bool IsTouchScreen { get; set; }

    public static IReadOnlyList<MapTouch> All => Current;

    public static void Feed(params MapTouch[] touches)
    {
        Current.Clear();
        Current.AddRange(touches);
    }
}
