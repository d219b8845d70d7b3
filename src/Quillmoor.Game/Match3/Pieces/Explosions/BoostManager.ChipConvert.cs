/*
 * Replaces chosen chips on the board with new ones that fly in from given start positions. The
 * static entry points start the shared routine on the manager's instance, while the public
 * routines hand it to the caller to run. The routine picks its cells first, creates the new chips
 * outside the slots, flies them over while the old chips fade, then swaps them in. Because the
 * board can change during the flight, each cell is tested again just before its swap.
 */
namespace Quillmoor.Match3.Pieces;

// A broken-open flowerbed or well throws chips of its colour over the board: each lands on a chosen cell and takes the place of
// the chip there.
public sealed partial class BoostManager
{
    private const int FlyingOrderRaise = 50;
    private const float ConvertFlySpeed = 8;
    /// <summary>
    /// The times overlap: with a longest flight of 1 s, the old chips start to fade at 0.8 s, the
    /// swap comes at 1.1 s, and the fade would end only at 1.2 s.
    /// </summary>
    private const float FadeLead = 0.2f;
    private const float FadeTime = 0.4f;
    private const float SwapAfterFade = 0.3f;
    private const float SettleAfterSwap = 0.5f;
    private static readonly Vector3 ConvertPunch = new(0, 0.5f, 0);

    public static void ApplyChipConvert(Transform[] pos, int centerX, int centerY, int chipId, int pointsCount)
    {
        if (HasInstance)
            Instance.StartRoutine(Instance.ChipConvertRoutine(pos, centerX, centerY, chipId, pointsCount, forWell: false));
    }

    public static void ApplyChipConvertWell(Transform[] pos, int centerX, int centerY, int chipId, int pointsCount)
    {
        if (HasInstance)
            Instance.StartRoutine(Instance.ChipConvertRoutine(pos, centerX, centerY, chipId, pointsCount, forWell: true));
    }

    /// <summary>A chip that none of the level's goals asks for.</summary>
    public static bool NonCollectionItem(Chip chip) => SessionAssistant.logic == null || !SessionAssistant.logic.CollectionItem(chip.id);

    /// <summary>
    /// Calling this only creates the routine; nothing on the board changes until the caller runs
    /// it.
    /// </summary>
    public IEnumerator<Wait> ChipConvertRoutineWell(Transform[] pos, int centerX, int centerY, int chipId, int pointsCount) =>
        ChipConvertRoutine(pos, centerX, centerY, chipId, pointsCount, forWell: true);

    public IEnumerator<Wait> ChipConvertRoutine(Transform[] pos, int centerX, int centerY, int chipId, int pointsCount) =>
        ChipConvertRoutine(pos, centerX, centerY, chipId, pointsCount, forWell: false);

