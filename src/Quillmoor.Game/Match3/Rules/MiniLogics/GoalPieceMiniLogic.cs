namespace Quillmoor.Match3.Rules;

/// <summary>
/// Drops the goal pieces of one kind through the generators: it takes over a generator's next spawn, while fewer than allowed are on the
/// board, until the level's total has come. Complete once all have come.
/// </summary>
public abstract class GoalPieceMiniLogic : LevelMiniLogic
{
    private const float SpawnHeightStep = 1.2f;
    private const float SpawnHeight = 4f;

    protected int _pieceType;
    protected int _bornChance;
    protected int _maxOnField;
    protected int _total;
    protected int _bornCount;
    protected bool waitForGeneration;
    protected CollectingTask? _collectTask;
    protected int piecesOnField;
    [NotCopied] private Listening? _generation;
    [NotCopied] private Listening? _logicReady;

    /// <summary>Goal-piece logics take their settings with their kind; this form does nothing.</summary>
    public override void Initialize(FieldData fd)
    {
    }

    public void Initialize(FieldData fd, int chipType)
    {
        _playing = true;
        _pieceType = chipType;
        var task = TaskOf(fd, chipType);
        _bornChance = task?.chance ?? 0;
        _maxOnField = task?.max ?? 0;
        _total = task?.total ?? 0;

        var placed = PiecesOnBoard();
        if (placed > 0)
            _bornCount = placed;
        else if (FieldAssistant.Instance.GetRandomSlotToReplaceChip(simple: true, withoutTransporters: true, swapPotencial: false) is { } slot)
        {
            slot.GetChip()?.HideChip();
            CreatePiece(slot, slot.Transform.Position);
            _bornCount = 1;
        }
        else
            // No chip to replace: the generators bring the first one too.
            _bornCount = 0;

        LogicReady.Start();
    }

    public override void ResetAll()
    {
        base.ResetAll();
        _bornChance = _maxOnField = _total = _bornCount = 0;
        waitForGeneration = false;
        ClearBoardLists();
        Generation.Stop();
    }

    protected override void OnFrame()
    {
        piecesOnField = PiecesOnBoard();
        if (SessionAssistant.IsPlaying && !waitForGeneration && _bornCount < _total && piecesOnField < _maxOnField)
        {
            waitForGeneration = true;
            Generation.Start();
        }

        if (!_complete && _bornCount >= _total)
            _complete = true;
    }

    /// <summary>The spawners' call for the next piece, taken while a piece of this family is awaited: it makes that piece.</summary>
    private Listening Generation => _generation ??= ListenOnDemand(() => SlotGenerator.GenerationHandler += OnGeneration,
        () => SlotGenerator.GenerationHandler -= OnGeneration);

    /// <summary>The level logic's readiness, awaited once for the goal that counts this family.</summary>
    private Listening LogicReady => _logicReady ??= ListenOnDemand(() => SessionAssistant.OnLogicInitialized += PostInitialize,
        () => SessionAssistant.OnLogicInitialized -= PostInitialize);

    protected abstract SpawnedPieceTask? TaskOf(FieldData fd, int chipType);

    protected abstract int PiecesOnBoard();

    protected abstract void CreatePiece(Slot slot, Vector3 position);

    /// <summary>Empties the board's lists of this family, of every kind.</summary>
    protected abstract void ClearBoardLists();

    private void OnGeneration(SlotGenerator generator)
    {
        if (!waitForGeneration || generator.slot.GetChip() != null)
            return;

        var position = generator.Transform.Position with { Y = generator.slot.Transform.Position.Y + generator.index * SpawnHeightStep + SpawnHeight };
        CreatePiece(generator.slot, position);
        _bornCount++;
        Generation.Stop();
        waitForGeneration = false;
    }

    private void PostInitialize()
    {
        LogicReady.Stop();
        _collectTask = CollectLogic?.GetTask(_pieceType);
    }
}

public sealed class ToyMiniLogic : GoalPieceMiniLogic
{
    protected override SpawnedPieceTask? TaskOf(FieldData fd, int chipType) => fd.ToyTasks().FirstOrDefault(t => t.Id == chipType).Task;

    protected override int PiecesOnBoard() => FieldAssistant.Instance.allToys.CountOf(_pieceType);

    protected override void CreatePiece(Slot slot, Vector3 position) => FieldAssistant.Instance.GetNewToy(slot.x, slot.y, position, _pieceType, 0);

    protected override void ClearBoardLists() => FieldAssistant.Instance.allToys.Clear();
}

public sealed class SlicesMiniLogic : GoalPieceMiniLogic
{
    protected override SpawnedPieceTask? TaskOf(FieldData fd, int chipType) => fd.SliceTasks().FirstOrDefault(t => t.Id == chipType).Task;

    protected override int PiecesOnBoard() => FieldAssistant.Instance.allSlices.CountOf(_pieceType);

    protected override void CreatePiece(Slot slot, Vector3 position) => FieldAssistant.Instance.GetNewSlice(slot.x, slot.y, position, _pieceType, 0);

    protected override void ClearBoardLists() => FieldAssistant.Instance.allSlices.Clear();
}

public sealed class SkyLanternsMiniLogic : GoalPieceMiniLogic
{
    protected override SpawnedPieceTask? TaskOf(FieldData fd, int chipType) =>
        fd.SkyLanternTasks().FirstOrDefault(t => t.Id == chipType).Task;

    protected override int PiecesOnBoard() => FieldAssistant.Instance.allSkyLanterns.CountOf(_pieceType);

    protected override void CreatePiece(Slot slot, Vector3 position) =>
        FieldAssistant.Instance.GetNewSkyLanterns(slot.x, slot.y, position, _pieceType, 0);

    protected override void ClearBoardLists() => FieldAssistant.Instance.allSkyLanterns.Clear();
}
