/*
 * Turns drags and wheel notches into movement of the content. The handlers place the content
 * directly during a drag, or store wheel travel for later; Advance, called from OnLateFrame with
 * unscaled time, then measures the drag's speed, works off the wheel travel or lets the content
 * glide, in that order of precedence. Velocity carries a drag's speed into the glide, and
 * Overshoot brings the content back towards its ends.
 */
namespace Quillmoor.Engine.Interface;

public partial class ScrollView : IDragHandler, IWheelHandler
{
    // Rates are per second, for exponential approach; distances are interface units.
    private const float Friction = 2.5f;
    private const float BrakingPastEnd = 25;
    private const float SpringRate = 12;
    private const float WheelRate = 18;
    private const float VelocityTracking = 20;
    private const float RubberStiffness = 0.55f;
    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.1f;

    private Vector2 _grabbedAt;
    private Vector2 _positionAtGrab;
    private Vector2 _lastPosition;
    private Vector2 _wheelTravel;

    public Action? DragStarted { get; set; }

    public Action? DragEnded { get; set; }

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    /// <summary>The speed of the content, in units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 Overshoot
    {
        get
        {
            // Within the ends this lies between zero and Hidden. With 300 units hidden, 340 gives
            // an overshoot of 40 and -40 gives -40; adding that to the position lands on the end.
            var shown = Viewport.Rect.Min - ContentArea.Min;
            return (shown - Vector2.Clamp(shown, Vector2.Zero, Hidden)) * Freedom;
        }
    }

    public void StopMoving() => Velocity = _wheelTravel = Vector2.Zero;

    public virtual void OnDragStart(PointerEvent pointer)
    {
        StopMoving();
        IsDragging = Viewport.TryScreenToLocal(pointer.PressPosition, out _grabbedAt);
        _lastPosition = _positionAtGrab = Content.AnchoredPosition;
        DragStarted?.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Viewport.TryScreenToLocal(pointer.Position, out var point))
            return;

        // Starts from the grab, not from the last event, so the resistance added below does not
        // build up from event to event.
        Content.AnchoredPosition = _positionAtGrab + (point - _grabbedAt) * Freedom;
        var overshoot = Overshoot;
        // The pull that remains visible, always less than the viewport's size: 100 units past the
        // end of a 400 unit viewport show as about 48.
        var give = overshoot * RubberStiffness / (Vector2.One + Vector2.Abs(overshoot) * RubberStiffness / Viewport.Size);
        Content.AnchoredPosition += Elastic ? overshoot - give : overshoot;
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        if (!Inertia)
            StopMoving();

        DragEnded?.Invoke();
    }

    public virtual void OnWheel(PointerEvent pointer)
    {
        Velocity = Vector2.Zero;
        _wheelTravel += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep * Freedom;
    }

    /// <summary>The part of a distance that is covered in this frame; all of it, once little is left.</summary>
    private static Vector2 Step(Vector2 distance, float rate, float seconds) =>
        distance.Length() < RestingDistance ? distance : distance * (1 - MathF.Exp(-rate * seconds));

    private void Advance(float seconds)
    {
        // The drag's speed is divided by this time.
        if (seconds <= 0)
            return;

        if (IsDragging)
        {
            // Smoothed over frames, so a pointer held still before release lets the speed die away
            // instead of flinging.
            Velocity += Step((Content.AnchoredPosition - _lastPosition) / seconds - Velocity, VelocityTracking, seconds);
            _lastPosition = Content.AnchoredPosition;
        }
        else if (_wheelTravel != Vector2.Zero)
        {
            FollowWheel(seconds);
        }
        else
        {
            Glide(seconds);
        }
    }

    private void FollowWheel(float seconds)
    {
        // Step hands over the whole remainder once it is short, so the travel reaches exactly zero
        // and Advance can return to Glide.
        var step = Step(_wheelTravel, WheelRate, seconds);
        _wheelTravel -= step;
        Content.AnchoredPosition += step;
        Content.AnchoredPosition += Overshoot;
    }

    private void Glide(float seconds)
    {
        Content.AnchoredPosition += Velocity * Freedom * seconds;
        var overshoot = Overshoot;
        var isPastEnd = overshoot.Length() > RestingDistance / 10;
        if (isPastEnd)
            Content.AnchoredPosition += Elastic ? Step(overshoot, SpringRate, seconds) : overshoot;

        // At 60 frames per second, about 96% of the speed survives a frame within the ends, but
        // only 66% past them.
        Velocity *= MathF.Exp(-(isPastEnd ? BrakingPastEnd : Friction) * seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
    }
}
