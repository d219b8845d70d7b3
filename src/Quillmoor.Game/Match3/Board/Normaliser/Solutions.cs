using System.Globalization;

namespace Quillmoor.Match3.Board;

/// <summary>A change that can be made and taken back.</summary>
public interface ICommand
{
    void Do();

    void Undo();
}

/// <summary>A change a pattern proposes; each use takes a copy of its own.</summary>
public interface ISolution : ICommand
{
    ISolution Clone();
}

/// <summary>Looks at the level and proposes a change, or none.</summary>
public interface IPattern<out T>
{
    T? Match();
}

/// <summary>Multiplies one colour's weight in the chip set.</summary>
public sealed class CorrectBerryWeightCommand(int berryId, float coef) : ISolution
{
    private readonly int _berryId = berryId;
    private readonly float _coef = coef;

    public void Do()
    {
        var weight = ChipSet.GetProbability(_berryId);
        var changed = weight * _coef;
        ChipSet.SetProbability(_berryId, changed);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "CorrectBerryWeightCommand: id - {0}, coef - {1}, {2} -> {3}", _berryId, _coef, weight, changed));
    }

    public void Undo()
    {
    }

    public ISolution Clone() => new CorrectBerryWeightCommand(_berryId, _coef);
}

/// <summary>Makes a goal's colour come more often, when the level spawns it at all.</summary>
public sealed class CorrectBerryWeightPattern(int targetId, ISolution solution) : IPattern<ISolution>
{
    private readonly int _targetId = targetId;
    private readonly ISolution _solution = solution;

    public ISolution? Match() => ChipSet.HasChip(_targetId) ? _solution.Clone() : null;

    public override string ToString() => nameof(CorrectBerryWeightPattern);
}

/// <summary>Makes the rarest colour rarer still, unless it is already below a twentieth of the draw.</summary>
public class CorrectBerryMinWeightPattern : IPattern<ISolution>
{
    private const float LeastShare = 0.05f;
    private const float Factor = 0.75f;

    public ISolution? Match()
    {
        var weights = ChipSet.GetColorWeightlist();
        if (weights.Count == 0)
            return null;

        var sorted = weights.OrderBy(entry => entry.Weight).ToList();
        var sum = sorted.Sum(entry => entry.Weight);
        var lightest = sorted[0];
        return lightest.Weight / sum > LeastShare ? new CorrectBerryWeightCommand(lightest.Id, Factor) : null;
    }

    public override string ToString() => nameof(CorrectBerryMinWeightPattern);
}

/// <summary>For a bomb goal: fewer colours on the board make larger groups, and so more bombs.</summary>
public sealed class CorrectBombWeightPattern : CorrectBerryMinWeightPattern
{
    public override string ToString() => nameof(CorrectBombWeightPattern);
}
