namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The explosion engine: turns a power-up, or a pair of them, into a timed series of hits on slots, shows its effect and holds the
/// session busy and the input locked while it lasts. Every explosion is a routine of its own; it keeps only the input holds of those going off.
/// </summary>
public sealed partial class BoostManager : MonoSingleton<BoostManager>
{
    /// <summary>Effect pools of the explosions, in the order of <c>PoolManager.BombCrushEffect_Pools</c>.</summary>
    public const int LineHorizontalEffect = 0;
    public const int LineVerticalEffect = 1;
    public const int CrossEffect = 2;
    public const int TornadoEffect = 3;
    public const int LineLineEffect = 4;
    public const int CrossCrossEffect = 5;
    public const int TornadoTornadoEffect = 6;
    public const int LineCrossEffect = 7;
    public const int LineTornadoEffect = 8;
    public const int CrossTornadoEffect = 9;

    /// <summary>How long an activation holds its input lock after its explosion has run.</summary>
    private const float ActivationTail = 0.5f;

    private const float LineEffectLife = 1.5f;
    private const int RowSortingShift = -5;

    // The input held by power-ups going off, oldest first; a line or a cross hands one back early.
    [NotCopied] private List<BoardHold>? _goingOff;

    private static bool IsLevelFinished => SessionAssistant.logic != null && SessionAssistant.logic.IsFinished;

    /// <summary>Sets off one power-up; the piece's destroy routine runs it and waits for it.</summary>
    public IEnumerator<Wait> ActivateExploudeForBomb(BombBase? bomb)
    {
        var input = HoldInputWhileGoingOff();
        try
        {
            switch (bomb)
            {
                case BombLine line:
                    yield return Wait.For(LineBombExploudeRoutine(line));
                    break;
                case BombCross cross:
                    yield return Wait.For(CrossBombExploudeRoutine(cross));
                    break;
                case Tornado tornado:
                    yield return Wait.For(TornadoExploudeRoutine(tornado));
                    break;
            }

            yield return Wait.Seconds(ActivationTail);
        }
        finally
        {
            GiveInputBack(input);
        }
    }

    public IEnumerator<Wait> LineBombExploudeRoutine(BombLine bomb)
    {
        using var busy = BoardHold.Of(Busy.Animate);
        var effect = TakeEffect(bomb.lineDirection == BombLine.Directions.Vertical ? LineVerticalEffect : LineHorizontalEffect, bomb);
        if (effect != null)
        {
            effect.Transform.LocalScale = bomb.IsFlipped ? new Vector3(-1, 1, 1) : Vector3.One;
            var standing = bomb.chip.GetSlot;
            if (standing != null)
                effect.AddToOrder(RowSortingShift * standing.y);
        }

        yield return Wait.Seconds(0.05f);
        var slot = bomb.chip.GetSlot;
        if (slot != null)
            yield return Wait.For(LineExplodeRoutine(slot, bomb.lineDirection, BoosterType.Bomb_line, bomb.timeWaitNext, 1));

        DespawnLater(effect, LineEffectLife);
    }

    public IEnumerator<Wait> CrossBombExploudeRoutine(BombCross bomb)
    {
        using var busy = BoardHold.Of(Busy.Animate);
        var slot = bomb.chip.GetSlot;
        TakeEffect(CrossEffect, bomb, RowSortingShift * (slot?.y ?? 0));
        yield return Wait.Seconds(0.1f);
        var sides = Array.ConvertAll(bomb.prioritySideExplode, side => (int)side);
        yield return Wait.For(CrossExplodeRoutine(bomb.chip.GetSlot ?? slot, bomb.Radius, sides, BoosterType.Bomb_Cross, bomb.timeWaitNext));
        yield return Wait.Seconds(0.25f);
    }

    public IEnumerator<Wait> TornadoExploudeRoutine(Tornado bomb)
    {
        using var busy = BoardHold.Of(Busy.Animate);
        var slot = bomb.chip.GetSlot;
        TakeEffect(TornadoEffect, bomb, -(slot?.y ?? 0));
        yield return Wait.For(RandomExplodeRoutine(slot, bomb.percent, BoosterType.Tornado, bomb.timeWaitNext));
    }

    /// <summary>One hit on one cell: a plain chip is cleared as by a match; anything else takes the explosion's kind.</summary>
    public void DoActionForSlot(Slot? slot, BoosterType type, bool checkNear)
    {
        if (slot == null)
            return;

        // A plain chip is cleared as by a match; but one shut in a box or under a stone lies behind that blocker, and a match
        // never breaks a blocker: the blast must hit the blocker as it hits an empty one.
        var chip = slot.GetChip();
        if (chip != null && chip.chipType == Chip.BERRY_CHIP_TYPE && slot.GetBlock() is not { destroyed: false })
        {
            slot.ProcessMatch(checkNear);
            return;
        }

        // A power-up reached by an explosion goes off alone, without looking for partners.
        if (chip != null)
            chip.powerupCombo = false;
        slot.ProcessBooster(type, checkNear);
    }

    /// <summary>Locks the board's input while a power-up goes off, unless the level is already over.</summary>
    private BoardHold? HoldInputWhileGoingOff()
    {
        if (IsLevelFinished)
            return null;
        var input = BoardHold.Input();
        (_goingOff ??= []).Add(input);
        return input;
    }

    private void GiveInputBack(BoardHold? input)
    {
        if (input == null)
            return;
        input.Release();
        _goingOff?.Remove(input);
    }

    /// <summary>
    /// Gives the player the board back before the tail of a line or cross has finished: the input held by one of the power-ups going
    /// off, and never a lock that something else holds.
    /// </summary>
    public IEnumerator<Wait> GiveInputBackAfter(float t)
    {
        yield return Wait.Seconds(t);
        if (!IsLevelFinished && _goingOff is { Count: > 0 } goingOff)
            GiveInputBack(goingOff[0]);
    }

    /// <summary>1, -1, 2, -2, 3, ... for 0, 1, 2, 3, 4, ...: the offsets of a line that runs both ways at once.</summary>
    public static int CalculateMultiplier(int counter) => (counter / 2 + 1) * (counter % 2 == 0 ? 1 : -1);

    /// <summary>An explosion effect from its pool, placed at the piece, with its drawing order shifted by the piece's row.</summary>
    private static EffectBase? TakeEffect(int index, BombBase bomb, int sortingShift = 0)
    {
        if (!PoolManager.HasInstance)
            return null;

        var pools = PoolManager.Instance.BombCrushEffect_Pools;
        if (pools == null || index >= pools.Count)
            return null;

        var effect = pools[index].GetObject();
        effect.Spawn(null, bomb.Transform.Position);
        if (sortingShift != 0)
            effect.AddToOrder(sortingShift);
        return effect;
    }

    private static void DespawnLater(EffectBase? effect, float seconds)
    {
        if (effect != null)
            Later.UntilDestroyed(effect, seconds, effect.Despawn);
    }
}
