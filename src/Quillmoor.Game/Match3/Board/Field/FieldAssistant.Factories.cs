/*
 * Makes the chips and power-ups that the build steps, the spawners and the boosters put on the
 * board. Most methods follow one path: get a piece from a pool or template, spawn it at a
 * position, pass its Chip to the cell through SetInto, then add shell, lock or blister. The
 * Replace methods pick a slot first and then go through that path. A null result means that no
 * piece was made, and callers have to expect it.
 */
namespace Quillmoor.Match3.Board;

// Every piece that comes onto the board is made here: taken from its pool or copied from a board template, placed, and handed to its cell.
public partial class FieldAssistant
{
    /// <summary>
    /// Lock powers share one scale: 1 to 4 make a lock of that power, 5 makes a blister, and other
    /// values add nothing.
    /// </summary>
    private const int BlisterPower = 5;
    /// <summary>
    /// Moves given to a timer bomb that a spawner draws; one placed by the level brings its own
    /// count.
    /// </summary>
    private const int TimerBombSpawnMoves = 10;

    private static bool DebugMode => ResourceManager.GetGeneralSettings().DebugMode;
    private static PoolManager Pools => PoolManager.Instance;

    private static SceneObject? Copy(string key) => ContentAssistant.main != null ? ContentAssistant.main.GetItem(key) : null;

    /// <summary>Puts a chip into the cell at (x, y); the chip then travels there by itself.</summary>
    private Chip? SetInto(int x, int y, Chip? chip)
    {
        // A missing slot is passed over quietly, and the chip is still returned without a cell.
        if (chip != null)
            GetSlot(x, y).OrNull()?.SetChip(chip);
        return chip;
    }

    private T Spawned<T>(T piece, Vector3 p, Transform? parent = null) where T : ChipBehaviour
    {
        piece.Spawn(parent, p);
        return piece;
    }

    /// <summary>
    /// The shell goes onto the chip itself, while the lock or blister is made for the cell at (x,
    /// y). That is why the coordinates are needed even when the chip was not set there.
    /// </summary>
    private void Cover(int x, int y, Vector3 p, Chip chip, int lockPow, int shellPow)
    {
        if (shellPow > 0 && ContentAssistant.main != null && ContentAssistant.main.Has(Constants.ICE) && ContentAssistant.main.GetItem<Shell>(Constants.ICE) is { } ice)
        {
            ice.power = shellPow;
            chip.SetShell(ice);
        }

        if (lockPow == BlisterPower)
            GetNewBlister(x, y, p);
        else if (lockPow is >= 1 and <= 4)
            GetNewLock(x, y, p, lockPow);
    }

    public Chip? GetNewSimpleChip(int x, int y, Vector3 p, int id, int lockPow = 0, int shellPow = 0, bool dontSet = false)
    {
        // Ids beyond the pools are pulled to the nearest end: 10 takes pool 7, and −1 takes pool
        // 0.
        var index = Math.Clamp(id, 0, 7);
        var piece = Pools.Berry_Pools[index].GetObject();
        if (piece.GetChip() is not { } chip)
        {
            Log.Error($"[FieldAssistant.GetNewSimpleChip] The chip {index} of the pool has no Chip.");
            return null;
        }

        Spawned(piece, p);
        // With `dontSet` the caller must place the chip, yet Cover below still acts on the cell at
        // (x, y).
        if (!dontSet)
            SetInto(x, y, chip);
        Cover(x, y, p, chip, lockPow, shellPow);
        return chip;
    }

    public Chip? GetNewEmptyChip(int x, int y, Vector3 p)
    {
        var copy = Copy(Constants.EMPTY_CHIP);
        if (copy == null)
            return null;
        copy.Transform.Position = p;
        copy.Name = Constants.EMPTY_CHIP;
        return SetInto(x, y, copy.Get<Chip>());
    }

    /// <summary>A new random piece for a spawner, as the chip set draws it.</summary>
    public Chip? GetNewRandomChip(int x, int y, Vector3 p)
    {
        var id = ChipSet.GetRandomChipId();
        // The first matching arm wins, so an id known to PieceTable is made there even if a later
        // arm would also fit. An id that fits no arm gives null, and the spawner gets no piece.
        return id switch
        {
            (>= 0 and <= 5) or 10 => GetNewSimpleChip(x, y, p, id),
            _ when PieceTable.ChipOf(id) is { } kind => GetNewChipOf(kind, x, y, p),
            ChipIds.FireworkCode => GetNewFirework(x, y, p, ChipSet.GetRandomSimpleChipId()),
            _ when Utils.IsSkyLantern(id) => GetNewSkyLanterns(x, y, p, id),
            _ when Utils.IsToy(id) => GetNewToy(x, y, p, id),
            >= 70 and <= 73 => GetNewSlice(x, y, p, id),
            _ when Utils.IsTimerTile(id) => GetNewTimerBomb(x, y, p, id, TimerBombSpawnMoves),
            _ => null,
        };
    }

