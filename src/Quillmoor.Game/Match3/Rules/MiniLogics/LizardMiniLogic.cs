/*
 * Runs the lizards' turn from a routine that compares the move counter with the last value seen. A
 * drop starts Climb, which moves the lizards up and calls ForceFailLevel if one has no slot left
 * above it. After that, and on idle frames too, MainRoutine fills the board up from the holes
 * within the limits for the board and the level. _failed is set by the fail and cleared by
 * MoveLizardsDown or ResetAll.
 */
namespace Quillmoor.Match3.Rules;

/// <summary>Lizards climb a row for every move spent and come out of their holes; one with nowhere left to climb runs away and fails the level.</summary>
public sealed partial class LizardMiniLogic : LevelMiniLogic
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
        // Lizards do not hold the level's completion back; they can only fail it.
        _complete = true;
        var options = fd.jellyfishOptions!;
        _maxOnField = options.maxOnField;
        _total = options.squidLevelTarget;
        _prevMovesCount = SessionAssistant.MovesCount;
        _cachedLizardList = FieldAssistant.Instance.Cached<Lizard>();
        // Lizards already on the board count towards the level's total.
        _bornCount = _cachedLizardList.Count;
        // Without holes the routine does not start, so lizards neither climb nor drop in.
        if (!(FieldAssistant.Instance.CachedCount<LizardHole>() > 0))
            return;

        _cachedLizardHoleList = FieldAssistant.Instance.Cached<LizardHole>();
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
                // Stored before the climb, so a move spent while it runs is noticed on the next
                // round. Several moves spent in that time, say 19 to 17, give one climb.
                _prevMovesCount = moves;
                yield return Wait.For(Climb());
            }
            else
                _prevMovesCount = moves;

            var onField = LiveLizards().Count();
            // Whichever limit is nearer decides: with 1 of at most 3 on the board and 1 of 5 born,
            // min(2, 4) adds 2.
            if (_bornCount < _total && onField < _maxOnField)
                AddLizardOnField(Math.Min(_maxOnField - onField, _total - _bornCount));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The query is lazy and reads the list anew on each use, so callers that start moves while
    /// looping take a copy first.
    /// </summary>
    private IEnumerable<Lizard> LiveLizards() =>
        _cachedLizardList.Where(lizard => lizard != null && lizard.GetChip() is { IsDestroing: false });

    private bool HasCanRunAwayLizards()
    {
        foreach (var lizard in LiveLizards())
        {
            if (lizard.GetChip()!.Slot() is not { } slot)
                continue;

            var hasRoom = false;
            // Any slot higher in the column counts as room, even across a gap: at y 7 with no slot
            // at 8 but one at 9, the lizard is not yet at the end.
            for (var y = slot.y + 1; y <= FieldAssistant.height && !hasRoom; y++)
                hasRoom = FieldAssistant.Instance.GetSlot(slot.x, y) != null;
            if (!hasRoom)
                return true;
        }

        return false;
    }

    private void ForceFailLevel()
    {
        // Keeps the fail from being announced twice while the first one stands.
        if (_failed)
            return;

        _failed = true;
        StartRoutine(ForceFailLevelRoutine());
    }

    private IEnumerator<Wait> ForceFailLevelRoutine()
    {
        Session.PauseSession();
        yield return Wait.Seconds(FailDelay);
        LevelLogic.Announce(LevelOutcome.LizardEscaped);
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
            // Once each hole has been drawn, the loop below could not find a new one and would not
            // end.
            if (used.Count >= _cachedLizardHoleList.Count)
                return;

            LizardHole hole;
            do
                hole = GameRandom.Pick(_cachedLizardHoleList);
            while (used.Contains(hole));
            used.Add(hole);

            var slot = hole.cell;
            if (slot == null)
                continue;
            if (hole.GetChip() is { } chip)
            {
                // A hole that already holds a lizard uses up one of the tries. The shortfall is
                // made up later, as MainRoutine works out the number again on its next round.
                if (chip.ChipBehaviour is Lizard)
                    continue;
                chip.HideChip();
            }

            // A hole with colour -1 gets a random simple chip colour; others give their own.
            var color = hole.color == -1 ? ChipSet.GetRandomSimpleChipId() : hole.color;
            FieldAssistant.Instance.GetNewLizard(slot.x, slot.y, slot.Transform.Position, color);
            _bornCount++;
        }
    }
}
