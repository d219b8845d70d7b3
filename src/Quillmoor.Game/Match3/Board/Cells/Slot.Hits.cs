/*
 * Takes the four kinds of hit a cell can get and offers each to the cell's layers, whose true
 * answer means the hit is used up. A match or booster hit that gets past every layer goes on
 * through HitNeighbours to ProcessMatchNear on the straight neighbours, which spreads no further.
 * ProcessMatch and ProcessMatchNear share the frame stamps, so a cell already matched in a frame
 * ignores near hits for the rest of it.
 */
namespace Quillmoor.Match3.Board;

// Every hit passes down the layers in a fixed order and stops at the first layer that takes it.
public sealed partial class Slot
{
    /// <summary>A match hit: at most one a frame; with near, the straight neighbours feel it too.</summary>
    public void ProcessMatch(bool near)
    {
        if (GameTime.Frame == _lastMatchFrame)
            return;
        // Stamped before any layer is asked, so the frame's one match hit is spent even if a layer
        // stops it.
        _lastMatchFrame = GameTime.Frame;

        if (_lock != null)
        {
            // A lock ends the hit whatever its routine does: the chip beneath stays untouched and
            // no neighbour is hit.
            _lock.StartRoutine(_lock.TryDestroyFunction());
            return;
        }

        // The blister's answer is not read, so the hit goes on to the block and chip.
        _blister.OrNull()?.ProcessMatchIn();
        if (_block != null && _block.ProcessMatchIn())
            return;

        var chip = GetChip();
        if (chip != null)
        {
            if (chip.shell != null && chip.shell.ProcessMatchIn())
                return;
            if (chip.ProcessMatchIn())
                return;
        }

        var jellyTook = _jelly != null && _jelly.ProcessMatchIn();
        if (!near || jellyTook)
            return;

        HitNeighbours(chip);
    }

    /// <summary>A weaker hit from a neighbour's match; the members of one group do not hit each other.</summary>
    public void ProcessMatchNear(Chip? near)
    {
        if (near == null || _lastMatchFrame == GameTime.Frame)
            return;
        // Only the latest id is kept: near hits with ids 3, 3, 5, 3 in one frame let the first,
        // third and fourth through.
        if (_lastMatchNearFrame == GameTime.Frame && _lastMatchNearId == near.id)
            return;
        _lastMatchNearFrame = GameTime.Frame;
        _lastMatchNearId = near.id;

        if (_honey != null && _honey.ProcessMatchNear(near))
            return;
        if (_block != null && _block.ProcessMatchNear(near))
            return;
        // Here the lock may decline, and the hit then reaches the chip under it.
        if (_lock != null && _lock.ProcessMatchNear(near))
            return;
        if (_goodsKit != null && _goodsKit.ProcessMatchNear(near))
            return;

        var chip = GetChip();
        if (chip == null)
            return;
        if (chip.shell != null && chip.shell.ProcessMatchNear(near))
            return;
        if (chip.friable)
            chip.ProcessMatchNear(near);
    }

    /// <summary>A power-up's blast: no frame guard and no near hits.</summary>
    public void ProcessExplode()
    {
        if (_honey != null && _honey.ProcessExplodeIn())
            return;
        if (_block != null && _block.ProcessExplodeIn())
            return;
        if (_lock != null)
        {
            _lock.StartRoutine(_lock.TryDestroyFunction());
            return;
        }

        if (_goodsKit != null && _goodsKit.ProcessExplodeIn())
            return;
        _blister.OrNull()?.ProcessExplodeIn();

        var chip = GetChip();
        if (chip != null)
        {
            if (chip.shell != null && chip.shell.ProcessExplodeIn())
                return;
            if (chip.ProcessExplodeIn())
                return;
        }

        _jelly.OrNull()?.ProcessExplodeIn();
    }

    /// <summary>A booster's or an explosion's hit on anything but a plain chip.</summary>
    public void ProcessBooster(BoosterType booster, bool near)
    {
        if (_honey != null && _honey.ProcessBooster(booster))
            return;
        if (_block != null && _block.ProcessBooster(booster))
            return;
        if (_lock != null)
        {
            _lock.StartRoutine(_lock.TryDestroyFunction());
            return;
        }

        if (_goodsKit != null && _goodsKit.ProcessBooster(booster))
            return;
        _blister.OrNull()?.ProcessExplodeIn();
        _beehivePart.OrNull()?.ProcessBooster(booster);

        var chip = GetChip();
        // In a cell with a beehive or big toy part the chip is passed over, but the grass below is
        // still hit.
        if (chip != null && _beehivePart == null && _bigToyPart == null)
        {
            if (chip.shell != null && chip.shell.ProcessExplodeIn())
                return;
            if (chip.ProcessExplodeIn())
                return;
        }

        var jellyTook = _jelly != null && _jelly.ProcessExplodeIn();
        if (!near || jellyTook)
            return;

        HitNeighbours(chip);
    }

    /// <summary>
    /// The chip was read before its own hit. An empty cell passes null, which ProcessMatchNear
    /// refuses, so it hits no neighbour.
    /// </summary>
    private void HitNeighbours(Chip? chip)
    {
        pLeftSlot.OrNull()?.ProcessMatchNear(chip);
        pTopSlot.OrNull()?.ProcessMatchNear(chip);
        pRightSlot.OrNull()?.ProcessMatchNear(chip);
        pBottomSlot.OrNull()?.ProcessMatchNear(chip);
    }
}