    /// <summary>
    /// The flag decides which fountains' colours are spared, whether chips that a goal asks for may
    /// be replaced, and whether debug logging is possible.
    /// </summary>
    private IEnumerator<Wait> ChipConvertRoutine(Transform[] pos, int centerX, int centerY, int chipId, int pointsCount, bool forWell)
    {
        var field = FieldAssistant.main;
        if (field == null || field.GetSlot(centerX, centerY) == null)
            yield break;

        var chosen = ChooseConverted(field, pointsCount, forWell);
        // Held through the flight, the swap and the settling wait, and released when the routine
        // ends; the early exit above never takes it.
        using var busy = BoardHold.Of(Busy.Matching);

        var debug = forWell && ResourceManager.GetGeneralSettings().DebugMode2;
        if (debug)
            Log.Info("Chip places: " + pos.Length);
        var flights = new List<(Slot Slot, Chip Chip)>();
        var particles = new List<EffectBase>();
        foreach (var slot in chosen)
        {
            // Counts the chips made, not the cells tried, so a failed creation leaves its start
            // position to the next cell. If the second of three cells fails, the third uses
            // pos[1].
            var k = flights.Count;
            if (k >= pos.Length)
                break;
            if (debug)
                Log.Info("Chip place used: " + pos[k].Position);
            // With dontSet the slot keeps its old chip during the flight; SetChip puts the new one
            // in at the swap.
            if (field.GetNewSimpleChip(slot.x, slot.y, pos[k].Position, chipId, 0, 0, dontSet: true) is not { } chip)
                continue;
            RaiseOrder(chip, FlyingOrderRaise);
            if (PoolManager.HasInstance && PoolManager.Instance.FlyParticle_Pool is { } trails)
            {
                var trail = trails.GetObject().Spawn(null, Transform.Position);
                trail.Transform.SetParent(chip.Transform, keepWorldPlacement: false);
                particles.Add(trail);
            }

            flights.Add((slot, chip));
        }

        var flyTime = 0f;
        foreach (var (slot, chip) in flights)
        {
            var punch = Utils.Rotate2DVec(ConvertPunch, GameRandom.Range(0, 360));
            var length = AnimationAssistant.main != null
                ? AnimationAssistant.main.CollectElemFlyTo(chip.Transform, slot.Transform.Position, punch, 0.00001f, 0.5f, 0.9f, 0.7f, false, ConvertFlySpeed)
                : 0;
            // The longest flight sets the wait for the whole group, so the fades and swaps happen
            // together.
            flyTime = Math.Max(flyTime, length);
        }

        // Clamped because a flight shorter than the lead, or no flight at all, would give a
        // negative wait.
        yield return Wait.Seconds(Math.Max(0, flyTime - FadeLead));
        foreach (var (slot, _) in flights)
        {
            // The chip is read again here, since the one seen when choosing may have gone or been
            // replaced during the flight.
            if (slot.GetChip() is { } old && FirstSprite(old) is { } sprite)
                sprite.TweenColor(sprite.Color.WithAlpha(0), FadeTime);
        }

        yield return Wait.Seconds(SwapAfterFade);
        foreach (var particle in particles)
        {
            if (!particle.SceneObject.IsDestroyed)
                particle.SceneObject.Destroy();
        }

        foreach (var (slot, chip) in flights)
        {
            if (!CanLand(slot))
            {
                // The cell was taken while the chip flew (honey spread there, a power-up was made there): the chip stays out and the
                // cell keeps what it holds, seen again.
                chip.HideChip();
                if (slot.GetChip() is { } kept && FirstSprite(kept) is { } keptSprite)
                {
                    // The fade lasts longer than the wait before the swap, so it may still be
                    // running and would pull the alpha back to 0 if it were not stopped first.
                    Tweener.Kill(keptSprite);
                    keptSprite.Color = keptSprite.Color.WithAlpha(1);
                }

                continue;
            }

            slot.GetChip()?.HideChip();
            slot.SetChip(chip);
            // Takes back exactly what was added before the flight, so the landed chip draws at its
            // usual depth.
            RaiseOrder(chip, -FlyingOrderRaise);
        }

        yield return Wait.Seconds(SettleAfterSwap);
    }

    /// <summary>Up to the count of plain chips and timer bombs, each drawn at random from what is still eligible.</summary>
    private static List<Slot> ChooseConverted(FieldAssistant field, int count, bool forWell)
    {
        // Colours belonging to any fountain of the same kind on the board are left alone; without
        // such fountains nothing is excluded.
        var excluded = (field.GetCachedItems(forWell ? typeof(Well) : typeof(Flowerbed)) ?? [])
            .Select(item => ((ChipFountain)item).Id).ToHashSet();
        var eligible = field.allSlots.Where(slot => slot.GetChip() is { } chip && !excluded.Contains(chip.id)
            && SessionAssistant.CanReplaceChip(slot, simple: true, withoutTransporters: false, withLocked: false)
            && (forWell || NonCollectionItem(chip))).ToList();
        var chosen = new List<Slot>();
        // Removing each pick keeps a cell from being chosen twice. A count of 5 with 3 eligible
        // cells gives 3.
        while (chosen.Count < count && eligible.Count > 0)
        {
            var pick = GameRandom.Range(0, eligible.Count);
            chosen.Add(eligible[pick]);
            eligible.RemoveAt(pick);
        }

        return chosen;
    }

    /// <summary>Whether a thrown chip may still take the cell chosen for it: as free as when it was chosen, or emptied meanwhile.</summary>
    private static bool CanLand(Slot slot)
    {
        if (SessionAssistant.IsSlotLocked(slot, withoutTransporters: false) || slot.GetHoney() != null)
            return false;
        // An empty cell must also have waitChip at 0, while an occupied one must pass the same
        // replacement test as when it was chosen.
        return slot.GetChip() == null
            ? slot.waitChip == 0
            : SessionAssistant.CanReplaceChip(slot, simple: true, withoutTransporters: false, withLocked: false);
    }

    private static SpriteView? FirstSprite(Chip chip) => chip.SceneObject.GetInChildren<SpriteView>();

    private static void RaiseOrder(Chip chip, int by)
    {
        if (FirstSprite(chip) is { } sprite)
            sprite.Order += by;
    }
}
