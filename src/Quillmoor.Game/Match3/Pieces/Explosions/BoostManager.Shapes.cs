namespace Quillmoor.Match3.Pieces;

// The shapes from which every explosion is built. Each first hits the bomb's own slot with the kind it was given, then its cells.
public sealed partial class BoostManager
{
    /// <summary>Straight side offsets in the order Right, Up, Left, Down, as <see cref="BombCross.Directions"/> numbers them.</summary>
    private static readonly (int X, int Y)[] SideOffsets = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>
    /// A line that runs both ways from the bomb, the positive side one cell ahead, two cells a step; <paramref name="depth"/> widens it
    /// to the neighbouring lines at +1, -1, +2, ... across it. It takes the board's length in steps wherever it starts.
    /// </summary>
    public IEnumerator<Wait> LineExplodeRoutine(Slot? bombSlot, BombLine.Directions direction, BoosterType type, float timeWaitNext, int depth)
    {
        if (bombSlot == null)
            yield break;

        var horizontal = direction == BombLine.Directions.Horisontal;
        var (ux, uy) = horizontal ? (1, 0) : (0, 1);
        var (vx, vy) = horizontal ? (0, 1) : (1, 0);
        int sx = bombSlot.x, sy = bombSlot.y;
        bombSlot.ProcessBooster(type, false);

        var n = 2 * (horizontal ? FieldAssistant.width : FieldAssistant.height);
        var field = FieldAssistant.Instance;
        var cells = new Slot?[n, depth];
        for (var i = 0; i < n; i++)
        {
            var a = i == 0 ? 0 : CalculateMultiplier(i - 1);
            for (var j = 0; j < depth; j++)
            {
                var c = j == 0 ? 0 : CalculateMultiplier(j - 1);
                cells[i, j] = field.GetSlot(sx + a * ux + c * vx, sy + a * uy + c * vy);
            }
        }

        StartRoutine(GiveInputBackAfter(n / 2.5f * timeWaitNext));
        for (var i = 0; i < n; i++)
        {
            for (var j = 0; j < depth; j++)
                DoActionForSlot(cells[i, j], BoosterType.Bomb_line, false);
            if (i % 2 == 1)
                yield return Wait.Seconds(timeWaitNext);
        }
    }

    /// <summary>Four arms of <paramref name="radius"/> cells, one arm a step, in the order the sides are given.</summary>
    public IEnumerator<Wait> CrossExplodeRoutine(Slot? bombSlot, int radius, int[] prioritySideExplode, BoosterType type, float timeWaitNext)
    {
        if (bombSlot == null)
            yield break;

        bombSlot.ProcessBooster(type, false);
        var field = FieldAssistant.Instance;
        var arms = new List<Slot>[SideOffsets.Length];
        for (var side = 0; side < SideOffsets.Length; side++)
        {
            arms[side] = [];
            for (var k = 1; k <= radius; k++)
            {
                var slot = field.GetSlot(bombSlot.x + k * SideOffsets[side].X, bombSlot.y + k * SideOffsets[side].Y);
                if (slot != null)
                    arms[side].Add(slot);
            }
        }

        StartRoutine(GiveInputBackAfter(timeWaitNext * (prioritySideExplode.Length / 2)));
        foreach (var side in prioritySideExplode)
        {
            if (side >= 0 && side < arms.Length)
            {
                foreach (var slot in arms[side])
                    DoActionForSlot(slot, BoosterType.Bomb_Cross, false);
            }

            yield return Wait.Seconds(timeWaitNext);
        }
    }

    /// <summary>The cells of a mask, one a step (at least a frame apart), each hit with the given kind.</summary>
    public IEnumerator<Wait> MaskExplodeRoutine(Slot? bombSlot, (int X, int Y)[] mask, BoosterType type, float timeWaitNext)
    {
        if (bombSlot == null)
            yield break;

        bombSlot.ProcessBooster(type, false);
        var field = FieldAssistant.Instance;
        var cells = new List<Slot>(mask.Length);
        foreach (var (dx, dy) in mask)
        {
            var slot = field.GetSlot(bombSlot.x + dx, bombSlot.y + dy);
            if (slot != null)
                cells.Add(slot);
        }

        foreach (var slot in cells)
        {
            DoActionForSlot(slot, type, false);
            yield return Wait.Seconds(timeWaitNext);
        }
    }

    /// <summary>A share of the board's plain chips, drawn at random, hit one a step with near hits.</summary>
    public IEnumerator<Wait> RandomExplodeRoutine(Slot? bombSlot, float percent, BoosterType type, float timeWaitNext)
    {
        if (bombSlot == null)
            yield break;

        var field = FieldAssistant.Instance;
        var plain = 0;
        foreach (var holder in field.allSlotsForChip)
        {
            var chip = holder.GetChip();
            if (chip != null && Utils.IsSimpleChip(chip.chipType))
                plain++;
        }

        var wanted = (int)(plain * percent);
        bombSlot.ProcessBooster(type, false);
        foreach (var slot in field.GetRandomSlots(wanted, simple: true, withoutTransporters: false, withLocked: true))
        {
            yield return Wait.Seconds(timeWaitNext);
            DoActionForSlot(slot, type, true);
        }
    }

    /// <summary>The square of side 2 × radius + 1 around the bomb, column by column from the left, bottom first.</summary>
    public IEnumerator<Wait> SqareExplodeRoutine(Slot? bombSlot, int radius, BoosterType type, float timeWaitNext)
    {
        if (bombSlot == null)
            yield break;

        bombSlot.ProcessBooster(type, false);
        var field = FieldAssistant.Instance;
        for (var x = bombSlot.x - radius; x <= bombSlot.x + radius; x++)
        {
            for (var y = bombSlot.y - radius; y <= bombSlot.y + radius; y++)
            {
                var slot = field.GetSlot(x, y);
                if (slot == null)
                    continue;
                DoActionForSlot(slot, BoosterType.Dynamite, false);
                yield return Wait.Seconds(timeWaitNext);
            }
        }
    }

    /// <summary>The cells within a Manhattan distance of radius, bottom row first, left to right.</summary>
    public IEnumerator<Wait> RhombExplodeRoutine(Slot? bombSlot, int radius, BoosterType type, float timeWaitNext)
    {
        if (bombSlot == null)
            yield break;

        bombSlot.ProcessBooster(type, false);
        var field = FieldAssistant.Instance;
        var halfWidth = 0;
        for (var y = bombSlot.y - radius; y <= bombSlot.y + radius; y++)
        {
            for (var x = bombSlot.x - halfWidth; x <= bombSlot.x + halfWidth; x++)
            {
                var slot = field.GetSlot(x, y);
                if (slot == null)
                    continue;
                DoActionForSlot(slot, BoosterType.Lightning, false);
                yield return Wait.Seconds(timeWaitNext);
            }

            halfWidth += y < bombSlot.y ? 1 : -1;
        }
    }
}
