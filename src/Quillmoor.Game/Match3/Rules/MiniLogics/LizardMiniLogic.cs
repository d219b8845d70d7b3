using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Match3.Rules;

/// <summary>Lizards climb a row for every move spent and come out of their holes; one with nowhere left to climb runs away and fails the level.</summary>
public sealed class LizardMiniLogic : LevelMiniLogic
{
    private const float ClimbDelay = 0.3f;
    private const float CalmBeforeClimb = 0.1f;
    private const float FailDelay = 0.5f;

    private int _maxOnField;
    private int _total;
    private int _bornCount;
    private int _prevMovesCount;
    private float swapDuration = 0.5f;
    private List<LizardHole> _cachedLizardHoleList = [];
    private List<Lizard> _cachedLizardList = [];

    public int NeedCollectCount => _total;

    public override void Initialize(FieldData fd)
    {
        _playing = true;
        _complete = true;
        var options = fd.jellyfishOptions!;
        _maxOnField = options.maxOnField;
        _total = options.squidLevelTarget;
        _prevMovesCount = SessionAssistant.MovesCount;
        _cachedLizardList = FieldAssistant.main.Cached<Lizard>();
        _bornCount = _cachedLizardList.Count;
        if (!(FieldAssistant.main.CachedCount<LizardHole>() > 0))
            return;

        _cachedLizardHoleList = FieldAssistant.main.Cached<LizardHole>();
        StartRoutine(MainRoutine());
    }

    public override void ResetAll()
    {
        base.ResetAll();
        _maxOnField = _total = _bornCount = _prevMovesCount = 0;
    }

