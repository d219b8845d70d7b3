/*
 * Toggles and strengthens the covers over a cell's chip in the level editor. The lock and blister
 * methods first clear what the new cover replaces, each calling the other's plain remover, so a
 * cell ends with at most one of the two. Ice works differently: it hangs on the chip instead of
 * the slot, and nothing is cleared for it.
 */
namespace Quillmoor.Tools;

// The covers over a cell's chip: locks and ice, which each click makes stronger until past their strongest they come off, and blisters.
public sealed partial class CreatorSlot
{
    public void AddOrRemoveLock(int addPower)
    {
        RemoveChipsForLock();
        if (Slot.GetLock() is { } chipLock)
        {
            // With a MaxPower of 3 and an addPower of 1 the clicks give 1, 2, 3 and then no lock,
            // as a sum equal to MaxPower is still kept.
            if (chipLock.power + addPower > chipLock.MaxPower)
                RemoveLock();
            else
            {
                chipLock.power += addPower;
                chipLock.Initialize();
            }
        }
        else
            Board.GetNewLock(X, Y, At, addPower);
    }

    public void RemoveLock()
    {
        if (Slot.GetLock() is { } chipLock)
            Remove(chipLock);
    }

    /// <summary>
    /// Leaves an existing lock alone, because AddOrRemoveLock looks for it afterwards to raise it
    /// or take it off.
    /// </summary>
    public void RemoveChipsForLock()
    {
        RemoveBlister();
        if (Slot.GetBlock() != null)
            RemoveBlockAction.Remove(this);
        if (hasGoodsKit)
        {
            if (Slot.GetGoodsKit() is { } kit)
                Remove(kit);
            hasGoodsKit = false;
        }

        if (empty)
        {
            RemoveNow<CreatorEmptyPoint>();
            empty = false;
        }

        ToggleBeehiveAction.RemoveBeehive(X, Y, 0);
        ToggleBigToyAction.RemoveBigToy(X, Y, 0);
    }

    /// <summary>Ice over the cell's chip; nothing without a chip.</summary>
    public void AddOrRemoveShell(int addPower)
    {
        if (Slot.GetChip() is not { } chip)
            return;
        if (chip.shell is { } ice)
        {
            if (ice.power + addPower > ice.MaxPower)
                RemoveShell();
            else
            {
                ice.power += addPower;
                ice.Initialize();
            }

            return;
        }

        if (ContentAssistant.main.OrNull()?.GetItem<Shell>(Match3.Constants.ICE) is { } shell)
        {
            shell.power = addPower;
            // Chip and ice refer to each other, so both sides are linked before Initialize runs.
            chip.SetShell(shell);
            shell.SetChip(chip);
            shell.Initialize();
        }
    }

    public void RemoveShell()
    {
        if (Slot.GetChip() is { shell: { } ice } chip)
        {
            // ForgetPiece has no case for ice, so the chip's reference is dropped here before the
            // object is destroyed.
            chip.SetShell(null);
            ice.SceneObject.DestroyNow();
        }
    }

    public void AddOrRemoveBlister()
    {
        // This also runs when the click takes a blister off; it leaves the blister itself, so the
        // test below still finds it.
        RemoveChipsForBlister();
        if (Slot.GetBlister() != null)
            RemoveBlister();
        else
            Board.GetNewBlister(X, Y, At);
    }

    public void RemoveBlister()
    {
        if (Slot.GetBlister() is { } blister)
            Remove(blister);
    }

    public void RemoveChipsForBlister()
    {
        RemoveLock();
        if (hasOccupant)
            RemoveOccupant();
        if (exploidType > 0)
        {
            if (Find<BombBase>() is { } bomb)
            {
                // The slot lets go of the bomb's own chip before the bomb is destroyed; a
                // different chip in the slot stays.
                if (Slot.GetChip() == bomb.GetChip())
                    Slot.slotForChip.SetChip(null);
                bomb.SceneObject.DestroyNow();
            }

            exploidType = 0;
        }

        ToggleBeehiveAction.RemoveBeehive(X, Y, 0);
        ToggleBigToyAction.RemoveBigToy(X, Y, 0);
    }
}
