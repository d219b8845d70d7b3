namespace Quillmoor.Engine.Interface;

/// <summary>
/// Turns the pointer into presses, clicks, drags and hovers for the object under it: a graphic if there is one, else a hit box in the
/// world. An event goes to the nearest object, from that one upwards, that has a handler for it.
/// </summary>
public static class PointerDispatcher
{
    /// <summary>How far the pointer may stray from a press before it drags, as a share of the screen's height.</summary>
    private const float DragThreshold = 0.012f;

    private static readonly HoverTracker Hover = new();
    private static Press? _press;

    /// <summary>While false, nothing new can be pressed or scrolled.</summary>
    public static bool IsEnabled { get; set; } = true;

    /// <summary>Whether the interface keeps the pointer from the world now.</summary>
    public static bool IsOverInterface => GraphicAt(Pointer.Position) is not null;

    /// <summary>The graphic that a press at a point of the screen would hit.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint) => Canvases.GraphicAt(screenPoint);

    /// <summary>The object, of the interface or else of the world, that a press at a point of the screen would hit.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint) =>
        GraphicAt(screenPoint)?.SceneObject ?? HitBox.UnderPointer(screenPoint)?.SceneObject;

    /// <summary>The object whose handlers would hear a click at a point of the screen.</summary>
    public static SceneObject? ClickReceiverAt(Vector2 screenPoint) => Handlers.Nearest<IClickHandler>(ObjectAt(screenPoint));

    /// <summary>Has every click handler on an object hear a click, wherever the pointer is.</summary>
    public static void Click(SceneObject receiver) => Click(receiver, new PointerEvent(Pointer.Position) { Target = receiver });

    internal static void Click(SceneObject? receiver, PointerEvent pointer) =>
        Handlers.Tell<IClickHandler>(receiver, pointer, static (handler, e) => handler.OnClick(e));

    internal static void Dispatch()
    {
        if (_press is null && !Pointer.WentDown && Pointer.Delta == Vector2.Zero && Pointer.Wheel == 0)
            return;

        var pointer = new PointerEvent(Pointer.Position)
        {
            Delta = Pointer.Delta,
            PressPosition = _press?.Position ?? Pointer.Position,
            Wheel = Pointer.Wheel,
            Target = IsEnabled ? ObjectAt(Pointer.Position) : null,
        };

        Hover.MoveTo(pointer);
        if (Pointer.WentDown && _press is null)
            _press = new Press(pointer);
        else
            _press?.Move(pointer, DragThreshold * Screen.Height);

        if (!Pointer.IsHeld && _press is { } ended)
        {
            _press = null;
            ended.Release(pointer);
        }

        if (pointer.Wheel != 0)
            Scroll(Handlers.Nearest<IWheelHandler>(pointer.Target), pointer);
    }

    internal static void Reset()
    {
        Hover.MoveTo(default);
        (_press, IsEnabled) = (null, true);
    }

    private static void Scroll(SceneObject? receiver, PointerEvent pointer) =>
        Handlers.Tell<IWheelHandler>(receiver, pointer, static (handler, e) => handler.OnWheel(e));
}
