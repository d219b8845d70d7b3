namespace Quillmoor.Match3.Pieces;

/// <summary>The beehive, paid with the full energy bar and a move: bees take every chip of the tapped colour.</summary>
public sealed class BoosterBeehive : BoosterBase
{
    private const float SwarmTime = 1.8f;

    public override void Init() => boosterType = BoosterType.Beehive;

    /// <summary>An unlocked plain or timer chip that is not protected.</summary>
    public override bool IsCorrectChipType(Slot slot) =>
        base.IsCorrectChipType(slot) && slot.GetLock() == null && slot.GetChip() is { } chip
        && (Utils.IsStandardTile(chip.id) || Utils.IsTimerTile(chip.id)) && !chip.lockDestroy;

    public override IEnumerator<Wait> ApplyBoosterRoutine(Slot slot, Action? callback)
    {
        SessionAssistant.logic.OrNull()?.DeselectBooster(boosterType);
        HoldInput();
        HUDController.GetEnergyBar()?.Use();

        var targets = new List<Slot>();
        var held = new List<(Chip Chip, bool LockMatch)>();
        try
        {
            if (slot.GetChip() is { } tapped)
            {
                targets = FieldAssistant.Instance.GetOneColorChipSlots(tapped.id, chip =>
                {
                    held.Add((chip, chip.lockMatch));
                    chip.lockMatch = true;
                });
            }

            yield return Wait.Seconds(SwarmTime);
        }
        finally
        {
            // The swarm's targets are let go for the hit, or for other matches if the swarm is stopped.
            foreach (var (chip, lockMatch) in held)
            {
                if (chip == null)
                    continue;
                chip.lockMatch = lockMatch;
                chip.StopAnimation();
            }
        }

        foreach (var target in targets)
        {
            if (target.GetLock() == null)
                DoActionForSlot(target, true);
        }

        SessionAssistant.MovesCount--;
        SessionAssistant.logic.OrNull()?.SpentBeehiveEnergy();
        yield return Wait.NextFrame;
        HUDController.RefreshBoosterButtons();
        ReleaseInput();
    }
}
