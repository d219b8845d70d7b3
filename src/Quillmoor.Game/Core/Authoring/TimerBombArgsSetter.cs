using System.Globalization;

namespace Quillmoor.Core;

/// <summary>Gives the level editor's timer-bomb tools the number of moves typed into the field on its object.</summary>
public sealed class TimerBombArgsSetter : Component
{
    /// <summary>A timer bomb always has at least one move to go.</summary>
    private const int FewestMoves = 1;

    public Tools.AddChipAction[] Actions = [];

    private InputField? _field;

    /// <summary>A text that is not a whole number changes nothing.</summary>
    public void Apply(string text)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var moves))
            return;

        foreach (var action in Actions)
            action.chipAddingArgs = action.chipAddingArgs with { TimerBombMovesCount = Math.Max(moves, FewestMoves) };
    }

    protected override void OnFirstFrame()
    {
        _field = SceneObject.Get<InputField>();
        if (_field is null)
            return;

        _field.ValueChanged += Apply;
        Apply(_field.Text);
    }

    protected override void OnDestroyed()
    {
        if (_field is not null)
            _field.ValueChanged -= Apply;
    }
}
