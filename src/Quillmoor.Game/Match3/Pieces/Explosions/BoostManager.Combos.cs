namespace Quillmoor.Match3.Pieces;

// The pairs: a power-up that goes off touching others combines with one partner. The partner only decides which combination it is;
// the explosion is always centred on the one that went off first.
public sealed partial class BoostManager
{
    /// <summary>The three waves of two cross bombs: 17 cells of the 5 × 5 square, without its corners and the cells two steps straight away.</summary>
    public static readonly (int X, int Y)[] CrossCrossFirstWave = [(0, 0), (-1, 0), (0, 1), (1, 0), (0, -1)];
    public static readonly (int X, int Y)[] CrossCrossSecondWave = [(-1, 1), (1, 1), (1, -1), (-1, -1)];
    public static readonly (int X, int Y)[] CrossCrossThirdWave = [(-2, 1), (-1, 2), (1, 2), (2, 1), (2, -1), (1, -2), (-1, -2), (-2, -1)];

    /// <summary>The sound of each combination, played as its explosion starts, over the pieces' own.</summary>
    public static class ComboSounds
    {
        public const string LineLine = "ComboLineLine";
        public const string CrossCross = "ComboCrossCross";
        public const string TornadoTornado = "ComboTornadoTornado";
        public const string LineCross = "ComboLineCross";
        public const string LineTornado = "ComboLineTornado";
        public const string CrossTornado = "ComboCrossTornado";
    }

    private const int SpawnedPowerupCount = 3;
    private const int CrossExploidType = 3;

    /// <summary>Sets off a pair; without a partner, the first goes off alone.</summary>
    public IEnumerator<Wait> ActivateExploudeForBomb(BombBase? bombA, BombBase? bombB)
    {
        var input = HoldInputWhileGoingOff();
        try
        {
            if (bombB == null)
            {
                yield return Wait.For(ActivateExploudeForBomb(bombA));
            }
            else
            {
                PlayPanelCharacterAction();
                if (bombA != null && PoolManager.HasInstance)
                    PoolManager.Instance.ComboAppearEffect_Pool.GetObject().Spawn(null, bombA.Transform.Position);
                yield return Wait.Seconds(0.1f);
                var combination = Combination(bombA, bombB);
                if (combination != null)
                    yield return Wait.For(combination);
            }

            yield return Wait.Seconds(0.1f);
        }
        finally
        {
            GiveInputBack(input);
        }
    }

    /// <summary>
    /// Which of the six combinations a pair makes, tested in order, as the index of its effect (4 to 9); -1 for any other pair.
    /// A subclass counts as its base; the order of the two does not matter.
    /// </summary>
    internal static int CombinationOf(BombBase? a, BombBase b)
    {
        bool Pair<TA, TB>() => (a is TA && b is TB) || (a is TB && b is TA);

        if (a == null)
            return -1;
        if (Pair<BombLine, BombLine>())
            return LineLineEffect;
        if (Pair<BombCross, BombCross>())
            return CrossCrossEffect;
        if (Pair<Tornado, Tornado>())
            return TornadoTornadoEffect;
        if (Pair<BombLine, BombCross>())
            return LineCrossEffect;
        if (Pair<BombLine, Tornado>())
            return LineTornadoEffect;
        return Pair<BombCross, Tornado>() ? CrossTornadoEffect : -1;
    }

    private IEnumerator<Wait>? Combination(BombBase? a, BombBase b) => CombinationOf(a, b) switch
    {
        LineLineEffect => Line_Line_BombExploudeRoutine(a!),
        CrossCrossEffect => Cross_Cross_BombExploudeRoutine(a!),
        TornadoTornadoEffect => Tornado_Tornado_BombExploudeRoutine(a!),
        LineCrossEffect => Line_Cross_BombExploudeRoutine(a!),
        LineTornadoEffect => Line_Tornado_BombExploudeRoutine(a!),
        CrossTornadoEffect => Cross_Tornado_BombExploudeRoutine(a!),
        _ => null,
    };

    /// <summary>The bomb's full row and full column.</summary>
    public IEnumerator<Wait> Line_Line_BombExploudeRoutine(BombBase bomb)
    {
        var effect = TakeEffect(LineLineEffect, bomb);
        PlayComboSound(ComboSounds.LineLine);
        var slot = bomb.chip.GetSlot;
        StartRoutine(LineExplodeRoutine(slot, BombLine.Directions.Horisontal, BoosterType.Bomb_line, 0.05f, 1));
        yield return Wait.For(LineExplodeRoutine(slot, BombLine.Directions.Vertical, BoosterType.Bomb_line, 0.05f, 1));
        DespawnLater(effect, 3);
    }

    /// <summary>Three widening waves around the bomb.</summary>
    public IEnumerator<Wait> Cross_Cross_BombExploudeRoutine(BombBase bomb)
    {
        using var busy = BoardHold.Of(Busy.Animate);
        var slot = bomb.chip.GetSlot;
        FitToBoard(TakeEffect(CrossCrossEffect, bomb, RowSortingShift * (slot?.y ?? 0)));
        PlayComboSound(ComboSounds.CrossCross);
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(MaskExplodeRoutine(slot, CrossCrossFirstWave, BoosterType.Bomb_Cross, 0));
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(MaskExplodeRoutine(slot, CrossCrossSecondWave, BoosterType.Bomb_Cross, 0));
        yield return Wait.Seconds(0.235f);
        yield return Wait.For(MaskExplodeRoutine(slot, CrossCrossThirdWave, BoosterType.Bomb_Cross, 0));
        yield return Wait.Seconds(0.05f);
    }

