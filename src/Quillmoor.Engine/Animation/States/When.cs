/*
 * Pairs a parameter with a test of its value, which arrives as a float whatever the kind.
 * StateGraph declares the parameter from it with 0 as its default, so False holds before anything
 * is set.
 */
namespace Quillmoor.Engine.Animation;

/// <summary>A condition of a transition. Naming a parameter here is enough to declare it.</summary>
public sealed class When
{
    private When(string name, ParameterKind kind, Func<float, bool> holds)
    {
        Parameter = new AnimatorParameter(name, kind);
        Holds = holds;
    }

    internal AnimatorParameter Parameter { get; }
    internal Func<float, bool> Holds { get; }

    public static When Trigger(string name) => new(name, ParameterKind.Trigger, value => value != 0);

    public static When True(string name) => new(name, ParameterKind.Bool, value => value != 0);

    public static When False(string name) => new(name, ParameterKind.Bool, value => value == 0);

    /// <summary>
    /// The int is compared as a float, so beyond 16,777,216 neighbouring numbers can match.
    /// </summary>
    public static When Is(string name, int number) => new(name, ParameterKind.Int, value => value == number);

    /// <summary>
    /// At exactly the limit neither this nor Below holds.
    /// </summary>
    public static When Above(string name, float limit) => new(name, ParameterKind.Float, value => value > limit);

    public static When Below(string name, float limit) => new(name, ParameterKind.Float, value => value < limit);
}
