namespace Quillmoor.Tools;

// Chips and power-ups, and the covers over them: locks, ice and blisters.
public sealed partial class CreatorSlot
{
    private const int EmptyChipId = -1;
    private const int AcornId = 6;
    private const int CapId = 8;
    private const int HighestCode = 11;
    private const int FirstBomb = 41;
    private const int LastBomb = 44;

    private Vector3 At => Slot.Transform.Position;

    /// <summary>Places the chip of an editor id; an id that names no chip places nothing but is still kept as the cell's colour.</summary>
    public void AddChip(int id, int timerBombMovesCount)
    {
        KeptIce = 0;
        var assistant = (FieldAssistant)Board;
        Chip? placed = null;
        switch (id)
        {
            case EmptyChipId when !hasFlowerbed && Slot.GetBlister() != null && Slot.GetLock() != null:
                placed = assistant.GetNewEmptyChip(X, Y, At);
                break;
            case (>= 0 and <= 5) or CapId or 10 when !hasFlowerbed:
                placed = id == CapId ? assistant.GetNewCap(X, Y, At, 1) : assistant.GetNewSimpleChip(X, Y, At, id);
                break;
            case AcornId:
                placed = assistant.GetNewAcorn(X, Y, At);
                break;
            case >= FirstBomb and <= LastBomb:
                placed = AddBomb(id - FirstBomb + 1);
                break;
            case >= 50 and <= 55:
                placed = assistant.GetNewToy(X, Y, At, id);
                break;
            case >= 60 and <= 65:
                placed = assistant.GetNewTimerBomb(X, Y, At, id, TimerBomb.DefaultMoves);
                placed?.SceneObject.Get<TimerBomb>()?.SetMovesCount(timerBombMovesCount);
                break;
            case >= 70 and <= 73:
                placed = assistant.GetNewSlice(X, Y, At, id);
                break;
            case >= 200 and <= 206:
                placed = assistant.GetNewSkyLanterns(X, Y, At, id);
                break;
        }

        if (placed != null)
        {
            placed.Transform.Position = At;
            if (id is >= FirstBomb and <= LastBomb)
                placed.SceneObject.GetOrAdd<CreatorChipBomb>();
            else
                placed.SceneObject.GetOrAdd<CreatorChip>();
        }

        color = id;
        Grids.chips[X, Y] = id <= HighestCode ? id + 1 : 0;
    }

    private Chip? AddBomb(int kind)
    {
        exploidType = kind;
        if (!hasGround)
            return Board.GetNewBombByExploidType(X, Y, At, kind);

        var bomb = Board.AddPowerup(X, Y, kind);
        if (bomb != null && ContentAssistant.main is { } content && content.Has(Match3.Constants.SOIL) && content.GetItem<Shell>(Match3.Constants.SOIL) is { } soil)
        {
            soil.power = 1;
            bomb.SetShell(soil);
        }

        hasGroundwithBomb = true;
        return bomb;
    }

    /// <summary>Takes off the chip of that id with its lock and blister; the cell's colour is none afterwards, whatever was found.</summary>
    public void RemoveChip(int id)
    {
        Component? found = id switch
        {
            (>= -1 and <= 5) or 10 => Slot.GetChip()?.SceneObject.Get<CreatorChip>(),
            AcornId => Find<Acorn>(),
            CapId => Find<Cap>(),
            _ => null,
        };
        if (found != null)
        {
            Drop(found.SceneObject);
            RemoveLock();
            RemoveBlister();
        }

        color = -1;
        KeptIce = 0;
        Grids.chips[X, Y] = -1;
    }

    /// <summary>
    /// Clears what lies on the cell but its markers, collector, conveyor and portal; its lock and blister only when asked.
    /// </summary>
    public void RemoveChip(bool destroyLock, bool destroyBlister)
    {
        ClearFieldSlot(X, Y, false, destroyLock);
        ToggleBeehiveAction.RemoveBeehive(X, Y, 0);
        ToggleBigToyAction.RemoveBigToy(X, Y, 0);
        foreach (var child in Children())
        {
            var name = child.Name;
            if (name.Contains("Lock", StringComparison.Ordinal) && !name.StartsWith("LockedSlot", StringComparison.Ordinal))
            {
                if (destroyLock)
                    Drop(child);
            }
            else if (name.Contains("Blister", StringComparison.Ordinal))
            {
                if (destroyBlister)
                    Drop(child);
            }
            else if (name != Shadow && !Kept(name))
                Drop(child);
        }

        color = -1;
        Grids.chips[X, Y] = -1;
        exploidType = 0;
        KeptIce = 0;
        empty = hasOccupant = hasGoodsKit = false;
    }

    private static bool Kept(string name) =>
        name.Contains("Collector", StringComparison.Ordinal) || name.Contains("BurnPoint", StringComparison.Ordinal)
        || name.Contains("Transporter", StringComparison.Ordinal) || name.Contains("Portal", StringComparison.Ordinal)
        || name.StartsWith("LockedSlot", StringComparison.Ordinal) || name.StartsWith("Water", StringComparison.Ordinal)
        || name.StartsWith("Wall", StringComparison.Ordinal) || name.StartsWith("Jelly", StringComparison.Ordinal)
        || name.StartsWith("Lizard", StringComparison.Ordinal) || name.StartsWith("Gnome", StringComparison.Ordinal);

    private void Drop(SceneObject child)
    {
        foreach (var piece in child.GetAll<Component>())
        {
            if (piece is Lock or Blister or GoodsKit or Block or Honey or Ground)
                ForgetPiece(piece);
        }

        if (Slot.GetChip() is { } chip && chip.SceneObject == child)
            Slot.slotForChip.SetChip(null);
        child.DestroyNow();
    }

    public void AddOrRemoveLock(int addPower)
    {
        RemoveChipsForLock();
        if (Slot.GetLock() is { } chipLock)
        {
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
            Remove(chipLock, now: true);
    }

    public void RemoveChipsForLock()
    {
        RemoveBlister();
        if (Slot.GetBlock() != null)
            RemoveBlockAction.Remove(this);
        if (hasGoodsKit)
        {
            if (Slot.GetGoodsKit() is { } kit)
                Remove(kit, now: true);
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

        if (ContentAssistant.main?.GetItem<Shell>(Match3.Constants.ICE) is { } shell)
        {
            shell.power = addPower;
            chip.SetShell(shell);
            shell.SetChip(chip);
            shell.Initialize();
        }
    }

    public void RemoveShell()
    {
        if (Slot.GetChip() is { shell: { } ice } chip)
        {
            chip.SetShell(null);
            ice.SceneObject.DestroyNow();
        }
    }

    public void AddOrRemoveBlister()
    {
        RemoveChipsForBlister();
        if (Slot.GetBlister() != null)
            RemoveBlister();
        else
            Board.GetNewBlister(X, Y, At);
    }

    public void RemoveBlister()
    {
        if (Slot.GetBlister() is { } blister)
            Remove(blister, now: true);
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
