namespace Quillmoor.Match3.Board;

public sealed partial class Slot
{
    public List<Slot>? FindWayForPowerup(Chip.PowerupType powerupType) => null; // PENDING: the power-up group search
}
