namespace Quillmoor.Engine.Interface;

/// <summary>One press of the pointer, from going down to coming up. It ends as a click, as a drag, or as nothing.</summary>
internal sealed class Press
{
    private readonly SceneObject? dragged;
    private readonly bool isOnInterface;
    private SceneObject? pressed;
    private SceneObject? clicked;
    private bool isDragging;

    public Press(PointerEvent pointer)
    {
        Position = pointer.Position;
        isOnInterface = pointer.Target?.Get<Graphic>() is not null;
        pressed = Handlers.Nearest<IPressHandler>(pointer.Target);
        clicked = Handlers.Nearest<IClickHandler>(pointer.Target);
        dragged = Handlers.Nearest<IDragHandler>(pointer.Target);
        Handlers.Tell<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPress(e));
    }

    public Vector2 Position { get; }

    public void Move(PointerEvent pointer, float dragThreshold)
    {
        // A control may follow the pointer from its first pixel; anything else waits to see whether this is a click.
        var followsAtOnce = dragged?.FirstEnabled<TrackControl>() is not null;
        if (!isDragging && Vector2.Distance(pointer.Position, Position) > (followsAtOnce ? 0 : dragThreshold))
            StartDragging(pointer with { IsDragging = true });

        if (isDragging && pointer.Delta != Vector2.Zero)
            Handlers.Tell<IDragHandler>(dragged, pointer with { IsDragging = true }, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(PointerEvent pointer)
    {
        pointer = pointer with { IsDragging = isDragging };
        var isClick = clicked != null && clicked == Handlers.Nearest<IClickHandler>(pointer.Target);
        LetGo(pointer);
        if (isClick)
            PointerDispatcher.Click(clicked, pointer);

        if (isDragging)
            Handlers.Tell<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnDragEnd(e));
    }

    private void StartDragging(PointerEvent pointer)
    {
        isDragging = true;

        // A button that nothing scrolls forgives a shaky hand; in the world, a moving pointer is panning the camera.
        if (dragged is not null || !isOnInterface)
            clicked = null;

        if (dragged is not null && dragged != pressed)
            LetGo(pointer);

        Handlers.Tell<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnDragStart(e));
    }

    private void LetGo(PointerEvent pointer)
    {
        Handlers.Tell<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnRelease(e));
        pressed = null;
    }
}
