namespace Quillmoor.World;

/// <summary>
/// A thing on the map that answers the finger: a short tap is a click; a hold, when tracked, is reported in every frame for up
/// to <see cref="PressLimit"/> seconds, then broken off. Dragging over it still pans the map, which reads the pointer itself.
/// </summary>
public abstract class BaseInteractableGameobject : Component, IPressHandler, IClickHandler, IDragHandler
{
    public const float PressLimit = 1.15f;

    public float maxClickDuration = 0.5f;
    public bool handlePressEvent;

    private float _lastPointerDownTime = float.MinValue;
    private float _pressStartTime;
    private PointerEvent _pressPointerData;
    private Routine? _pressCoroutine;

    private static bool SeveralFingers => MapTouches.IsTouchScreen && MapTouches.All.Count > 1;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (SeveralFingers)
            return;

        _lastPointerDownTime = GameTime.Now;
        if (!handlePressEvent)
            return;

        (_pressPointerData, _pressStartTime) = (pointer, GameTime.Now);
        _pressCoroutine?.Stop();
        _pressCoroutine = StartRoutine(Pressing());
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        // A press that ran its full length has already been broken off by its own routine.
        if (!handlePressEvent || _pressCoroutine is not { IsDone: false })
            return;

        _pressCoroutine.Stop();
        OnBreakPress(_pressPointerData, GameTime.Now - _pressStartTime);
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!pointer.IsDragging && GameTime.Now - _lastPointerDownTime < maxClickDuration)
            OnClick(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
    }

    public virtual void OnPointerPress()
    {
        if (!SeveralFingers)
            OnPress(_pressPointerData, GameTime.Now - _pressStartTime);
    }

    public virtual void EnableInteract()
    {
    }

    public virtual void DisableInteract()
    {
    }

    /// <summary>A short tap.</summary>
    public virtual void OnClick(PointerEvent pointer)
    {
    }

    public virtual void OnPress(PointerEvent pointer, float pressDuration)
    {
    }

    public virtual void OnBreakPress(PointerEvent pointer, float pressDuration)
    {
    }

    private IEnumerator<Wait> Pressing()
    {
        while (GameTime.Now - _pressStartTime < PressLimit)
        {
            yield return Wait.NextFrame;
            OnPointerPress();
        }

        OnBreakPress(_pressPointerData, GameTime.Now - _pressStartTime);
    }
}
