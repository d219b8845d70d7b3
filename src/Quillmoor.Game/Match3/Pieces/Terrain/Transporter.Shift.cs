namespace Quillmoor.Match3.Pieces;

// A line's shift after a move: it waits for the board to calm down, then moves every chip one tile along, holding the board busy.
public sealed partial class Transporter
{
    public IEnumerator<Wait> StartMovingChipsRoutine(float delay)
    {
        try
        {
            var session = SessionAssistant.main;
            if (session == null)
                yield break;

            var attempt = session.Attempt;
            using var transporting = BoardHold.Of(Busy.Transporting);
            yield return Wait.Seconds(delay);
            yield return Wait.For(Utils.WaitFor(session.CanIWait, CalmFor));
            if (SessionAssistant.MovesCount < 1 || IsHeldStill() || session.Attempt != attempt)
                yield break;

            using var animate = BoardHold.Of(Busy.Animate);
            using var matching = BoardHold.Of(Busy.Matching);
            AudioAssistant.Shot(Constants.TRANSPORTER_MOVE_SOUND, MoveVolume);
            var chip = GetChip();
            if (chip == null && ResourceManager.GetGeneralSettings().DebugMode)
                Log.Info("To long has no chip! Slot - " + slot.x + ":" + slot.y);
            movingChipInNear = true;
            if (Inverse)
                MoveBackward(Prev, slot, chip);
            else
                MoveForward(Next, slot, chip);

            while (movingChipInNear)
                yield return Wait.NextFrame;
            yield return Wait.Seconds(EndDelay);
            SessionAssistant.EventCount++;
        }
        finally
        {
            // Moves bought later must find the board's taps free again.
            ControlAssistant.UnlockSwap();
        }
    }

    /// <summary>Every chip goes to the successor of its tile, the walk ending where it began.</summary>
    public void MoveForward(Transporter? tile, Slot source, Chip? chip)
    {
        while (tile != null)
        {
            var carried = tile.GetChip();
            if (chip != null)
                Utils.FixChipPositionZ(tile.slot.SceneObject, chip.chipView);
            tile.StartRoutine(tile._prevSide != Side.Null ? tile.MoveChipRoutine(source, chip) : tile.TeleportChipRoutine(source, chip));
            if (tile.Main)
                return;
            (source, chip, tile) = (tile.slot, carried, tile.Next);
        }
    }

    public void MoveBackward(Transporter? tile, Slot source, Chip? chip)
    {
        while (tile != null)
        {
            var carried = tile.GetChip();
            if (chip != null)
                Utils.FixChipPositionZ(tile.slot.SceneObject, chip.chipView);
            tile.StartRoutine(tile._nextSide != Side.Null ? tile.MoveChipRoutine(source, chip) : tile.TeleportChipRoutine(source, chip));
            if (tile.Main)
                return;
            (source, chip, tile) = (tile.slot, carried, tile.Prev);
        }
    }

    /// <summary>Slides the chip, and the belt under it, from the neighbouring cell onto this tile.</summary>
    public IEnumerator<Wait> MoveChipRoutine(Slot from, Chip? chip)
    {
        if (_moving)
            yield break;
        var session = SessionAssistant.main;
        var (a, b) = (from.Transform.Position, slot.Transform.Position);
        CheckSubstrateForChip(chip);
        if (Substrate != null)
            Substrate.Transform.Position = Substrate.Transform.Position with { X = a.X, Y = a.Y };
        if (chip != null && !HeldFlags.IsGravityHeld(slot))
            slot.gravity = !chip.lockGravity;
        var busy = Depart();
        try
        {
            for (var elapsed = 0f; elapsed < MoveDuration; elapsed += GameTime.Delta)
            {
                var at = Vector3.Lerp(a, b, elapsed / MoveDuration);
                if (chip != null)
                    chip.Transform.Position = at with { Z = chip.Transform.Position.Z };
                if (Substrate != null)
                    Substrate.Transform.Position = at with { Z = Substrate.Transform.Position.Z };
                yield return Wait.NextFrame;
            }

            if (chip != null)
            {
                chip.Transform.Position = b with { Z = chip.Transform.Position.Z };
                if (session != null)
                    chip.movementID = session.GetMovementID();
                chip.ResetChipTransform();
            }

            Arrive(from, chip);
            Settle(from, busy);
            SessionAssistant.EventCount++;
        }
        finally
        {
            Settle(from, busy);
        }
    }

    /// <summary>Takes the chip off the far end of the line and shows it again on this tile.</summary>
    public IEnumerator<Wait> TeleportChipRoutine(Slot from, Chip? chip)
    {
        if (_moving)
            yield break;
        CheckSubstrateForChip(chip);
        if (Substrate != null)
            Substrate.Transform.LocalPosition = Vector3.Zero;

        var clips = chip?.animController;
        var playing = clips != null ? Utils.GetCurrAnimationName(clips) : null;
        var busy = Depart();
        try
        {
            if (clips != null)
            {
                clips.Play(Constants.HIDE_ANIM);
                yield return Wait.NextFrame;
                while (clips.IsPlaying)
                    yield return Wait.NextFrame;
            }

            if (chip != null)
            {
                chip.Transform.Position = slot.Transform.Position with { Z = chip.Transform.Position.Z };
                if (clips != null)
                {
                    clips.Play(Constants.APPEAR_ANIM);
                    yield return Wait.NextFrame;
                    while (clips.IsPlaying)
                        yield return Wait.NextFrame;
                }

                chip.ResetChipTransform();
            }

            Arrive(from, chip);
            Settle(from, busy);
            if (!string.IsNullOrEmpty(playing) && clips != null)
            {
                while (clips.IsPlaying)
                    yield return Wait.NextFrame;
                clips.Play(playing);
            }
        }
        finally
        {
            Settle(from, busy);
        }
    }

    /// <summary>The chip that the first tile sent off has arrived: the line may end its shift.</summary>
    public void FinishMoveChip()
    {
        movingChipInNear = false;
        SessionAssistant.main.OrNull()?.RestartHint(false);
    }

    // A chip under way holds its tile's cell and the board's matching count until it has arrived, or its move is stopped.
    private BoardHold Depart()
    {
        _moving = true;
        slot.waitChip++;
        return BoardHold.Of(Busy.Matching);
    }

    private void Arrive(Slot from, Chip? chip)
    {
        SetChip(chip);
        if (Substrate != null)
            Substrate.Transform.LocalPosition = Vector3.Zero;
        if (chip != null)
            Utils.FixChipPositionZ(slot.SceneObject, chip.chipView);
    }

    /// <summary>Lets go of what the move held, once, and tells the tile that sent the chip that it need not wait any longer.</summary>
    private void Settle(Slot from, BoardHold busy)
    {
        if (!_moving)
            return;
        _moving = false;
        slot.waitChip--;
        if (Prev != null && Prev.slot == from)
            Prev.FinishMoveChip();
        else if (Next != null && Next.slot == from)
            Next.FinishMoveChip();
        busy.Release();
    }
}
