namespace Quillmoor.Match3.Board;

/// <summary>
/// The difficulty normaliser: a level that the player has failed its balance's number of times is made easier for the rest of the
/// attempt, by changing one colour's weight in the chip set according to the level's goals.
/// </summary>
public sealed class Analyzer : LevelMiniLogic
{
    private const int _defaultTarget = -1;
    private const int _pumpkinId = 0, _barrelId = 1, _tomatoId = 2, _eggplantId = 3, _cheezeId = 4, _watermelonId = 5, _nutId = 6;
    private const int _bombR0Id = 21, _bombR1Id = 22, _bombR2Id = 23, _bombR3Id = 24;
    private const float GoalColourFactor = 1.5f;
    private static readonly int[] BombTargets = [_bombR0Id, _bombR1Id, _bombR2Id, _bombR3Id];

    private Dictionary<int, IPattern<ISolution>> _cachedPaternlist = [];

    public Analyzer() => _complete = true;

    public override void Initialize(FieldData fd)
    {
        base.Initialize(fd);
        _complete = true;
    }

    public override void ResetAll()
    {
        base.ResetAll();
        _complete = true;
    }

    protected override void OnDestroyed() => _cachedPaternlist.Clear();

    /// <summary>Whether this attempt comes after enough fails of the level.</summary>
    public static bool Applies()
    {
        if (LevelLoadController.currLevelBalance is not { } balance)
        {
            Log.Error("[UnnormalizeLevel]  LevelLoadController.currLevelBalance is null");
            return false;
        }

        return balance.dm > 0 && SessionAssistant.main != null && SessionAssistant.main.LevelFailsOnStart >= balance.dm;
    }

    /// <summary>Runs once for the level: the first goal whose pattern proposes a change makes it, else the rarest colour's rule.</summary>
    public void StartLevel()
    {
        if (!Applies())
            return;

        Log.Info("Normalize level.");
        var goals = CollectLogic?.GetMainTaskList() ?? [];
        var done = goals.Any(goal => Try(goal.TargetId));
        if (!done)
            Try(_defaultTarget);
        Log.Info("Normalize level. done: " + (done ? "True" : "False"));
    }

    private bool Try(int target)
    {
        if (!_cachedPaternlist.TryGetValue(target, out var pattern))
        {
            if (PatternFor(target) is not { } made)
                return false;
            _cachedPaternlist[target] = pattern = made;
        }

        if (pattern.Match() is not { } solution)
            return false;
        solution.Do();
        return true;
    }

    private static IPattern<ISolution>? PatternFor(int target) => target switch
    {
        >= _pumpkinId and <= _nutId => new CorrectBerryWeightPattern(target, new CorrectBerryWeightCommand(target, GoalColourFactor)),
        _ when BombTargets.Contains(target) => new CorrectBombWeightPattern(),
        _defaultTarget => new CorrectBerryMinWeightPattern(),
        _ => null,
    };
}
