namespace Quillmoor.Match3.Board;

// Groups are found over straight neighbours; walls are not consulted, so a group crosses them.
public sealed partial class Slot
{
    /// <summary>The same-coloured chips connected to this cell, this one first; none below two.</summary>
    public List<Slot>? FindWayForSlot()
    {
        var chip = GetChip();
        if (_lock != null || chip == null || !chip.IsMatcheble())
            return null;

        var way = new List<Slot>();
        CheckSlotNeiboursByMatchColorId(way);
        return way.Count >= Constants.MIN_WAY_SIZE ? way : null;
    }

    /// <summary>The power-ups of one kind connected to this cell; none below two.</summary>
    public List<Slot>? FindWayForPowerup(Chip.PowerupType powerupType)
    {
        if (_lock != null || GetChip() == null)
            return null;

        var way = new List<Slot>();
        CheckSlotNeiboursByPowerupType(way, powerupType);
        return way.Count >= 2 ? way : null;
    }

    public void CheckSlotNeiboursByMatchColorId(List<Slot> way)
    {
        way.Add(this);
        var chip = GetChip();
        for (var side = 0; side < 4; side++)
        {
            var neighbour = FieldAssistant.Instance.GetSlot(x + straightSidesOffsets[side, 0], y + straightSidesOffsets[side, 1]);
            if (neighbour == null || way.Contains(neighbour))
                continue;
            var other = neighbour.GetChip();
            if (chip != null && other != null && other.IsMatcheble() && chip.matchColorId > 0 && chip.matchColorId == other.matchColorId)
                neighbour.CheckSlotNeiboursByMatchColorId(way);
        }
    }

    public void CheckSlotNeiboursByPowerupType(List<Slot> way, Chip.PowerupType powerupType)
    {
        var chip = GetChip();
        if (chip == null || chip.powerup != powerupType)
            return;

        way.Add(this);
        for (var side = 0; side < 4; side++)
        {
            var neighbour = FieldAssistant.Instance.GetSlot(x + straightSidesOffsets[side, 0], y + straightSidesOffsets[side, 1]);
            if (neighbour == null || way.Contains(neighbour))
                continue;
            // A power-up under a lock or shut in a box is no partner: the cover takes the pair's hit, and the piece would be
            // taken out from under it. Nor is a radius bomb, which knows no combination and goes off by itself.
            var other = neighbour.GetChip();
            if (other != null && neighbour._lock == null && neighbour._block == null && other.powerup == powerupType
                && other.ChipBehaviour is not BombBase { Combines: false })
                neighbour.CheckSlotNeiboursByPowerupType(way, powerupType);
        }
    }
}
