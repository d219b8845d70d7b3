namespace Quillmoor.Match3.Rules;

/// <summary>
/// One extra kind of chip that drops in with a chance of its own: it stays in the spawn table from the moment fewer than allowed are on
/// the board until the board holds the allowed number again.
/// </summary>
public abstract class ExtraChipMiniLogic : LevelMiniLogic
{
    protected int _bornChance;
    protected int _maxOnField;
    protected bool _waitForGeneration;
    [NotCopied] private Listening? _generated;

    /// <summary>The extra chip kind in the spawn table.</summary>
    protected abstract int Kind { get; }

    /// <summary>Whether requests wait while play is paused.</summary>
    protected abstract bool WaitsForPlay { get; }

    protected abstract int OnBoard();

    protected override void OnFrame()
    {
        if ((WaitsForPlay && !SessionAssistant.IsPlaying) || _waitForGeneration || OnBoard() >= _maxOnField)
            return;

        _waitForGeneration = true;
        if (!ChipSet.HasChip(Kind))
            ChipSet.AddExtraChip(Kind, _bornChance);
        Generated.Start();
    }

    /// <summary>The spawners' news of each chip they make, heard while a chip is awaited.</summary>
    private Listening Generated => _generated ??= ListenOnDemand(() => SlotGenerator.OnChipGenerated += OnChipGenerated,
        () => SlotGenerator.OnChipGenerated -= OnChipGenerated);

    private void OnChipGenerated(SlotGenerator generator)
    {
        if (!_waitForGeneration || OnBoard() < _maxOnField)
            return;

        ChipSet.RemoveChip(Kind);
        Generated.Stop();
        _waitForGeneration = false;
    }
}

/// <summary>Acorns drop in: they join the spawn table while fewer than allowed are on the board.</summary>
public sealed class NutsMiniLogic : ExtraChipMiniLogic
{
    protected override int Kind => 6;

    protected override bool WaitsForPlay => true;

    public override void Initialize(FieldData fd)
    {
        base.Initialize(fd);
        _complete = true;
        _bornChance = fd.trashChips!.chance;
        _maxOnField = fd.trashChips.max;
    }

    public override void ResetAll()
    {
        base.ResetAll();
        _bornChance = _maxOnField = 0;
        _waitForGeneration = false;
    }

    protected override int OnBoard() => FieldAssistant.Instance.CachedCount<Acorn>();
}

/// <summary>Fireworks drop in, also while play is paused.</summary>
public sealed class FireworkMiniLogic : ExtraChipMiniLogic
{
    protected override int Kind => 11;

    protected override bool WaitsForPlay => false;

    public override void Initialize(FieldData fd)
    {
        base.Initialize(fd);
        _complete = true;
        _bornChance = fd.helpBonusChips!.chance;
        _maxOnField = fd.helpBonusChips.max;
    }

    public override void ResetAll()
    {
        base.ResetAll();
        _bornChance = _maxOnField = 0;
    }

    protected override int OnBoard() => FieldAssistant.Instance.CachedCount<Firework>();
}

/// <summary>Timer bombs of the level's colours drop in, up to a number on the board and a total.</summary>
public sealed class TimerBombsMiniLogic : LevelMiniLogic
{
    private const int FirstTimerBombKind = 60;
    private const int Colours = 6;

    private int _bornChance;
    private int _maxOnField;
    private int _bornCount;
    private int _totalMax;
    private int _timerLifeMin;
    private int _timerLifeMax;
    private bool _waitForGeneration;
    [NotCopied] private Listening? _generated;
    private FieldData? _fd;

    public override void Initialize(FieldData fd)
    {
        base.Initialize(fd);
        _complete = true;
        _fd = fd;
        var options = fd.timerBombs!;
        (_bornChance, _maxOnField, _totalMax) = (options.chance, options.maxOnField, options.totalSpawnMax);
        (_timerLifeMin, _timerLifeMax) = (options.timerLifeMin, options.timerLifeMax);
    }

    public override void ResetAll()
    {
        base.ResetAll();
        _waitForGeneration = false;
        _bornChance = _maxOnField = _bornCount = _totalMax = 0;
    }

    protected override void OnFrame()
    {
        if (!SessionAssistant.IsPlaying || _waitForGeneration || OnBoard() >= _maxOnField || _bornCount >= _totalMax)
            return;

        _waitForGeneration = true;
        for (var colour = 0; colour < Colours; colour++)
        {
            var kind = FirstTimerBombKind + colour;
            if (_fd?.chipSet?.Any(entry => entry.num == colour && entry.probability > 0) == true && !ChipSet.HasChip(kind))
                ChipSet.AddExtraChip(kind, _bornChance);
        }

        Generated.Start();
    }

    /// <summary>The spawners' news of each chip they make, heard while a chip is awaited.</summary>
    private Listening Generated => _generated ??= ListenOnDemand(() => SlotGenerator.OnChipGenerated += OnChipGenerated,
        () => SlotGenerator.OnChipGenerated -= OnChipGenerated);

    private static int OnBoard() => FieldAssistant.Instance.allTimerBombs.Count(bomb => bomb != null);

    private void OnChipGenerated(SlotGenerator generator)
    {
        if (!_waitForGeneration)
            return;

        if (OnBoard() >= _maxOnField)
            Stop();
        if (generator.slot.GetChip()?.ChipBehaviour is not TimerBomb bomb)
            return;

        if (_timerLifeMin > 0 && _timerLifeMax > 0)
            bomb.SetMovesCount(GameRandom.Range(_timerLifeMin, _timerLifeMax + 1));
        if (++_bornCount >= _totalMax)
            Stop();
    }

    private void Stop()
    {
        for (var colour = 0; colour < Colours; colour++)
            ChipSet.RemoveChip(FirstTimerBombKind + colour);
        Generated.Stop();
        _waitForGeneration = false;
    }
}
