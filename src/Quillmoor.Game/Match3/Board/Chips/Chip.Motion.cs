/*
 * Moves the chip each frame towards its parentSlot, which SetChip has already changed, so the
 * board's state runs ahead of the picture. OnFrame calls Fall while the chip is away from its
 * holder, and Fall opens the move through OnStartGravity. The first frame that finds the chip in
 * place closes it with OnFinishGravity. Both ends go through SetMove, which keeps the session's
 * count of falling chips.
 */
namespace Quillmoor.Match3.Board;

// A chip travels to its holder by itself, accelerating, straight or diagonally, and lands when it arrives.
public sealed partial class Chip
{
    private const float ScaleSpring = 15;
    private const float Steer = 10;

    protected override void OnFrame()
    {
        var session = SessionAssistant.main;
        if (session == null || !session.isPlaying || collapseToPowerup)
            return;

        var delta = GameTime.Delta;
        if (Transform.LocalScale != defScale)
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, defScale, Math.Min(1, ScaleSpring * delta));

        // While a match is running, a resting chip does not start to fall, but one already moving
        // goes on until it lands.
        if (destroing || (session.matching > 0 && !move))
            return;

        if (parentSlot != null && Vector3.DistanceSquared(Transform.Position, parentSlot.Transform.Position) >= 1e-10f)
        {
            Fall(parentSlot.Transform.Position, delta);
            UpdateEntry();
            return;
        }

        UpdateEntry();

        if (move)
            OnFinishGravity();
    }

    private void Fall(Vector3 target, float delta)
    {
        if (!move)
            OnStartGravity();

        velocity = Math.Min(velocity + _gravitySettings.verticalGravityAcceleration * delta, _gravitySettings.verticalGravityVelocityLimit);
        var position = Transform.Position;
        var step = velocity * delta;
        // An axis closer than one step snaps to its target and drops out of the direction below.
        // At velocity 5 and delta 0.02 the step is 0.1: an X gap of 0.05 closes at once, while a Y
        // gap of 0.5 shrinks to 0.4.
        if (Math.Abs(position.X - target.X) < step)
            position.X = target.X;
        if (Math.Abs(position.Y - target.Y) < step)
            position.Y = target.Y;

        var direction = new Vector2(Math.Sign(target.X - position.X) * Steer, Math.Sign(target.Y - position.Y) * Steer);
        if (direction != Vector2.Zero)
        {
            // Normalizing gives a diagonal move the same speed as a straight one, and cancels the
            // size of Steer.
            direction = Vector2.Normalize(direction) * velocity * delta;
            position += new Vector3(direction, 0);
        }

        Transform.Position = position;
        Utils.FixChipPositionZ(parentSlot!.SceneObject, chipView);
    }

    /// <summary>A punch of the chip's view after a long fall, handed on to the chip above; no board step starts it.</summary>
    public IEnumerator<Wait> EndMoveRoutine()
    {
        var punch = impulsPunch * distenscount;
        var slot = GetSlot;
        // The chip above takes over the count before it is cleared below, so its own punch can be
        // as strong.
        if (slot != null && slot.GetPortal() == null && slot.topSlot?.GetChip() is { } above)
            above.distenscount = distenscount;
        if (chipView != null && slot != null && slot.GetPortal() == null)
        {
            // A count of 5 gives 0.3 seconds, split evenly between the push and the return.
            var seconds = distenscount * 0.02f + 0.2f;
            chipView.Transform.TweenLocalPosition(new Vector3(0, punch + 0.025f, 0), seconds / 2).Eased(Ease.OutElastic).Then(() =>
                chipView.OrNull()?.Transform.TweenLocalPosition(Vector3.Zero, seconds / 2));
            yield return Wait.Seconds(0.3f);
            Tweener.Kill(chipView.Transform);
        }

        if (parentSlot != null && chipView != null)
            Utils.FixChipPositionZ(parentSlot.SceneObject, chipView);
        ResetChipTransform();
        distenscount = 0;
    }

    /// <summary>A resting chip starts to move.</summary>
    public void OnStartGravity()
    {
        SetMove(true);
        // A fall starts from the configured velocity, not from the speed of the last one.
        velocity = _gravitySettings.startVelocity;
    }

    /// <summary>The chip has arrived in its cell: it lands with a squash.</summary>
    public void OnFinishGravity()
    {
        // IsMatcheble needs zero velocity to accept this chip while others are still falling.
        velocity = 0;
        movementID = SessionAssistant.main?.GetMovementID() ?? 0;
        SetMove(false);
        if (parentSlot != null && chipView != null)
            Utils.FixChipPositionZ(parentSlot.SceneObject, chipView);
        ResetChipTransform();
        PlayAnimation(Constants.CHIP_FINISH_GRAVITY_ANIM);
    }
}