    public Chip? GetNewBombByExploidType(int x, int y, Vector3 p, int exploidType, int lockPow = 0, int shellPow = 0)
    {
        // A negative type means that no power-up is wanted and returns quietly; 0 or a type beyond
        // the pools is reported in debug mode.
        if (exploidType < 0)
            return null;
        if (exploidType == 0 || exploidType > Pools.Bomb_Pools.Count)
        {
            if (DebugMode)
                Log.Info("Invalid bomb exploidType: " + exploidType);
            return null;
        }

        if (DebugMode)
            Log.Info("id: " + (exploidType - 1));
        // Types count from 1 and pools from 0, so type 3 comes from pool 2.
        var bomb = Pools.Bomb_Pools[exploidType - 1].GetObject();
        bomb.comboHintShow = false;
        Spawned(bomb, p);
        var chip = bomb.GetChip()!;
        SetInto(x, y, chip);
        // Passes lock power 0 because the lock is made below, after the view has been scaled for
        // it.
        if (shellPow > 0)
            Cover(x, y, p, chip, 0, shellPow);
        if (lockPow == BlisterPower)
        {
            GetNewBlister(x, y, p);
        }
        else if (lockPow is >= 1 and <= 4)
        {
            if (bomb.chipView != null)
                bomb.chipView.Transform.LocalScale *= bomb.GetLockScale();
            GetNewLock(x, y, p, lockPow);
        }

        if (bomb is BombLine line)
        {
            // Type 1 is flipped by its column, any other line by its row. The division drops the
            // fraction: on a board 9 wide, columns 0 to 3 flip and 4 to 8 do not.
            var horizontal = exploidType == 1;
            line.SetFlip(horizontal ? x < width / 2 : y < height / 2);
        }

        return chip;
    }

    /// <summary>Replaces the cell's chip by a power-up.</summary>
    public Chip? AddPowerup(int x, int y, int exploidType, int lockPow = 0, int shellPow = 0)
    {
        var slot = GetSlot(x, y);
        if (slot == null)
            return null;
        // The old chip is hidden before the new one is made, so the two do not compete for the
        // cell.
        slot.GetChip().OrNull()?.HideChip();
        return GetNewBombByExploidType(slot.x, slot.y, slot.Transform.Position, exploidType, lockPow, shellPow);
    }

    /// <summary>The power-up that a cleared group of that size leaves: a line, a cross, a tornado, or none below five.</summary>
    public static int GetBonusExploidTypeForWayCount(int wayCount) => wayCount switch
    {
        < 5 => -1,
        <= 6 => GameRandom.Range(1, 3),
        <= 8 => 3,
        _ => 4,
    };

    public Chip? ReplaceRandomChipToPowerup(int exploidType, bool simple)
    {
        if (DebugMode)
            Log.Info("REPLACE TO PA " + exploidType);
        var slot = GetRandomSlotToReplaceChip(simple, false, false);
        return slot == null ? null : AddPowerup(slot.x, slot.y, exploidType);
    }

    public Chip? ReplaceNearMouseChipToPowerup(int exploidType, bool simple)
    {
        if (DebugMode)
            Log.Info("REPLACE TO PA " + exploidType);
        var slot = GetNearMouseSlotToReplaceChip(simple, false, false);
        return slot == null ? null : AddPowerup(slot.x, slot.y, exploidType);
    }

    public Chip? ReplaceSlotToCannonBomb(Slot? slot)
    {
        if (slot == null)
            return null;
        // A chip still in the slot is put through ProcessMatch before the cannon bomb takes the
        // cell.
        if (slot.GetChip() != null)
            slot.ProcessMatch(false);
        return GetNewCannonBomb(slot.x, slot.y, slot.Transform.Position);
    }

    public Chip? ReplaceRandomChipToRainbow()
    {
        // The predicate accepts only a slot that has a chip which is not already a rainbow.
        var slot = GetRandomSlotToReplaceChip(true, true, true, near => near.GetChip() is { } chip && chip.powerup != Chip.PowerupType.Rainbow);
        if (slot == null)
            return null;
        slot.GetChip().OrNull()?.HideChip();
        return GetNewRainbow(slot.x, slot.y, slot.Transform.Position);
    }
}