    /// <summary>Nine tenths of the board's plain chips.</summary>
    public IEnumerator<Wait> Tornado_Tornado_BombExploudeRoutine(BombBase bomb)
    {
        using var busy = BoardHold.Of(Busy.Animate);
        var slot = bomb.chip.GetSlot;
        TakeEffect(TornadoTornadoEffect, bomb, -(slot?.y ?? 0));
        PlayComboSound(ComboSounds.TornadoTornado);
        yield return Wait.For(RandomExplodeRoutine(slot, 0.9f, BoosterType.Tornado, 0.03f));
    }

    /// <summary>Two rows and two columns: the bomb's and the ones above and to the right.</summary>
    public IEnumerator<Wait> Line_Cross_BombExploudeRoutine(BombBase bomb)
    {
        using var busy = BoardHold.Of(Busy.Animate);
        var slot = bomb.chip.GetSlot;
        FitToBoard(TakeEffect(LineCrossEffect, bomb, -(slot?.y ?? 0)));
        PlayComboSound(ComboSounds.LineCross);
        yield return Wait.Seconds(0.15f);
        StartRoutine(LineExplodeRoutine(slot, BombLine.Directions.Horisontal, BoosterType.Bomb_line, 0.095f, 2));
        yield return Wait.For(LineExplodeRoutine(slot, BombLine.Directions.Vertical, BoosterType.Bomb_line, 0.095f, 2));
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>A quarter of the plain chips, then three line bombs that go off once the board is quiet.</summary>
    public IEnumerator<Wait> Line_Tornado_BombExploudeRoutine(BombBase bomb)
    {
        using var busy = BoardHold.Of(Busy.Animate);
        var slot = bomb.chip.GetSlot;
        TakeEffect(LineTornadoEffect, bomb, -(slot?.y ?? 0));
        PlayComboSound(ComboSounds.LineTornado);
        yield return Wait.For(RandomExplodeRoutine(slot, 0.25f, BoosterType.Tornado, 0.08f));
        SpawnPowerups(() => GameRandom.Range(1, 3));
    }

    /// <summary>A quarter of the plain chips, then three cross bombs that go off once the board is quiet.</summary>
    public IEnumerator<Wait> Cross_Tornado_BombExploudeRoutine(BombBase bomb)
    {
        using var busy = BoardHold.Of(Busy.Animate);
        var slot = bomb.chip.GetSlot;
        TakeEffect(CrossTornadoEffect, bomb, -(slot?.y ?? 0));
        PlayComboSound(ComboSounds.CrossTornado);
        yield return Wait.For(RandomExplodeRoutine(slot, 0.25f, BoosterType.Tornado, 0.1f));
        SpawnPowerups(() => CrossExploidType);
    }

    /// <summary>Sets off the power-ups that a combination left, alone, once nothing animates, matches or falls.</summary>
    public IEnumerator<Wait> CollapsePowerups(List<Chip> powerUp)
    {
        // One that went off meanwhile is back in its pool, and may already stand elsewhere as a power-up of the player's.
        var births = powerUp.ConvertAll(chip => (chip.ChipBehaviour as BombBase)?.birth);
        while (!SessionAssistant.Instance.CanIWait())
            yield return Wait.NextFrame;

        // A power-up never goes off in the event of its birth; this lets the ones made in this event go off now.
        SessionAssistant.EventCount++;
        for (var i = 0; i < powerUp.Count; i++)
        {
            var chip = powerUp[i];
            if (chip == null || chip.parentSlot == null || (chip.ChipBehaviour as BombBase)?.birth != births[i])
                continue;
            chip.powerupCombo = false;
            chip.DestroyChip();
        }
    }

    /// <summary>The level panel's character cheers the combination.</summary>
    public void PlayPanelCharacterAction()
    {
        HUDController.GetProgressPanel()?.PlayCharacterAction();
    }

    private void SpawnPowerups(Func<int> exploidType)
    {
        var field = FieldAssistant.Instance;
        var spawned = new List<Chip>(SpawnedPowerupCount);
        foreach (var slot in field.GetRandomSlots(SpawnedPowerupCount, simple: true, withoutTransporters: false, withLocked: false))
        {
            var chip = field.AddPowerup(slot.x, slot.y, exploidType(), 0, 0);
            if (chip == null)
                continue;
            spawned.Add(chip);
            if (chip.ChipBehaviour is BombBase bomb)
            {
                // It brings no energy, and tournament scoring passes it over.
                bomb.Energy = 0;
                bomb.SpawnedFromAnotherBomb = true;
            }
        }

        StartRoutine(CollapsePowerups(spawned));
    }

    /// <summary>Lays the edge sparks of a cross combination on the board's edges; they sit on a part of the effect, not on its root.</summary>
    internal static void FitToBoard(EffectBase? effect)
    {
        if (effect != null && effect.SceneObject.GetInChildren<EffectColliders>(includeInactive: true) is { } colliders)
            colliders.Setup(FieldAssistant.bounds);
    }

    private static void PlayComboSound(string sound) => AudioAssistant.Shot(sound, 0.6f);
}
