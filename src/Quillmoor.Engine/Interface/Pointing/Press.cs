namespace Quillmoor.Engine.Interface;

/// <summary>One press of the pointer, from going down to coming up. It ends as a click, as a drag, or as nothing.</summary>
internal sealed class Press
{
    private readonly SceneObject? _dragged;
    private readonly bool _isOnInterface;
    private SceneObject? _pressed;
    private SceneObject? _clicked;
    private bool _isDragging;

    public Press(PointerEvent pointer)
    {
        Position = pointer.Position;
        _isOnInterface = pointer.Target?.Get<Graphic>() is not null;
        _pressed = Handlers.Nearest<IPressHandler>(pointer.Target);
        _clicked = Handlers.Nearest<IClickHandler>(pointer.Target);
        _dragged = Handlers.Nearest<IDragHandler>(pointer.Target);
        Handlers.Tell<IPressHandler>(_pressed, pointer, static (handler, e) => handler.OnPress(e));
    }

    public Vector2 Position { get; }

    public void Move(PointerEvent pointer, float dragThreshold)
    {
        // A control may follow the pointer from its first pixel; anything else waits to see whether this is a click.
        var followsAtOnce = _dragged?.FirstEnabled<TrackControl>() is not null;
        if (!_isDragging && Vector2.Distance(pointer.Position, Position) > (followsAtOnce ? 0 : dragThreshold))
            StartDragging(pointer with { IsDragging = true });

        if (_isDragging && pointer.Delta != Vector2.Zero)
            Handlers.Tell<IDragHandler>(_dragged, pointer with { IsDragging = true }, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(PointerEvent pointer)
    {
        pointer = pointer with { IsDragging = _isDragging };
        var isClick = _clicked != null && _clicked == Handlers.Nearest<IClickHandler>(pointer.Target);
        LetGo(pointer);
        if (isClick)
            PointerDispatcher.Click(_clicked, pointer);

        if (_isDragging)
            Handlers.Tell<IDragHandler>(_dragged, pointer, static (handler, e) => handler.OnDragEnd(e));
    }

    private void StartDragging(PointerEvent pointer)
    {
        _isDragging = true;

        // A button that nothing scrolls forgives a shaky hand; in the world, a moving pointer is panning the camera.
        if (_dragged is not null || !_isOnInterface)
            _clicked = null;

        if (_dragged is not null && _dragged != _pressed)
            LetGo(pointer);

        Handlers.Tell<IDragHandler>(_dragged, pointer, static (handler, e) => handler.OnDragStart(e));
    }

    private void LetGo(PointerEvent pointer)
    {
        Handlers.Tell<IPressHandler>(_pressed, pointer, static (handler, e) => handler.OnRelease(e));
        _pressed = null;
    }
}
