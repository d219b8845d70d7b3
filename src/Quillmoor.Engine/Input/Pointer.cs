namespace Quillmoor.Engine.Input;

/// <summary>The mouse, as it stands in this frame. Positions are screen pixels from the bottom left.</summary>
public static class Pointer
{
    private static readonly ButtonStates<PointerButton> Buttons = new();
    private static readonly Queue<Change> Pending = new();

    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Notches turned in this frame; positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool WentDown => Buttons.WentDown(PointerButton.Left);

    public static bool IsHeld => Buttons.IsHeld(PointerButton.Left);

    public static bool WentUp => Buttons.WentUp(PointerButton.Left);

    /// <summary>The picture that the host shows for the pointer; none for the system's arrow.</summary>
    public static Sprite? Cursor { get; private set; }

    /// <summary>The point of <see cref="Cursor"/> that points, in pixels from its top left.</summary>
    public static Vector2 CursorHotSpot { get; private set; }

    public static bool ButtonWentDown(PointerButton button) => Buttons.WentDown(button);

    public static void SetCursor(Sprite? cursor, Vector2 hotSpot = default) => (Cursor, CursorHotSpot) = (cursor, hotSpot);

    /// <summary>For hosts and tests: moves the pointer, from the next frame on.</summary>
    public static void FeedMove(Vector2 position) => Pending.Enqueue(new Change(Position: position));

    /// <summary>For hosts and tests: presses or releases a button. Each change gets a frame of its own.</summary>
    public static void FeedButton(bool down, PointerButton button = PointerButton.Left) =>
        Pending.Enqueue(new Change(Button: button, Down: down));

    /// <summary>For hosts and tests: turns the wheel.</summary>
    public static void FeedWheel(float notches) => Pending.Enqueue(new Change(Wheel: notches));

    internal static void BeginFrame()
    {
        var before = Position;
        Buttons.BeginFrame();
        Wheel = 0;
        while (Pending.TryDequeue(out var change))
        {
            Position = change.Position ?? Position;
            Wheel += change.Wheel;
            if (change.Button is { } button)
            {
                // Later movement waits, so that the frame sees the button change where it happened.
                Buttons.TrySet(button, change.Down);
                break;
            }
        }

        Delta = Position - before;
    }

    internal static void Reset()
    {
        Pending.Clear();
        Buttons.Clear();
        (Position, Delta, Wheel, Cursor) = (default, default, 0, null);
    }

    private readonly record struct Change(Vector2? Position = null, PointerButton? Button = null, bool Down = false, float Wheel = 0);
}