    public override IEnumerator<Wait> MainRoutine()
    {
        while (true)
        {
            if (_failed)
            {
                yield return Wait.NextFrame;
                if (SessionAssistant.MovesCount < 1)
                    yield return Wait.NextFrame;
            }

            var moves = SessionAssistant.MovesCount;
            if (moves < _prevMovesCount)
            {
                _prevMovesCount = moves;
                yield return Wait.For(Climb());
            }
            else
                _prevMovesCount = moves;

            var onField = LiveLizards().Count();
            if (_bornCount < _total && onField < _maxOnField)
                AddLizardOnField(Math.Min(_maxOnField - onField, _total - _bornCount));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Brings every lizard up to that many rows down, onto the farthest slot that a lizard may take, and clears the fail.</summary>
    public void MoveLizardsDown(int steps)
    {
        _failed = false;
        var chosen = new HashSet<Slot>();
        foreach (var lizard in LiveLizards().ToList())
        {
            if (lizard.GetChip() is not { } chip || chip.Slot() is not { } from)
                continue;

            Slot? target = null;
            for (var row = 1; row <= steps; row++)
            {
                var candidate = FieldAssistant.main.GetSlot(from.x, from.y - row);
                // A slot that another lizard is already going to is no target: the second would hide the first.
                if (candidate != null && !chosen.Contains(candidate)
                    && SessionAssistant.CanReplaceChip(candidate, simple: true, withoutTransporters: false, withLocked: false))
                    target = candidate;
            }

            if (target is null)
                continue;

            chosen.Add(target);
            StartRoutine(SwapOneItem(lizard, target, hideChip: true));
        }
    }

    private IEnumerable<Lizard> LiveLizards() =>
        _cachedLizardList.Where(lizard => lizard != null && lizard.GetChip() is { IsDestroing: false });

    private IEnumerator<Wait> Climb()
    {
        yield return Wait.Seconds(ClimbDelay);
        yield return Wait.For(Utils.WaitFor(Session.CanIWait, CalmBeforeClimb));
        yield return Wait.While(HasMovingLizards);
        foreach (var lizard in LiveLizards().ToList())
        {
            var slot = lizard.GetChip()!.Slot();
            var above = slot?.topSlot;
            if (above == null || SessionAssistant.IsSlotLocked(above, false))
                continue;

            if (above.GetChip() is { IsDestroing: false } chip && chip.chipType != "Empty")
            {
                if (chip.ChipBehaviour is not Lizard)
                    StartRoutine(SwapTwoItems(lizard, chip));
            }
            else
                StartRoutine(SwapOneItem(lizard, above, hideChip: false));
        }

        if (HasCanRunAwayLizards())
        {
            yield return Wait.Until(Session.CanIWait);
            if (HasCanRunAwayLizards())
                ForceFailLevel();
        }
    }

    private bool HasCanRunAwayLizards()
    {
        foreach (var lizard in LiveLizards())
        {
            if (lizard.GetChip()!.Slot() is not { } slot)
                continue;

            var hasRoom = false;
            for (var y = slot.y + 1; y <= FieldAssistant.height && !hasRoom; y++)
                hasRoom = FieldAssistant.main.GetSlot(slot.x, y) != null;
            if (!hasRoom)
                return true;
        }

        return false;
    }

    private bool HasMovingLizards() =>
        LiveLizards().Any(lizard => lizard.GetChip() is { } chip && (chip.move || chip.Slot() == null || chip.IsDestroing));

    private void ForceFailLevel()
    {
        if (_failed)
            return;

        _failed = true;
        StartRoutine(ForceFailLevelRoutine());
    }

    private IEnumerator<Wait> ForceFailLevelRoutine()
    {
        Session.PauseSession();
        yield return Wait.Seconds(FailDelay);
        LevelWindows.Get<UILizardRunAwayWindow>(UIConstants.WINDOW_LIZARD_RUN_AWAY)
            .OrNull()?.SetData(CollectLogic?.GetMainTaskList() ?? []).OpenWindow();
    }

    private void AddLizardOnField(int count)
    {
        if (count < 1 || _cachedLizardHoleList.Count == 0)
            return;

        var used = new List<LizardHole>();
        for (var i = 0; i < count; i++)
        {
            if (used.Count >= _cachedLizardHoleList.Count)
                return;

            LizardHole hole;
            do
                hole = GameRandom.Pick(_cachedLizardHoleList);
            while (used.Contains(hole));
            used.Add(hole);

            var slot = hole.slot;
            if (slot == null)
                continue;
            if (hole.GetChip() is { } chip)
            {
                if (chip.ChipBehaviour is Lizard)
                    continue;
                chip.HideChip();
            }

            var color = hole.color == -1 ? ChipSet.GetRandomSimpleChipId() : hole.color;
            FieldAssistant.main.GetNewLizard(slot.x, slot.y, slot.Transform.Position, color);
            _bornCount++;
        }
    }

    private IEnumerator<Wait> SwapOneItem(Lizard lizard, Slot? target, bool hideChip)
    {
        var chip = lizard.GetChip();
        if (chip == null || target == null || chip.Slot() is not { } from || SessionAssistant.IsSlotLocked(from, false)
            || SessionAssistant.IsSlotLocked(target, false))
            yield break;

        target.waitChip++;
        if (chip.parentSlot == null && ResourceManager.GetGeneralSettings().DebugMode)
            Log.Warning("[LizardML.SwapOneItem] Chip not in slot!");

        lizard.isAnimated = true;
        var (start, end) = (from.Transform.Position, target.Transform.Position);
        for (var elapsed = 0f; elapsed < swapDuration && StillIn(chip, from); elapsed += GameTime.Delta)
        {
            chip.Transform.Position = Vector3.Lerp(start, end, elapsed / swapDuration);
            yield return Wait.NextFrame;
        }

        if (!StillIn(chip, from))
        {
            target.waitChip--;
            lizard.isAnimated = false;
            yield break;
        }

        chip.Transform.Position = end;
        chip.movementID = Session.GetMovementID();
        target.waitChip--;
        if (hideChip && target.GetChip() is { } hidden && hidden != chip)
            hidden.HideChip();
        target.slotForChip.SetChip(chip);
        lizard.isAnimated = false;
        SessionAssistant.EventCount++;
    }

    private IEnumerator<Wait> SwapTwoItems(Lizard lizard, Chip other)
    {
        var chip = lizard.GetChip();
        if (chip == null || other == null || chip.Slot() is not { } lower || other.Slot() is not { } upper || lower.locked || upper.locked
            || chip.parentSlot == null || other.parentSlot == null)
            yield break;

        lower.waitChip++;
        upper.waitChip++;
        lizard.isAnimated = true;
        var (a, b) = (lower.Transform.Position, upper.Transform.Position);
        for (var elapsed = 0f; elapsed < swapDuration && StillIn(chip, lower) && StillIn(other, upper); elapsed += GameTime.Delta)
        {
            var t = elapsed / swapDuration;
            chip.Transform.Position = Vector3.Lerp(a, b, t);
            other.Transform.Position = Vector3.Lerp(b, a, t);
            yield return Wait.NextFrame;
        }

        lower.waitChip--;
        upper.waitChip--;
        lizard.isAnimated = false;
        // A chip hit while the two changed places stays where it was; the other goes back to its own cell.
        if (!StillIn(chip, lower) || !StillIn(other, upper))
        {
            if (StillIn(chip, lower))
                chip!.Transform.Position = a;
            if (StillIn(other, upper))
                other!.Transform.Position = b;
            yield break;
        }

        chip.Transform.Position = b;
        other.Transform.Position = a;
        chip.movementID = Session.GetMovementID();
        other.movementID = Session.GetMovementID();
        upper.slotForChip.SetChip(chip);
        lower.slotForChip.SetChip(other);
        SessionAssistant.EventCount++;
    }

    private static bool StillIn([NotNullWhen(true)] Chip? chip, Slot slot) =>
        chip != null && !chip.IsDestroing && chip.parentSlot == slot.slotForChip;
}
