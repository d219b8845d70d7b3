/*
 * Holds each parameter as a float, whatever its kind: flags and triggers are 1 or 0, and a name
 * without a value reads as 0. SetFloat, behind the other setters, writes at once or leaves a
 * target in _damped, which DampParameters approaches by a step each call. Holds reads the values
 * back to test a transition's conditions.
 */
namespace Quillmoor.Engine.Animation;

// Setting a parameter that the graph does not know is harmless: no transition asks for it.
public sealed partial class StateAnimator
{
    private readonly Dictionary<string, float> _values = [];
    private readonly Dictionary<string, (float Target, float Seconds)> _damped = [];

    public IReadOnlyList<AnimatorParameter> Parameters => Graph.Parameters;

    public bool HasParameter(string name) => Parameters.Any(parameter => parameter.Name == name);

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    /// <summary>
    /// Drops the fraction: 2.9 reads as 2.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Sets a number at once or, with <paramref name="dampSeconds"/>, lets it approach the value over about that time.</summary>
    public void SetFloat(string name, float value, float dampSeconds = 0)
    {
        if (dampSeconds > 0)
        {
            _damped[name] = (value, dampSeconds);
            return;
        }

        // Ends a pending approach, which would otherwise pull the new value towards its old
        // target.
        _damped.Remove(name);
        _values[name] = value;
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    private void ResetParameters()
    {
        _values.Clear();
        _damped.Clear();
        foreach (var parameter in Graph.Parameters)
            _values[parameter.Name] = parameter.Default;
    }

    private void DampParameters()
    {
        // Covers a share of the gap that is left: over 0.1 seconds in frames of 0.02, a value
        // going from 0 to 1 passes 0.2, then 0.36.
        foreach (var (name, (target, seconds)) in _damped)
            _values[name] = Maths.Lerp(GetFloat(name), target, GameTime.Delta / seconds);
    }

    private bool Holds(When[] conditions)
    {
        // An empty list of conditions holds.
        foreach (var condition in conditions)
        {
            if (!condition.Holds(GetFloat(condition.Parameter.Name)))
                return false;
        }

        return true;
    }
}
