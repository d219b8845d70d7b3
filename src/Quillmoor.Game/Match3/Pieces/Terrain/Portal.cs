namespace Quillmoor.Match3.Pieces;

/// <summary>
/// One end of a pair of portals: a chip that settles on an entry sinks into it and rises from the exit, from where it falls on.
/// </summary>
public sealed class Portal : Immovable
{
    private const string GoUp = "go_up";
    private const string GoDown = "go_down";

    /// <summary>From the level file: negative on an entry, and its exit has the same number without the sign.</summary>
    public int id;

    public Portal? Connected;
    public Transform? Top;
    public Transform? bottom;
    public StateAnimator? AnimTop;
    public StateAnimator? AnimBottom;
    public bool isInput;
    [NotCopied] private Chip? _validChip;

    public override Chip? GetChip() => cell == null ? null : cell.GetChip();

    public override void Initialize()
    {
        isInput = id < 0;
        bottom?.SceneObject.SetActive(isInput);
        Top?.SceneObject.SetActive(!isInput);
    }

    protected override void OnFrame()
    {
        if (!isInput || !ValidateMove() || _validChip == null || Connected == null)
            return;

        var chip = _validChip;
        var seenAt = chip.Transform.Position;
        chip.ParentRemove();
        var exit = Connected.slot;
        exit.SetChip(chip);
        chip.Transform.Position = seenAt;
        chip.destroing = true;
        exit.waitChip++;
        HeldFlags.TakeLocked(exit);
        StartRoutine(TransferChipRoutine(chip));
    }

    /// <summary>Whether the chip on the entry may pass now. An entry whose exit is missing passes nothing.</summary>
    public bool ValidateMove()
    {
        var session = SessionAssistant.main;
        if (session == null || session.animate > 0 || session.matching > 0)
            return false;
        _validChip = GetChip();
        if (Connected == null || Connected.cell == null)
            return false;
        var exit = Connected.slot;
        if (_validChip == null || _validChip.lockGravity || _validChip.move || slot.locked || !slot.gravity || exit.GetChip() != null)
            return false;
        return exit.gravity && !exit.locked;
    }

    public IEnumerator<Wait> TransferChipRoutine(Chip chip)
    {
        AnimBottom?.SetTrigger(GoDown);
        chip.StopAnimation();
        // The exit stays held while the chip sinks, and is let go even if the sinking is cut short.
        var exit = Connected!.slot;
        try
        {
            var sink = chip.GetAnimationLength(Constants.CHIP_PORTALIN_ANIM);
            if (sink > 0)
            {
                chip.PlayAnimation(Constants.CHIP_PORTALIN_ANIM);
                yield return Wait.Seconds(sink);
            }
        }
        finally
        {
            exit.waitChip--;
            HeldFlags.ReleaseLocked(exit);
        }

        if (chip == null || chip.parentSlot == null)
            yield break;

        chip.Transform.Position = chip.parentSlot.Transform.Position;
        chip.destroing = false;
        // Honey that spread over the exit while the chip sank swallows it, as it does any chip in a cell it takes.
        if (exit.GetHoney() != null)
        {
            chip.HideChip();
            yield break;
        }

        AnimTop?.SetTrigger(GoUp);
        var rise = chip.GetAnimationLength(Constants.CHIP_PORTALOUT_ANIM);
        if (rise <= 0)
            yield break;
        chip.PlayAnimation(Constants.CHIP_PORTALOUT_ANIM);
        yield return Wait.Seconds(rise);
        if (chip != null && chip.parentSlot != null)
            Utils.FixChipPositionZ(chip.parentSlot.SceneObject, chip.chipView);
    }
}
